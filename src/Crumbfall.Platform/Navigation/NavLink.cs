namespace Crumbfall.Platform.Navigation;

/// <summary>
/// A hop either way between two surfaces. Its object stands in the gap and its ends are the walkable points nearest to
/// that, so a link to a moving floor opens and closes as the floor comes and goes.
/// </summary>
public sealed class NavLink : Component
{
    public required NavSurface From { get; init; }
    public required NavSurface To { get; init; }

    /// <summary>The link is closed while its ends are farther apart than this.</summary>
    public float MaxLength { get; init; } = 14;

    internal NavSurface? Beyond(NavSurface side) =>
        side == From ? To
        : side == To ? From
        : null;

    internal Place EndOn(NavSurface side) => side.Nearest(Owner.Position);

    internal bool IsOpen =>
        From.IsRunning && To.IsRunning && Vector3.Distance(EndOn(From).Position, EndOn(To).Position) <= MaxLength;

    protected override void OnEnable() => App.Navigation.Links.Add(this);

    protected override void OnDisable() => App.Navigation.Links.Remove(this);
}
