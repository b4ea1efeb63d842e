namespace Crumbfall.Game;

/// <summary>An example of a listener: it adds up the amounts that the first timer's claims give.</summary>
public sealed class DailyRewardsManager : Component
{
    private const string TotalKey = "MY_REWARD_KEY";

    private TimedRewards? timer;

    protected override void OnEnable()
    {
        timer = TimedRewards.GetInstance(0);
        timer?.onClaimPrize += OnClaimPrize;
    }

    protected override void OnDisable() => timer?.onClaimPrize -= OnClaimPrize;

    private void OnClaimPrize(int index)
    {
        var (unit, amount, _) = timer!.GetReward(index);
        Log.Info($"{unit}: {amount}");
        App.Settings.AddToCount(TotalKey, amount);
    }
}
