/*
 * Sets up the game variant on creation and offers the actions that change what is stored. OnCreate
 * publishes self, loads the switches, seeds the defaults and leaves one of the player's rigs
 * active. On the CPI build it also schedules a one-time preset, which rewrites stored values and
 * reloads the main scene so that they take effect. SetAntType likewise only writes to the store,
 * and the rig follows when OnCreate next runs.
 */
namespace Crumbfall.Game;

/// <summary>
/// Which variant of the game is running: feature switches, build flags, and the creatures to play with.
/// </summary>
public sealed partial class GameSettings : Component
{
    private const string TutorialKey = "tutorial";
    private const string DefaultsKey = "has set defaults";
    /// <summary>
    /// A nonzero value means that the preset has been applied, the reverse of how the key's text
    /// reads.
    /// </summary>
    private const string CpiPresetKey = "has not set to cpi build";
    private const int ShibaIndex = 5;

    public static GameSettings self;

    public bool tutorial;

    /// <summary>The install-cost test build.</summary>
    public bool isCPIBuild;

    /// <summary>The build for capturing videos.</summary>
    public bool isZorvalMarketingBuild;
    public bool optimizePastryShadows;
    public bool exaggerateSpeedDecreaseOnAntHold;
    public bool doNotPickUpOffCamera;
    public bool neverPursuePlayer;
    public bool pastriesDoNotKillAntsOffCamera;
    public bool shortenKillText;
    public bool displayNames;

    /// <summary>The player's rigs, of which one is active.</summary>
    public SceneObject ant,
        crab,
        hermitCrab,
        ladyBug,
        smallAnt,
        manCrab,
        shiba,
        piglet,
        gator,
        turtle;

    /// <summary>The opponents' templates.</summary>
    public SceneObject smallAntAi,
        shibaAi,
        ladybugAi,
        turtleAi,
        gatorAi,
        crabAi,
        boarAi,
        manCrabAi;
    public SceneObject avatarParent;
    public string antTypePref = "ant type";

    public SceneObject settingsOptions;
    public SceneObject gdprButton;
    public bool settingsAreActive;

    protected override void OnCreate()
    {
        self = this;
        SetStoredSettings();
        SetDefaultPrefs();
        // The preset uses LevelManager.self, which that component assigns in its own OnCreate. The
        // delay keeps this from depending on which of the two is created first.
        if (isCPIBuild)
            After(1, SetUpCPIBuild);
        // Replaces a 0 left by RestTutorial when the tutorial is switched off.
        if (!tutorial)
            App.Settings.SetInt(TutorialKey, 1);

        foreach (var rig in new[] { ant, crab, hermitCrab, ladyBug, smallAnt, manCrab, shiba, piglet, gator, turtle })
            rig.SetActive(false);
        RigOf(GetAntType()).SetActive(true);
    }

    public string GetAntType() => App.Settings.GetString(antTypePref);

    public void SetAntType(string type) => App.Settings.SetString(antTypePref, type);

    /// <summary>
    /// A nonzero level or the marker stops this, so a player past the first level keeps the avatar
    /// index already stored. With both at 0 it stores the marker and index 5.
    /// </summary>
    public void SetDefaultPrefs()
    {
        if (App.Settings.GetInt(LevelManager.LevelKey) != 0 || App.Settings.GetInt(DefaultsKey) != 0)
            return;
        App.Settings.SetInt(DefaultsKey, 1);
        App.Settings.SetInt("avatar index", ShibaIndex);
    }

    /// <summary>Once an installation: a bare HUD, instant throws, no walkthroughs, and the second level.</summary>
    public void SetUpCPIBuild()
    {
        if (!isCPIBuild || App.Settings.GetInt(CpiPresetKey) != 0)
            return;
        // The marker has to be stored before the reload, or the next run would flip each switch
        // back.
        App.Settings.SetInt(CpiPresetKey, 1);

        // From a stored 0, flipping turns noParry and instantThrow on and the other six off.
        string[] flipped =
        [
            wiggleOutTimerPref,
            crownPref,
            leaderboardPref,
            topLeftPref,
            noParryPref,
            arcThrowPref,
            instantThrowPref,
            killStreaksPref,
        ];
        foreach (string key in flipped)
            ToggleStoredSetting(key);

        SizeUpPowerUp.self.ToggleStoredSetting();
        PlayerAvatars.self.ToggleStoredSetting();
        ZorvalMarketingBuildManager.self.SetNewAvatarType(0);
        LevelManager.self.SetLevel(1);
        App.Settings.SetInt(ZorvalMarketingBuildManager.self.shibaAiPref, 1);
        App.Settings.SetInt("player skin", 1);
        foreach (var skin in AvatarIsland.self.antSkins.Concat(AvatarIsland.self.ladybugSkins))
            PlayerAvatars.self.UnlockSkin(skin.skinName);
        App.Scenes.Load(SceneIds.Main);
    }

    public void RestTutorial() => App.Settings.SetInt(TutorialKey, 0);

    /// <summary>
    /// A stored level of 37 becomes 1 and 0 stays 0. The level already in the scene is not
    /// replaced.
    /// </summary>
    public void ResetGameBreakingSettings()
    {
        if (App.Settings.GetInt(LevelManager.LevelKey) > 0)
            App.Settings.SetInt(LevelManager.LevelKey, 1);
    }

    /// <summary>
    /// The level counters and one-time markers share this store and go too, while flags already in
    /// memory keep their values.
    /// </summary>
    public void ClearStoredSettings() => App.Settings.DeleteAll();

    public void ToggleSettings()
    {
        settingsAreActive = !settingsAreActive;
        settingsOptions.SetActive(settingsAreActive);
        if (settingsAreActive)
            App.Publisher.AskWhetherConsentApplies(gdprButton.SetActive);
        else
            gdprButton.SetActive(false);
    }

    public void HandleGDPR()
    {
        App.Publisher.ShowConsentSettings();
        App.Publisher.ShowConsentBanner();
    }

    /// <summary>
    /// The shiba has no case of its own: its name, an empty string and an unknown type all end in
    /// the default.
    /// </summary>
    private SceneObject RigOf(string type) =>
        type switch
        {
            "ant" => ant,
            "crab" => crab,
            "hermit crab" => hermitCrab,
            "ladybug" => ladyBug,
            "small ant" => smallAnt,
            "man crab" => manCrab,
            "piglet" => piglet,
            "gator" => gator,
            "turtle" => turtle,
            _ => shiba,
        };
}
