/*
 * Switches the interface off and on around a recording: both public methods run one routine that
 * stores two display settings, toggles the listed graphics and buttons, and writes the status that
 * CaptureStatus.HidesInterface reads.
 */
namespace Crumbfall.Game;

/// <summary>The test builds' capture panel, which hides the interface while an advert is recorded.</summary>
public sealed class ZorvalPlayableAdsTeam : Component
{
    public GameSettings gameSettings;
    public List<SceneObject> uiAssetsToHide = [];
    public List<Button> keyButtonsToDisable = [];

    public void HideUI() => SetInterface(shown: false);

    public void ShowUI() => SetInterface(shown: true);

    private void SetInterface(bool shown)
    {
        App.Settings.SetInt(gameSettings.leaderboardPref, shown ? 0 : 1);
        App.Settings.SetInt(gameSettings.topLeftPref, shown ? 0 : 1);
        foreach (var asset in uiAssetsToHide)
        {
            asset.Find<Image>()?.Enabled = shown;
            asset.Find<Text>()?.Enabled = shown;
            asset.Find<Outline>()?.Enabled = shown;
        }
        foreach (var button in keyButtonsToDisable)
            button.Enabled = shown;
        // HidesInterface compares with Hidden alone, so "normal" counts as not hidden.
        App.Settings.SetString(CaptureStatus.Key, shown ? "normal" : CaptureStatus.Hidden);
    }
}
