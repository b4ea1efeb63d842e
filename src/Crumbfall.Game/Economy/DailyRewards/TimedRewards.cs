using System.Globalization;

namespace Crumbfall.Game;

/// <summary>What a claim gives, as the timer's own message tells it.</summary>
public sealed record TimedRewardEntry(string unit, int reward, Sprite? sprite);

/// <summary>The cooldown between two claims. Its start is stored, so it runs on while the game is closed.</summary>
public sealed class TimedRewards : DailyRewardsCore<TimedRewards>
{
    public const string KeyBase = "TimedRewardsTime";
    public const string StorageFormat = "O";

    /// <summary>
    /// The round-trip form of a moment with any number of fractional digits up to seven, or none, and its offset or a
    /// Z. One without either says nothing of where it was, so it is not read.
    /// </summary>
    private static readonly string[] ReadFormats =
    [
        "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFFzzz",
        "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFF'Z'",
    ];

    public DateTimeOffset lastRewardTime;
    public TimeSpan timer;
    public float maxTime = 3600;
    public bool isRewardRandom;
    public List<TimedRewardEntry> rewards = [];
    public bool canClaim;

    private DateTimeOffset? storedStart;

    public event Action? onCanClaim;
    public event Action<int>? onClaimPrize;

    private string Key => instanceId == 0 ? KeyBase : $"{KeyBase}_{instanceId}";
    private TimeSpan Cooldown => TimeSpan.FromSeconds(maxTime);

    public override void TickTime()
    {
        base.TickTime();
        if (!isInitialized || canClaim)
            return;
        timer -= Tick;
        CheckCanClaim();
    }

    public void ClaimReward(int index)
    {
        timer = Cooldown;
        canClaim = false;
        StoreStart();
        onClaimPrize?.Invoke(index);
    }

    public void Reset()
    {
        App.Settings.Delete(Key);
        storedStart = null;
        canClaim = true;
        timer = TimeSpan.Zero;
        onCanClaim?.Invoke();
    }

    public TimedRewardEntry GetReward(int index) => rewards[index];

    public string GetFormattedTime()
    {
        string clock = $"{timer.Hours:D2}:{timer.Minutes:D2}:{timer.Seconds:D2}";
        return timer.Days < 1 ? clock : $"{timer.Days:D2} days {clock}";
    }

    public string GetFormattedTime(string type) =>
        timer switch
        {
            _ when !type.Contains("simple") => GetFormattedTime(),
            { Hours: >= 1 } => $"{timer.Hours} hrs",
            { Minutes: >= 1 } => $"{timer.Minutes} mins",
            { Seconds: >= 0 } => $"{timer.Seconds} secs",
            _ => "",
        };

    protected override void OnFirstFrame() => Run(Initialize());

    protected override void OnAppPause(bool paused)
    {
        if (!isInitialized)
            return;
        base.OnAppPause(paused);
        LoadTimerData();
        CheckCanClaim();
    }

    private IEnumerable<Wait> Initialize()
    {
        foreach (var wait in InitializeDate())
            yield return wait;

        if (isInitialized)
            LoadTimerData();
        RaiseInitialized();
        if (isInitialized)
            CheckCanClaim();
    }

    private void LoadTimerData()
    {
        bool hasStart = DateTimeOffset.TryParseExact(
            App.Settings.GetString(Key),
            ReadFormats,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out lastRewardTime
        );
        storedStart = hasStart ? lastRewardTime : null;

        // A start after now came from a clock that ran ahead, and waiting it out could take years.
        timer = hasStart && lastRewardTime <= now ? lastRewardTime - now + Cooldown : Cooldown;
    }

    private void CheckCanClaim()
    {
        if (timer > TimeSpan.Zero)
        {
            StoreStart();
        }
        else if (!canClaim)
        {
            canClaim = true;
            onCanClaim?.Invoke();
        }
    }

    private void StoreStart()
    {
        // A tick moves the clock and the timer by the same span, so an idle home screen has nothing to write.
        var start = now + (timer - Cooldown);
        if (start == storedStart)
            return;
        storedStart = start;
        App.Settings.SetString(Key, start.ToString(StorageFormat, CultureInfo.InvariantCulture));
    }
}
