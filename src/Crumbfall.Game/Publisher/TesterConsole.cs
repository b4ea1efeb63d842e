/*
 * Interprets one typed line by trying it as a level number, a background, switches, a palette and
 * a creature, in that order; the first reading that fits is the one carried out. Words are looked
 * for anywhere in the line, so the order settles lines that fit several readings. Choices are
 * stored as settings or passed to their managers, and all but a background are followed by a
 * reload. A line that fits nothing is logged.
 */
namespace Crumbfall.Game;

/// <summary>Reads a line of the tester console: a level, a background, switches, a palette or a creature.</summary>
public static class TesterConsole
{
    /// <summary>
    /// Palettes are numbered from 1 to this, inclusive.
    /// </summary>
    private const int Palettes = 5;
    private const string CreatureKey = "console creature";

    /// <summary>While this holds, the creature named here plays in place of the one whose skin is chosen.</summary>
    public static bool ChoseCreature
    {
        get => App.Settings.GetInt(CreatureKey) != 0;
        set
        {
            // Skips the write when the stored state already agrees.
            if (value != ChoseCreature)
                App.Settings.SetInt(CreatureKey, value ? 1 : 0);
        }
    }

    /// <returns>False if the line named a level that does not exist.</returns>
    public static bool Run(string line)
    {
        // The whole line must be a number: " 7 " is level 7, while "palette 3" does not parse and
        // goes on to the word commands.
        if (TypedNumbers.TryParse(line, out int level))
        {
            if (!TypedNumbers.TryStoreLevel(level))
                return false;
        }
        else if (BackgroundIn(line) is { } background)
        {
            App.Settings.SetInt("background", background);
            return true;
        }
        else if (!FlipSwitches(line) && !ChoosePalette(line) && !ChooseCreature(line))
        {
            // Returns true although the line was refused, since false is kept for a missing level
            // and makes the caller replace the text in its field.
            Log.Notice($"refused '{Log.Quote(line)}' in the console: {WhyRefused(line)}");
            return true;
        }

        GameManager.self.ReloadGame();
        return true;
    }

    /// <summary>A line with a digit in it was meant for a level, in all likelihood.</summary>
    private static string WhyRefused(string line) =>
        line.Any(char.IsDigit)
            ? $"a level is a whole number in the digits 0 to 9, from 0 to {int.MaxValue}"
            : "it names no level, background, switch, palette or creature";

    /// <summary>
    /// Null means that no background was named, as 0 is a real one. The first match wins: "frog
    /// grass" contains "og" and gives 0.
    /// </summary>
    private static int? BackgroundIn(string line) =>
        Says(line, "og") ? 0
        : Says(line, "beach") ? 1
        : Says(line, "grass") ? 2
        : null;

    /// <summary>
    /// Has to run before ChooseCreature, because "instant throw" and "outline ants" both contain
    /// "ant" and would otherwise pick a creature.
    /// </summary>
    private static bool FlipSwitches(string line)
    {
        var switches = Switches(GameSettings.self);
        bool Mentions(string words, string spelling) => line.Contains(words) || line.Contains(spelling);
        // The Gate spelling only decides whether the line is a switch command; "whirlpool" also
        // counts as one but has no row, so by itself it leads to a reload and no flip.
        if (!Array.Exists(switches, row => Mentions(row.Words, row.Gate)) && !Says(line, "whirlpool"))
            return false;

        // One line may flip several settings: "crown points" toggles two. Rows are matched by
        // Toggle here, so "size up" and "Size up" flip their setting, but "Size Up" does not.
        foreach (var row in switches.Where(row => Mentions(row.Words, row.Toggle)))
            GameSettings.self.ToggleStoredSetting(row.Key);
        return true;
    }

