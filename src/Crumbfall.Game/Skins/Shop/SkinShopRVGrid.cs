namespace Crumbfall.Game;

/// <summary>A page on which each watched video counts towards a random locked skin.</summary>
public sealed class SkinShopRVGrid : SkinShopGrid
{
    public RVShopButton RvButton;

    public override void OnOpen() => RvButton.Show(OnRVClicked);

    public override void OnClose() => RvButton.Hide();

    public void DisableButtons() => RvButton.Owner.SetActive(false);

    public void OnRVClicked()
    {
        if (!_isAnimating)
            App.Publisher.ShowRewardedVideo(RVCallback);
    }

    public void RVCallback(bool watched)
    {
        if (watched)
            Run(RandomSkinUnlockAnim(isRV: true));
        Shop.Refresh();
    }
}
