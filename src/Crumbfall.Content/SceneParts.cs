namespace Crumbfall.Content;

/// <summary>What the builders of the main scene share while it is put together, before any of it is created.</summary>
public sealed class SceneParts
{
    private readonly Dictionary<Type, Component> singles = [];
    private readonly List<Action> wiring = [];

    internal SceneParts(SceneObject root, GameOptions options)
    {
        Options = options;
        Managers = root.AddChild("managers");
        World = root.AddChild("world");
        Screens = root.AddChild("screens");
    }

    public GameOptions Options { get; }

    /// <summary>The three branches of the scene, in the order in which they are created.</summary>
    public SceneObject Managers { get; }
    public SceneObject World { get; }
    public SceneObject Screens { get; }

    /// <summary>
    /// The scene's one component of a type: the same whichever builder asks first, so that any may refer to it.
    /// </summary>
    public T The<T>()
        where T : Component, new()
    {
        if (!singles.TryGetValue(typeof(T), out var single))
            singles[typeof(T)] = single = new T();
        return (T)single;
    }

    /// <summary>Puts <see cref="The{T}"/> component on an object, or on one of its own among the managers.</summary>
    public T Place<T>(SceneObject? on = null)
        where T : Component, new() => (on ?? Managers.AddChild(typeof(T).Name)).Add(The<T>());

    /// <summary>Leaves some wiring until every builder has run.</summary>
    public void WhenBuilt(Action wire) => wiring.Add(wire);

    internal void Finish() => wiring.ForEach(wire => wire());
}
