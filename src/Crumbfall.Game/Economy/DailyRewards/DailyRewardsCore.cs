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

    protected static TimeSpan Tick => TimeSpan.FromSeconds(Time.Delta);

    public static T? GetInstance(int id) => WithId(id).FirstOrDefault();

    public void RefreshTime() => now = useWorldClockApi ? WorldClockBuilder.now : App.Clock.GetLocalNow();

    public virtual void TickTime()
    {
        if (!isInitialized)
            return;
        now += Tick;
        if (useWorldClockApi)
            WorldClockBuilder.now = now;
    }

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

        isErrorConnect = useWorldClockApi && WorldClockBuilder.state == WorldClockState.Failed;
        if (isErrorConnect)
        {
            errorMessage = WorldClockBuilder.errorMessage ?? "";
            yield break;
        }

        worldClock = WorldClockBuilder.worldClock;
        RefreshTime();
        isInitialized = true;
    }

    protected void RaiseInitialized() => onInitialize?.Invoke(isErrorConnect, errorMessage);

    private static IEnumerable<T> WithId(int id) => App.Scenes.All<T>().Where(timer => timer.instanceId == id);
}
