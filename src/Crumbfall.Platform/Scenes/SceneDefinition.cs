namespace Crumbfall.Platform.Scenes;

/// <summary>A scene that can be loaded: <paramref name="Build"/> fills a root that is not yet in the scene.</summary>
/// <param name="Preparations">Slow work that a load behind a progress bar does ahead, one step a frame.</param>
public sealed record SceneDefinition(
    string Name,
    Action<SceneObject> Build,
    IReadOnlyList<Action>? Preparations = null
);
