/*
 * Loads the feature switches from the settings store into plain fields, so that game code reads a
 * bool rather than the store. SetStoredSettings, which OnCreate calls, fills each flag through
 * IsFeatureEnabled and negates the result for the switches that start off. ToggleStoredSetting
 * writes only to the store, so a flip reaches the flags when SetStoredSettings next runs. A new
 * switch needs a field, a key and a line in SetStoredSettings with the right polarity.
 */
namespace Crumbfall.Game;

// The feature switches. Each is a flag, read once a scene load, and the key under which it is stored.
public sealed partial class GameSettings
{
    // On until their stored value is flipped
    public bool displayWiggleOutTimer;
    public bool displayKillText;
    /// <summary>
    /// AntName.SetName clears this while the tutorial is not completed. The store is untouched, so
    /// the next SetStoredSettings brings the stored choice back.
    /// </summary>
    public bool displayCountryFlags;
    public bool displayCrown;
    public bool displayRollingScore;
    public bool displayLeaderboard;
    public bool displayTopLeftUI;
    /// <summary>
    /// Level.LateEnable clears this, again only in memory, for levels with
    /// antsDoNotPickEachOtherUpAtStart.
    /// </summary>
    public bool antsPickUpOtherAnts;
    public bool pastriesUseColorPalettes;
    public bool outlineAnts;
    public bool outlinePlayer;
    public bool arcThrow;
    public bool throwFartherWhenBigger;
    public bool killStreaks;
    public bool chainReactions;

    // Off until their stored value is flipped
    public bool inflatePastryValues;
    public bool noParry;
    public bool shorterThrow;
    public bool combatFocused;
    public bool shreddingFocused;
    public bool instantThrow;
    public bool outlineFoods;
    public bool cpiSizes;
    public bool sizeUpAtStart;
    public bool firstKillFakesASizeUp;
    public bool nerfAIEating;

    /// <summary>
    /// The text of a key identifies the saved value, so changing it detaches the switch from what
    /// was stored under the old text.
    /// </summary>
    public string wiggleOutTimerPref = "display wiggle out timer";
    public string killTextPref = "display kill text";
    public string countryFlagPref = "display country flags";
    public string crownPref = "display crown";
    public string rollingScorePref = "display rolling score";
    public string leaderboardPref = "display leaderboard";
    public string topLeftPref = "display top left ui";
    public string antsPickUpOtherAntsPref = "ants pick up other ants";
    public string inflatePastryValuesPref = "inflate pastry values";
    public string pastriesUseColorPalettesPref = "pastries use color palettes";
    public string noParryPref = "no parry";
    public string shorterThrowPref = "shorter throw";
    public string combatFocusedPref = "combat focused";
    public string shreddingFocusedPref = "shredding focused";
    public string instantThrowPref = "instant throw";
    public string outlineFoodsPref = "outline foods";
    public string outlineAntsPref = "outline ants";
    public string outlinePlayerSetting = "outline player";
    public string cpiSizesPref = "cpi sizes";
    public string arcThrowPref = "arc throw";
    public string sizeUpAtStartPref = "size up at start";
    public string firstKillFakesASizeUpPref = "first kill fakes a size up";
    public string throwFartherWhenBiggerPref = "throw farther when bigger";
    public string nerfAIEatingPref = "nerf ai eating";
    public string killStreaksPref = "kill streaks";
    public string chainReactionsPref = "chain reactions";

    /// <summary>
    /// Tests for a stored 0, which is not the same as the flag being true: for noParry a stored 0
    /// gives true here, while the field becomes false.
    /// </summary>
    public bool IsFeatureEnabled(string key) => App.Settings.GetInt(key) == 0;

    /// <summary>
    /// Stores 1 over a 0 and 0 over anything else, so two calls in a row restore a value that was 0
    /// or 1.
    /// </summary>
    public void ToggleStoredSetting(string key) => App.Settings.SetInt(key, IsFeatureEnabled(key) ? 1 : 0);

    public void SetStoredSettings()
    {
        displayWiggleOutTimer = IsFeatureEnabled(wiggleOutTimerPref);
        displayKillText = IsFeatureEnabled(killTextPref);
        displayCountryFlags = IsFeatureEnabled(countryFlagPref);
        displayCrown = IsFeatureEnabled(crownPref);
        displayRollingScore = IsFeatureEnabled(rollingScorePref);
        displayLeaderboard = IsFeatureEnabled(leaderboardPref);
        displayTopLeftUI = IsFeatureEnabled(topLeftPref);
        antsPickUpOtherAnts = IsFeatureEnabled(antsPickUpOtherAntsPref);
        // The negation makes a stored 0 mean off and a stored 1 mean on.
        inflatePastryValues = !IsFeatureEnabled(inflatePastryValuesPref);
        pastriesUseColorPalettes = IsFeatureEnabled(pastriesUseColorPalettesPref);
        noParry = !IsFeatureEnabled(noParryPref);
        shorterThrow = !IsFeatureEnabled(shorterThrowPref);
        combatFocused = !IsFeatureEnabled(combatFocusedPref);
        shreddingFocused = !IsFeatureEnabled(shreddingFocusedPref);
        instantThrow = !IsFeatureEnabled(instantThrowPref);
        outlineFoods = !IsFeatureEnabled(outlineFoodsPref);
        outlineAnts = IsFeatureEnabled(outlineAntsPref);
        outlinePlayer = IsFeatureEnabled(outlinePlayerSetting);
        cpiSizes = !IsFeatureEnabled(cpiSizesPref);
        arcThrow = IsFeatureEnabled(arcThrowPref);
        sizeUpAtStart = !IsFeatureEnabled(sizeUpAtStartPref);
        firstKillFakesASizeUp = !IsFeatureEnabled(firstKillFakesASizeUpPref);
        throwFartherWhenBigger = IsFeatureEnabled(throwFartherWhenBiggerPref);
        nerfAIEating = !IsFeatureEnabled(nerfAIEatingPref);
        killStreaks = IsFeatureEnabled(killStreaksPref);
        chainReactions = IsFeatureEnabled(chainReactionsPref);

        // Instant throw wins when both are stored as on. This has to follow both assignments, and
        // it leaves the stored value of shorterThrow alone, so that switch counts again once
        // instantThrow is off.
        if (instantThrow)
            shorterThrow = false;
    }
}
