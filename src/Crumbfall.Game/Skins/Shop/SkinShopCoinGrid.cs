/*
 * Sells a random locked skin of one tier and offers a video for coins. Both clicks are ignored
 * while _isAnimating is set. A purchase runs through RandomSkinUnlockAnim in the base class, while
 * a watched video starts a coin animation whose end clears the flag and refreshes the shop.
 */
namespace Crumbfall.Game;

/// <summary>A page that sells a random skin of its tier for coins, and pays coins for a video.</summary>
public sealed class SkinShopCoinGrid : SkinShopGrid
{
    public Button GemsButton;
    public Text GemsButtonCost;
    public Text RVButtonGain;
    public RVShopButton RvButton;
    public CoinAnimationHandler? _coinAnimHandler;

    private static int CoinsPerVideo => InventoryManager.instance.SkinParameter.RVCurrencyGain;

    /// <summary>
    /// Looks at the balance alone, so a caller must also ask ThereAreSkinsToUnlock to know whether
    /// a purchase can win anything.
    /// </summary>
    public bool PlayerCanAffordASkin() => Coins.IsAmountAvailable(Price);

    public bool ThereAreSkinsToUnlock() => LockedSkins.Count > 0;

    public override void Refresh(string selectedId)
    {
        base.Refresh(selectedId);
        GemsButtonCost.Value = Price.ToString();
        GemsButton.Interactable = PlayerCanAffordASkin();
        GemsButton.Get<RVShopButton>().SetColors(GemsButton.Interactable);
        RVButtonGain.Value = CoinsPerVideo.ToString();
    }

    public override void OnOpen() => RvButton.Show(OnRVClicked);

    public override void OnClose() => RvButton.Hide();

    public void DisableButtons()
    {
        GemsButton.Owner.SetActive(false);
        RvButton.Owner.SetActive(false);
    }

    public void OnBuyClicked()
    {
        if (!_isAnimating)
            Run(RandomSkinUnlockAnim(isRV: false));
    }

    public void OnRVClicked()
    {
        if (!_isAnimating)
            App.Publisher.ShowRewardedVideo(RVCallback);
    }

    public void RVCallback(bool watched)
    {
        if (!watched)
        {
            Shop.Refresh();
            return;
        }
        // Blocks buying and further videos until OnCoinsLanded, since the balance shown is
        // refreshed only then.
        _isAnimating = true;
        _coinAnimHandler = new CoinAnimationHandler(CoinsPerVideo, RvButton.Owner.Position, OnCoinsLanded, 1);
    }

    private void OnCoinsLanded()
    {
        _isAnimating = false;

        // A coin-fly also ends when its scene does.
        if (Owner.IsActiveInScene)
            Shop.Refresh();
    }
}
