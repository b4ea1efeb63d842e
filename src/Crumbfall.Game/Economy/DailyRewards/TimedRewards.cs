using System.Globalization;

namespace Crumbfall.Game;

/// <summary>What a claim gives, as the timer's own message tells it.</summary>
public sealed record TimedRewardEntry(string unit, int reward, Sprite? sprite);

/// <summary>
/// The cooldown between two claims. Its start is stored, so it runs on while the game is closed. A clock put back
/// before the last claim shortens nothing: the claim stays stored, and the cooldown runs whole from the earliest time
/// that the clock showed since, until the clock has passed the claim again.
/// </summary>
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
    private DateTimeOffset? storedWaitStart;

    public event Action? onCanClaim;
    public event Action<int>? onClaimPrize;

    private string Key => instanceId == 0 ? KeyBase : $"{KeyBase}_{instanceId}";

    /// <summary>Where a cooldown starts that is waited on a clock showing a time before the stored claim.</summary>
    private string WaitKey => Key + " on a clock put back";
    private TimeSpan Cooldown => TimeSpan.FromSeconds(maxTime);

    public override void TickTime()
    {
        var before = now;
        base.TickTime();
        if (!isInitialized || canClaim)
            return;
        timer -= now - before;
        CheckCanClaim();
    }

    public void ClaimReward(int index)
    {
        MoveTheClaimOnByTheWait();
        timer = Cooldown;
        canClaim = false;
        StoreStart();
        onClaimPrize?.Invoke(index);
    }

    public void Reset()
    {
        App.Settings.Delete(Key);
        App.Settings.Delete(WaitKey);
        storedStart = storedWaitStart = null;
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
        bool hasStart = TryReadStored(Key, out lastRewardTime);
        storedStart = hasStart ? lastRewardTime : null;
        storedWaitStart = TryReadStored(WaitKey, out var waitStart) ? waitStart : null;
        if (!hasStart)
            timer = Cooldown;
        else if (lastRewardTime <= now)
            timer = lastRewardTime - now + Cooldown;
        else
            // A clock behind the claim was put back, or ran ahead at the claim, and waiting for it could take years.
            timer = (storedWaitStart is { } start && start <= now ? start : now) - now + Cooldown;
    }

    /// <summary>
    /// A claim on a clock put back comes at least as long after the stored claim as the clock was waited on since it
    /// showed its earliest time, so the stored claim moves on by that wait: a clock put forward again gains nothing.
    /// </summary>
    private void MoveTheClaimOnByTheWait()
    {
        var waitStart = now + (timer - Cooldown);
        if (storedStart is not { } claim || waitStart >= claim)
            return;
        var waited = now - waitStart;
        if (DateTimeOffset.MaxValue - claim > waited)
            Store(Key, ref storedStart, claim + waited);
    }

    private static bool TryReadStored(string key, out DateTimeOffset time) =>
        DateTimeOffset.TryParseExact(
            App.Settings.GetString(key),
            ReadFormats,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal,
            out time
        );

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
        if (storedStart is not { } claim || start >= claim)
            Store(Key, ref storedStart, start);

        // The next launch counts on from the clock as it shows, which may have been put back while the game ran.
        var shown = start - ClockBehind;
        if (shown < storedStart)
        {
            Store(WaitKey, ref storedWaitStart, shown);
            return;
        }

        if (storedWaitStart is null)
            return;
        App.Settings.Delete(WaitKey);
        storedWaitStart = null;
    }

    private static void Store(string key, ref DateTimeOffset? stored, DateTimeOffset start)
    {
        if (start == stored)
            return;
        stored = start;
        App.Settings.SetString(key, start.ToString(StorageFormat, CultureInfo.InvariantCulture));
    }
}
