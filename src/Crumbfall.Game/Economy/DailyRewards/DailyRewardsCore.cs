namespace Crumbfall.Game;

/// <summary>A timer's own clock: set from the device or from the time service, and moved on by its ticks.</summary>
public abstract class DailyRewardsCore<T> : Component
    where T : DailyRewardsCore<T>
{
    public const string WorldClockPath = "/api/timezone/America/New_York";

    public int instanceId;
    public bool isSingleton = true;
    public string worldClockUrl = "";
    public string worldClockFMT = "yyyy-MM-dd'T'HH:mm:ss.ffffffzzz";
    public bool useWorldClockApi = true;
    public WorldClock? worldClock;
    public string errorMessage = "";
    public bool isErrorConnect;
    public DateTimeOffset now;
    public int maxRetries = 3;
    public bool isInitialized;

    /// <summary>Tells whether the clock could not be set, and why.</summary>
    public event Action<bool, string>? onInitialize;

    public static T? GetInstance(int id) => WithId(id).FirstOrDefault();

    /// <summary>What a timer on this computer's clock says when the clock shows a time it cannot count on from.</summary>
    public const string UnreadableClock = "This computer's clock is not set to a time that can be counted on from.";

    /// <summary>
    /// Reads the clock again. Both clocks move on with the real time that passes, whether frames come or not: also in
    /// rounds, while the window is minimised or the process is stopped, and on a machine too slow for every frame.
    /// </summary>
    public void RefreshTime() => now = useWorldClockApi ? WorldClockBuilder.Now : DeviceTime.Now;

    /// <summary>Moves the time on by what has passed since the last tick.</summary>
    public virtual void TickTime()
    {
        if (isInitialized)
            RefreshTime();
    }

    /// <summary>How far the clock that the next launch reads shows a time before <see cref="now"/>.</summary>
    protected TimeSpan ClockBehind => useWorldClockApi ? TimeSpan.Zero : DeviceTime.Behind;

    protected override void OnCreate()
    {
        if (isSingleton && GetInstance(instanceId) != this)
            Owner.Destroy();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused && isInitialized)
            RefreshTime();
    }

    protected IEnumerable<Wait> InitializeDate()
    {
        // Listeners set themselves up in their own first frame.
        yield return Wait.Frame;
        while (useWorldClockApi && !WorldClockBuilder.Poll(worldClockUrl, worldClockFMT, maxRetries))
            yield return Wait.Frame;

        isErrorConnect = useWorldClockApi
            ? WorldClockBuilder.state == WorldClockState.Failed
            : !DeviceClock.TryRead(out _);
        if (isErrorConnect)
        {
            errorMessage = useWorldClockApi ? WorldClockBuilder.errorMessage ?? "" : UnreadableClock;
            if (!useWorldClockApi)
                Log.Info($"{UnreadableClock} It shows {App.Clock.GetUtcNow():O}.");
            yield break;
        }

        worldClock = WorldClockBuilder.worldClock;
        RefreshTime();
        isInitialized = true;
    }

    protected void RaiseInitialized() => onInitialize?.Invoke(isErrorConnect, errorMessage);

    private static IEnumerable<T> WithId(int id) => App.Scenes.All<T>().Where(timer => timer.instanceId == id);
}
