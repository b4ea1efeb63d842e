namespace Crumbfall.Game;

/// <summary>A component of which a scene holds one. It is found on first use and never created.</summary>
public abstract class SingletonComponent<T> : Component
    where T : Component
{
    private static readonly Lock Lookup = new();
    private static T? cached;

    /// <summary>The scene's component of this type; null in a scene that has none.</summary>
    public static T Instance
    {
        get
        {
            lock (Lookup)
                return cached.Exists() ? cached : (cached = FindInScene())!;
        }
    }

    public static bool IsQuitting { get; private set; }

    public static void SetActive(bool active) => Instance.Owner.SetActive(active);

    protected override void OnAppQuit() => IsQuitting = true;

    protected sealed override void OnDestroy() => OnDestroySpecific();

    protected virtual void OnDestroySpecific() { }

    private static T? FindInScene()
    {
        var found = App.Scenes.All<T>().Where(component => component.Owner.IsActiveInScene).ToList();
        if (found.Count > 1)
            Log.Info("There is more than one manager of this type in this scene : " + typeof(T).Name);

        // Only a new launch in the same process has a living component after a quit.
        if (found.Count > 0)
            IsQuitting = false;
        return found.FirstOrDefault();
    }
}
