/*
 * Keeps the choice of opponents' kinds, player's type and skin sets in the settings, and mirrors
 * it in the buttons and the active skin lists. The toggle methods write a setting and then repaint
 * from what is stored. ConfigureSkins is the shared step for skins: it reads the chosen sets back
 * and has UseSets rebuild the lists for the player and the opponents. Buttons, keys and skins are
 * matched by position, so their orders must agree.
 */
namespace Crumbfall.Game;

// Who appears in the capture: the opponents' kinds, the player's type, and the skin sets of both.
public sealed partial class ZorvalMarketingBuildManager
{
    /// <summary>
    /// Holds a set number counted from 1. A stored 0 becomes index -1 in ConfigureSkins, which
    /// chooses no set.
    /// </summary>
    private const string PlayerSetKey = "player skin";

    /// <summary>Shiba, boar, gator, turtle.</summary>
    public List<SceneObject> avatarButtons = [];

    /// <summary>Shiba, boar, gator, turtle, ant, ladybug, scuttlebug, lava crab.</summary>
    public List<SceneObject> aiButtons = [];
    public string shibaAiPref = "shiba ai";
    public string gatorAiPref = "gator ai";
    public string boarAiPref = "boar ai";
    public string turtleAiPref = "turtle ai";
    public string antAiPref = "ant ai";
    public string ladybugAiPref = "ladybug ai";
    public string scuttlebugAiAPref = "scuttlebug ai";
    public string lavacrabAiPref = "lava crab ai";
    /// <summary>
    /// The position in each list is the set: index 0 is that kind's skin in set 1.
    /// </summary>
    public List<AntSkin> dogSkins = [],
        pigSkins = [],
        gatorSkins = [],
        turtleSkins = [];
    /// <summary>
    /// Cleared and refilled in place by UseSets, never replaced there. The player has one set at a
    /// time, so each of these holds one skin at most; the opponents' lists below can hold four.
    /// </summary>
    public List<AntSkin> activeDogSkins = [],
        activePigSkins = [],
        activeGatorSkins = [],
        activeTurtleSkins = [];
    public List<AntSkin> aiActiveDogSkins = [],
        aiActivePigSkins = [],
        aiActiveGatorSkins = [],
        aiActiveTurtleSkins = [];
    /// <summary>
    /// The trailing space matters: OpponentSetKeys appends "ai" to form the stored key "skin set 1
    /// ai".
    /// </summary>
    public string addskin1 = "skin set 1 ";
    public string addskin2 = "skin set 2 ";
    public string addskin3 = "skin set 3 ";
    public string addskin4 = "skin set 4 ";
    public SceneObject button1,
        button2,
        button3;
    public SceneObject aibutton1,
        aibutton2,
        aibutton3,
        aibutton4;

    /// <summary>In the order of <see cref="aiButtons"/>.</summary>
    public string[] OpponentKindKeys =>
        [
            shibaAiPref,
            boarAiPref,
            gatorAiPref,
            turtleAiPref,
            antAiPref,
            ladybugAiPref,
            scuttlebugAiAPref,
            lavacrabAiPref,
        ];

    private SceneObject[] PlayerSetButtons => [button1, button2, button3];
    private SceneObject[] OpponentSetButtons => [aibutton1, aibutton2, aibutton3, aibutton4];
    private string[] OpponentSetKeys => [addskin1 + "ai", addskin2 + "ai", addskin3 + "ai", addskin4 + "ai"];

    public void ToggleAiPref(string key)
    {
        gameSettings.ToggleStoredSetting(key);
        PaintOpponentKinds();
    }

    public void ToggleSkin(int set)
    {
        // A number outside 1 to 3 stores nothing, but the buttons and lists are still refreshed.
        if (set >= 1 && set <= PlayerSetButtons.Length)
            App.Settings.SetInt(PlayerSetKey, set);
        ConfigureSkins();
    }

    public void ToggleAISkin(int set)
    {
        // Sets count from 1: 2 reads index 1, "skin set 2 ai". For 0 or 5 ElementAtOrDefault gives
        // null and nothing is stored.
        if (OpponentSetKeys.ElementAtOrDefault(set - 1) is { } key)
            App.Settings.SetString(key, IsInUse(key) ? "no" : "yes");
        ConfigureSkins();
    }

    public void ConfigureSkins()
    {
        // Keeps at least one opponent set in use. Switching off the last one therefore turns set 1
        // on, and this must happen before the lists are rebuilt below.
        if (!OpponentSetKeys.Any(IsInUse))
            App.Settings.SetString(OpponentSetKeys[0], "yes");

        int playerSet = App.Settings.GetInt(PlayerSetKey) - 1;
        // The active lists must come in the order dog, pig, gator, turtle, because UseSets pairs
        // them by position with the full lists.
        UseSets(
            PlayerSetButtons,
            set => set == playerSet,
            [activeDogSkins, activePigSkins, activeGatorSkins, activeTurtleSkins]
        );
        UseSets(
            OpponentSetButtons,
            set => IsInUse(OpponentSetKeys[set]),
            [aiActiveDogSkins, aiActivePigSkins, aiActiveGatorSkins, aiActiveTurtleSkins]
        );
    }

    /// <summary>
    /// The index follows the order of types, which is not that of avatarButtons: 1 stores "gator"
    /// but highlights button 2. An index out of range changes nothing.
    /// </summary>
    public void SetNewAvatarType(int index)
    {
        (string Type, int Button)[] types = [("shiba", 0), ("gator", 2), ("boar", 1), ("turtle", 3)];
        if (index < 0 || index >= types.Length)
            return;
        App.Settings.SetString("new avatar type", types[index].Type);
        for (int i = 0; i < avatarButtons.Count; i++)
            Paint(avatarButtons[i], i == types[index].Button);
    }

    private static bool IsInUse(string setKey) => App.Settings.GetString(setKey) == "yes";

    private static void Paint(SceneObject button, bool on) =>
        ZorvalVersion.self.PaintSwitch(button, button.Child("border"), on);

    private void UseSets(SceneObject[] buttons, Func<int, bool> isChosen, List<AntSkin>[] activeByKind)
    {
        for (int set = 0; set < buttons.Length; set++)
            Paint(buttons[set], isChosen(set));

        List<AntSkin>[] setsByKind = [dogSkins, pigSkins, gatorSkins, turtleSkins];
        foreach (var (active, sets) in activeByKind.Zip(setsByKind))
        {
            active.Clear();
            // Take limits the sets to those with a button, so a fourth skin is open to opponents
            // but not to the player. A shorter list simply yields fewer skins.
            active.AddRange(sets.Take(buttons.Length).Where((_, set) => isChosen(set)));
        }
    }

    private void PaintOpponentKinds()
    {
        // Zip stops at the shorter sequence, so a key without a button is not shown.
        foreach (var (button, key) in aiButtons.Zip(OpponentKindKeys))
            Paint(button, App.Settings.GetInt(key) != 0);
    }
}
