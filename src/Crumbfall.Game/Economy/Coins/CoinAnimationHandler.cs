namespace Crumbfall.Game;

/// <summary>
/// Pays coins by flying them into the counter, a share with each one that lands. However the flight ends, and
/// whatever else happens to the balance meanwhile, it adds exactly its own amount.
/// </summary>
public sealed class CoinAnimationHandler
{
    private const int CoinReward = 0;

    private readonly Currency coins = CurrencyManager.Coins;
    private readonly GenericReward? flight;
    private readonly bool _isAdding;
    private readonly int _coinPerTick;
    private readonly Action? _callback;

    /// <summary>What this flight will have added when it is over.</summary>
    private readonly double _finalValue;
    private double paid;

    /// <param name="start">In canvas units.</param>
    public CoinAnimationHandler(int amount, Vector3 start, Action? callback, int coinsPerPiece)
    {
        (_finalValue, _callback, _coinPerTick) = (amount, callback, coinsPerPiece);
        _isAdding = amount > 0;
        IsAnimating = true;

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
            Pay(_coinPerTick);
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
        if (_isAdding)
            Pay(_finalValue - paid);
    }

    private void Pay(double amount)
    {
        paid += amount;
        coins.Add(amount, fireCallbacks: true);
    }
}
