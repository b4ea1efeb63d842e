namespace Crumbfall.Platform.Graphics;

/// <summary>The running cameras and shorelines, for whoever draws the scene.</summary>
public sealed class Stage
{
    public List<Camera> Cameras { get; } = [];
    public List<Shoreline> Shorelines { get; } = [];
}
