namespace Crumbfall.Harness.Bots;

/// <summary>What a player sees of the ground: where it ends, and where something is about to land.</summary>
internal static class Terrain
{
    private const int Headings = 24;

    public static IEnumerable<Vector2> AllHeadings =>
        Enumerable
            .Range(0, Headings)
            .Select(i => Rotations.Euler(0, 360f * i / Headings, 0).Turn(Directions.Forward).XZ());

    /// <param name="margin">How far outside the walkable ground, which keeps clear of the rim, still counts.</param>
    public static bool IsGround(Vector2 point, float margin = 0.5f) =>
        App.Navigation.Sample(point.AtHeight(0), margin) is not null;

    public static float DistanceToEdge(Vector2 from, Vector2 heading, float limit)
    {
        for (float distance = 1; distance < limit; distance += 1.5f)
        {
            if (!IsGround(from + heading * distance, margin: 1))
                return distance;
        }
        return limit;
    }

    /// <summary>The shadows of what is falling, as middles and radii.</summary>
    public static List<(Vector2 At, float Radius)> Shadows() =>
        [
            .. FallingObjects
                .self.Owner.AllBelow<ShredableObject>()
                .Select(food => (Collider)food.deathCollider)
                .Concat(GameManager.self.Owner.AllBelow<FallingObject>().Select(plate => plate.col))
                .Where(box => box.IsRunning)
                .Select(box => (box.Owner.Position.XZ(), box.LocalBounds.Size.X * box.Owner.WorldScale.X * 0.7f)),
        ];
}
