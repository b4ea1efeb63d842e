namespace Crumbfall.Platform.Graphics;

/// <summary>
/// The outline of something that stands in the water. Water foams around it, and a <see cref="GroundMaterial"/> on this
/// object or below it draws its rim along it. It moves, turns and shrinks with the object.
/// </summary>
public sealed class Shoreline : Component
{
    public ShoreShape Shape { get; set; } = null!;

    protected override void OnEnable() => Engine.Current.Stage.Shorelines.Add(this);

    protected override void OnDisable() => Engine.Current.Stage.Shorelines.Remove(this);
}

/// <summary>Closed rings of local (x, z) points; a ring inside another is a hole. Shared, like a mesh.</summary>
/// <param name="BeachWidth">How far outside the rings the land meets the water.</param>
public sealed record ShoreShape(IReadOnlyList<Vector2[]> Rings, float BeachWidth = 0);