    private static bool ChoosePalette(string line)
    {
        if (!Says(line, "palette"))
            return false;
        // Takes the lowest id whose digit occurs anywhere in the line: "palette 42" gives 2.
        // Without a digit from 1 to 5, as in "palette" or "palette 9", it is 1.
        ColorPalettes.self.SetPaletteID(Enumerable.Range(1, Palettes).FirstOrDefault(id => line.Contains($"{id}"), 1));
        return true;
    }

    private static bool ChooseCreature(string line)
    {
        if (CreatureIn(line) is not { } creature)
            return false;
        GameSettings.self.SetAntType(creature);
        // Kept in the settings, so the choice is still known after the reload that Run does next.
        ChoseCreature = true;
        return true;
    }

    /// <summary>
    /// "crab" is tested before "ant", so "giant crab" is a crab. Within crabs "hermit" beats "man",
    /// and "small" matters just for ants.
    /// </summary>
    private static string? CreatureIn(string line)
    {
        if (Says(line, "crab"))
            return Says(line, "hermit") ? "hermit crab"
                : Says(line, "man") ? "man crab"
                : "crab";
        if (Says(line, "ladybug"))
            return "ladybug";
        if (Says(line, "ant"))
            return Says(line, "small") ? "small ant" : "ant";
        return null;
    }

    /// <summary>
    /// Accepts the word as given or with a capital first letter: "crab" and "Crab", but not "CRAB".
    /// The word must not be empty, since its first character is read.
    /// </summary>
    private static bool Says(string line, string word) =>
        line.Contains(word) || line.Contains(char.ToUpperInvariant(word[0]) + word[1..]);

    /// <summary>
    /// Each switch's words, their other spelling that counts as a switch command, and the other that flips it.
    /// </summary>
    private static (string Words, string Gate, string Toggle, string Key)[] Switches(GameSettings settings) =>
        [
            ("wiggle", "Wiggle", "Wiggle", settings.wiggleOutTimerPref),
            ("kill", "Kill", "Kill", settings.killTextPref),
            ("flags", "Flags", "Flags", settings.countryFlagPref),
            ("crown", "Crown", "Crown", settings.crownPref),
            ("points", "Points", "Points", settings.rollingScorePref),
            ("leaderboard", "Leaderboard", "Leaderboard", settings.leaderboardPref),
            ("top left", "Top Left", "Top left", settings.topLeftPref),
            ("no pickup", "No pickup", "No pickup", settings.antsPickUpOtherAntsPref),
            ("inflate values", "Inflate values", "Inflate values", settings.inflatePastryValuesPref),
            ("saturate", "Saturate", "Saturate", settings.pastriesUseColorPalettesPref),
            ("no parry", "No Parry", "No parry", settings.noParryPref),
            ("shorter throw", "Shorter Throw", "Short throw", settings.shorterThrowPref),
            ("combat focused", "Combat Focused", "Combat focused", settings.combatFocusedPref),
            ("shredding focused", "Shredding Focused", "Shredding focused", settings.shreddingFocusedPref),
            ("instant throw", "Instant Throw", "Instant throw", settings.instantThrowPref),
            ("outline foods", "Outline Foods", "Outline foods", settings.outlineFoodsPref),
            ("outline ants", "Outline Ants", "Outline ants", settings.outlineAntsPref),
            ("outline player", "Outline Player", "Outline player", settings.outlinePlayerSetting),
            ("cpi sizes", "Cpi Sizes", "Cpi sizes", settings.cpiSizesPref),
            ("arc throw", "Arc Throw", "Arc throw", settings.arcThrowPref),
            ("size up", "Size Up", "Size up", settings.sizeUpAtStartPref),
            ("first kill fakes", "First Kill Fakes", "First kill fakes", settings.firstKillFakesASizeUpPref),
            (
                "throw farther when bigger",
                "Throw Farther When Bigger",
                "Throw farther when bigger",
                settings.throwFartherWhenBiggerPref
            ),
            ("nerf ai eating", "Nerf Ai Eating", "Nerf ai eating", settings.nerfAIEatingPref),
        ];
}
