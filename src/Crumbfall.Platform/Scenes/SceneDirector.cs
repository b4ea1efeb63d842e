namespace Crumbfall.Platform.Scenes;

/// <summary>Holds the running scene and replaces it. Loads and destruction wait for the end of the frame.</summary>
public sealed class SceneDirector
{
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly List<SceneObject> doomed = [];
    private SceneDefinition? pending;
    private SceneLoad? backgroundLoad;

    internal SceneDirector(IReadOnlyList<SceneDefinition> scenes) => this.scenes = scenes;

    /// <summary>The top of the running scene's tree.</summary>
    public SceneObject Root { get; private set; } = new("");

    /// <summary>The parent of the objects that outlive scene loads.</summary>
    public SceneObject Lasting { get; } = new("lasting") { IsSceneRoot = true };

    public string CurrentName => Root.Name;

    /// <summary>Scenes loaded since launch.</summary>
    public int LoadCount { get; private set; }

    /// <summary>Frames that the running scene has had.</summary>
    public long Age { get; private set; }

    public void Load(int buildIndex) => pending = scenes[buildIndex];

    public SceneLoad LoadInBackground(string name) =>
        backgroundLoad = new SceneLoad(scenes.Single(scene => scene.Name == name));

    public void KeepAcrossLoads(SceneObject target) => target.SetParent(Lasting);

    /// <summary>The first component of a type on an active object. This walks the scene: not for every frame.</summary>
    public T? Find<T>()
        where T : Component => All<T>().FirstOrDefault(component => component.Owner.IsActiveInScene);

    /// <summary>Every component of a type, active or not.</summary>
    public IEnumerable<T> All<T>()
        where T : class => Root.AllBelow<T>().Concat(Lasting.AllBelow<T>());

    internal void DestroyLater(SceneObject target) => doomed.Add(target);

    internal void Start(int buildIndex)
    {
        Lasting.SetActive(true);
        Replace(scenes[buildIndex]);
    }

    internal void EndFrame()
    {
        Age++;
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();

        backgroundLoad?.Advance();
        if (backgroundLoad is { IsDone: true })
            pending = backgroundLoad.Scene;
        if (pending is not null)
            Replace(pending);
    }

    internal void Broadcast(Callback callback)
    {
        foreach (var component in All<Component>().ToList())
        {
            if (component.Owner.IsActiveInScene)
                component.Raise(callback);
        }
    }

    internal void Shutdown()
    {
        Root.DestroyNow();
        Lasting.DestroyNow();
    }

    private void Replace(SceneDefinition scene)
    {
        pending = null;
        backgroundLoad = null;
        Root.DestroyNow();
        Engine.Current.ClearBetweenScenes();

        Root = new SceneObject(scene.Name) { IsSceneRoot = true };
        Root.SetActive(false);
        scene.Build(Root);
        LoadCount++;
        Age = 0;
        Root.SetActive(true);
    }
}
