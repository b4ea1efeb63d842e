namespace Crumbfall.Content.Levels;

/// <summary>One island of an arena. It may turn, in degrees a second, or slide so far to either side along x.</summary>
internal sealed record Ground(Coast Coast, Vector2 At = default, float Spin = 0, float Travel = 0)
{
    public bool Moves => Spin != 0 || Travel != 0;

    /// <summary>How far inland a point of the plan is, at the moment when that is farthest.</summary>
    public float Clearance(Vector2 point)
    {
        var local = point - At;
        return Coast.Clearance(local with { X = local.X - Math.Clamp(local.X, -Travel, Travel) });
    }
}

/// <summary>Planks over the strait between two islands, heading along a bearing.</summary>
internal sealed record Bridge(Vector2 At, float Bearing)
{
    public const float Width = 14;
    public const float Span = 11;
}

/// <summary>The floor plan of an arena, about 100 across and centred on the point that it shrinks towards.</summary>
internal sealed class ArenaPlan(Ground[] floors, params Bridge[] bridges)
{
    private const float SpotSpacing = 3;

    public Ground[] Floors => floors;
    public Bridge[] Bridges => bridges;
    public Motif Motif { get; private set; } = Motifs.Drifts;

    /// <summary>Tiled and edged with a kerb, as suits straight sides.</summary>
    public bool IsPaved { get; private set; }
    public IEnumerable<Ground> FixedFloors => floors.Where(floor => !floor.Moves);

    /// <summary>A grid of points all over the firm ground, each with how far inland it is.</summary>
    public IReadOnlyList<(Vector2 At, float Clearance)> Spots =>
        field ??= [
            .. from row in Enumerable.Range(-24, 49)
            from column in Enumerable.Range(-24, 49)
            let at = new Vector2(column, row) * SpotSpacing
            let clearance = Clearance(at)
            where clearance > 0
            select (at, clearance),
        ];

    public ArenaPlan With(Motif motif, bool paved = false)
    {
        (Motif, IsPaved) = (motif, paved);
        return this;
    }

    /// <summary>How far a point is inside the ground that never moves; negative off it.</summary>
    public float Clearance(Vector2 point) => FixedFloors.Max(floor => floor.Clearance(point));

    /// <summary>Whether a point lies so far from every floor and bridge, wherever the floors may move.</summary>
    public bool IsOpenWater(Vector2 point, float distance) =>
        floors.All(floor => floor.Clearance(point) < -distance) && !IsNearBridge(point, distance);

    public bool IsNearBridge(Vector2 point, float distance) =>
        bridges.Any(bridge => Vector2.Distance(bridge.At, point) < Bridge.Width / 2 + distance);

    /// <summary>Spots with enough room, each as far as can be from those before it.</summary>
    public List<Vector2> Spread(int count, float room, params Vector2[] awayFrom)
    {
        var candidates = Spots.Where(spot => spot.Clearance >= room).Select(spot => spot.At).ToList();
        List<Vector2> taken = [.. awayFrom];
        while (taken.Count < count + awayFrom.Length)
            taken.Add(candidates.MaxBy(at => taken.Min(other => Vector2.DistanceSquared(at, other))));
        return taken[awayFrom.Length..];
    }
}
