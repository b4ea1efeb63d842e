namespace Crumbfall.Content;

/// <summary>The title and a progress bar, shown while the main scene is prepared.</summary>
public static class LoaderScene
{
    public static void Build(SceneObject root)
    {
        var bar = root.AddChild("bar");
        bar.Add<UIRect>();
        root.Add(new SceneLoader { progressBar = bar.Add<Image>() });
    }
}
