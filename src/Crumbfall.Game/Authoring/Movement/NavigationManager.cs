namespace Crumbfall.Game;

/// <summary>Bakes navigation surfaces before anything walks on them.</summary>
public sealed class NavigationManager : Component
{
    public static NavigationManager self;

    public List<NavSurface> navigationSurfaces = [];

    public void BuildMesh() => navigationSurfaces.ForEach(surface => surface.Build());

    protected override void OnCreate() => self = this;
}
