/*
 * Compares the sizes of the player's and the full skin list, on each enable and again on the first
 * frame; a skin won in between is not followed.
 */
namespace Crumbfall.Game;

/// <summary>Shows how much of the catalogue the player owns.</summary>
public sealed class SkinUI : Component
{
    public Text skinProgressText;
    public Image skinProgressBar;

    protected override void OnEnable() => ShowProgress();

    protected override void OnFirstFrame() => ShowProgress();

    private void ShowProgress()
    {
        int owned = InventoryManager.instance.playerSkinList.Count;
        int all = InventoryManager.instance.skinList.Count;
        skinProgressText.Value = $"{owned} / {all}";
        // Without the cast, 3 of 12 would give 0 instead of 0.25.
        skinProgressBar.FillAmount = (float)owned / all;
    }
}
