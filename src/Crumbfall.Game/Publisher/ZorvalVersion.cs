/*
 * Shows stored feature settings as coloured rows and lets a tap flip each of them. A press method
 * passes its flag and key to Flip, which toggles the stored value, reads it back into the
 * GameSettings field and repaints. Config paints from the store and not from the fields, so the
 * panel also shows changes made elsewhere once it runs again. GameSettings.self must be set before
 * any of this runs.
 */
namespace Crumbfall.Game;

/// <summary>The test builds' panel of feature switches. Each row is a face image, a border image and a label.</summary>
public sealed class ZorvalVersion : Component
{
    public static ZorvalVersion self;

    public List<SceneObject> killStreaksObjs = [];
    public List<SceneObject> chainReactionsObjs = [];
    public List<SceneObject> wiggleOutObjs = [];
    public List<SceneObject> popUpTextOnKillObjs = [];
    public List<SceneObject> countryFlagObjs = [];
    public List<SceneObject> showCrownObjs = [];
    public List<SceneObject> popupTextOnEatingObjs = [];
    public List<SceneObject> showLeaderboardObjs = [];
    public List<SceneObject> showPlayerHudObjs = [];

    /// <summary>A face colour and a border colour each.</summary>
    public List<Color> onColors = [];
    public List<Color> offColors = [];

    /// <summary>
    /// Looked up on each use, so the panel follows whatever instance GameSettings.self holds at
    /// that moment.
    /// </summary>
    private static GameSettings Settings => GameSettings.self;

    public void Config()
    {
        // Each pair holds the on wording first, as PaintRow picks by position.
        var plural = ("are\non", "are\noff");
        var singular = ("is\non", "is\noff");
        var yesOrNo = ("yes", "no");
        PaintRow(killStreaksObjs, Settings.killStreaksPref, plural);
        PaintRow(chainReactionsObjs, Settings.chainReactionsPref, plural);
        PaintRow(wiggleOutObjs, Settings.wiggleOutTimerPref, singular);
        PaintRow(popUpTextOnKillObjs, Settings.killTextPref, singular);
        PaintRow(countryFlagObjs, Settings.countryFlagPref, plural);
        PaintRow(popupTextOnEatingObjs, Settings.rollingScorePref, singular);
        PaintRow(showCrownObjs, Settings.crownPref, yesOrNo);
        PaintRow(showLeaderboardObjs, Settings.leaderboardPref, yesOrNo);
        PaintRow(showPlayerHudObjs, Settings.topLeftPref, yesOrNo);
    }

    public void OnKillStreaksPressed() => Flip(out Settings.killStreaks, Settings.killStreaksPref);

    public void OnChainReactionsPressed() => Flip(out Settings.chainReactions, Settings.chainReactionsPref);

    public void OnWiggleOutTimerPressed() => Flip(out Settings.displayWiggleOutTimer, Settings.wiggleOutTimerPref);

    public void OnPopUpTextOnKillPressed() => Flip(out Settings.displayKillText, Settings.killTextPref);

    public void OnCountryFlagsPressed() => Flip(out Settings.displayCountryFlags, Settings.countryFlagPref);

    public void OnShowCrownPressed() => Flip(out Settings.displayCrown, Settings.crownPref);

    public void OnPopUpTextOnEatingPressed() => Flip(out Settings.displayRollingScore, Settings.rollingScorePref);

    public void OnShowLeaderboardPressed() => Flip(out Settings.displayLeaderboard, Settings.leaderboardPref);

    public void OnShowPlayerHudePressed() => Flip(out Settings.displayTopLeftUI, Settings.topLeftPref);

    /// <summary>
    /// Both colour lists need at least two entries, because index 0 goes to the face and index 1 to
    /// the border.
    /// </summary>
    public void PaintSwitch(SceneObject face, SceneObject border, bool on)
    {
        var colors = on ? onColors : offColors;
        face.Get<Image>().Color = colors[0];
        border.Get<Image>().Color = colors[1];
    }

    protected override void OnCreate()
    {
        self = this;
        // The first painting comes a tenth of a second after creation; until then the rows keep
        // the look they were built with.
        After(0.1f, Config);
    }

    // The flag follows the store, which the capture panel may have changed since the flag was read.
    private void Flip(out bool flag, string key)
    {
        // The toggle must come before the read, or the flag would take the old value and disagree
        // with the store.
        Settings.ToggleStoredSetting(key);
        flag = Settings.IsFeatureEnabled(key);
        // Repaints all the rows, not just the flipped one.
        Config();
    }

    /// <summary>
    /// A row needs three objects in this order: two with an Image, then one with a Text. A shorter
    /// row fails on its index.
    /// </summary>
    private void PaintRow(List<SceneObject> row, string key, (string On, string Off) labels)
    {
        bool on = Settings.IsFeatureEnabled(key);
        PaintSwitch(row[0], row[1], on);
        row[2].Get<Text>().Value = on ? labels.On : labels.Off;
    }
}
