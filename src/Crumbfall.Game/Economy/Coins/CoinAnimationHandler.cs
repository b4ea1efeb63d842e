namespace Crumbfall.Game;

/// <summary>
/// Pays coins and flies them into the counter, which counts a share up with each one that lands. The whole amount is
/// saved as the flight begins, so that a kill during it leaves the old balance or the new one, never a part; however
/// the flight ends, and whatever else happens to the balance meanwhile, it adds exactly its own amount.
/// </summary>
public sealed class CoinAnimationHandler
{
    private const int CoinReward = 0;

    private readonly Currency coins = CurrencyManager.Coins;
    private readonly GenericReward? flight;
    private readonly bool _isAdding;
    private readonly int _coinPerTick;
    private readonly Action? _callback;

    /// <summary>What the counter has still to count up.</summary>
    private double inTheAir;

    /// <param name="start">In canvas units.</param>
    /// <param name="saved">The amount was added unshown already, as its payment began; the flight only shows it.</param>
    public CoinAnimationHandler(int amount, Vector3 start, Action? callback, int coinsPerPiece, bool saved = false)
    {
        (_callback, _coinPerTick) = (callback, coinsPerPiece);
        _isAdding = amount > 0;
        IsAnimating = true;
        if (_isAdding)
        {
            if (!saved)
                coins.AddUnshown(amount);
            inTheAir = amount;
        }

        var counter = CoinCurrencyDisplayer.Instance.currencyTemplate.icon!.Owner.Position;
        int pieces = amount / coinsPerPiece;
        flight = GenericRewardAnimator.Instance.NewGenericRewardAnimation(CoinReward, pieces, start, counter, 0);
        if (flight is null)
        {
            ForceComplete();
            return;
        }

        GenericRewardAnimator.ItemGroupedCompleted += OnCoinLanded;
        GenericRewardAnimator.OnGroupedCompleted += OnLastCoinLanded;
        flight.CutShort += Settle;
    }

    public bool IsAnimating { get; private set; }

    /// <summary>Ends as if the last coin had landed. Those still in the air add nothing.</summary>
    public void ForceComplete()
    {
        if (!IsAnimating)
            return;
        Settle();
        _callback?.Invoke();
    }

    private void OnCoinLanded(ItemToAnimate coin)
    {
        if (IsAnimating && coin.genericReward == flight)
            Land(_coinPerTick);
    }

    private void OnLastCoinLanded(ItemToAnimate coin)
    {
        if (coin.genericReward == flight)
            ForceComplete();
    }

    private void Settle()
    {
        IsAnimating = false;
        GenericRewardAnimator.ItemGroupedCompleted -= OnCoinLanded;
        GenericRewardAnimator.OnGroupedCompleted -= OnLastCoinLanded;
        flight?.CutShort -= Settle;
        Land(inTheAir);
    }

    private void Land(double amount)
    {
        amount = Math.Min(amount, inTheAir);
        if (amount <= 0)
            return;
        inTheAir -= amount;
        coins.Show(amount);
    }
}
