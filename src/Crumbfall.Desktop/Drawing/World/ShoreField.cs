namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// A texture of the distance to a shore shape, in the shape's own units, over the land and its shallows.
/// </summary>
internal sealed class ShoreField : IDisposable
{
    private const int MostCells = 224;
    private const float FinestCell = 0.25f;

    public ShoreField(ShoreShape shape)
    {
        var points = shape.Rings.SelectMany(ring => ring).DefaultIfEmpty().ToArray();
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        float extent = Vector2.Distance(min, max);
        Shallows = Math.Clamp(extent * 0.4f, 4, 17);
        Smallness = 1 - Math.Clamp((extent - 6) / 20, 0, 1);

        var margin = new Vector2(Shallows + shape.BeachWidth + 1);
        var (origin, size) = (min - margin, max - min + 2 * margin);
        float cell = MathF.Max(MathF.Max(size.X, size.Y) / MostCells, FinestCell);
        var (columns, rows) = ((int)MathF.Ceiling(size.X / cell), (int)MathF.Ceiling(size.Y / cell));
        Texture = Texture.OfNumbers(columns, rows, DistanceField.Measure(shape.Rings, origin, cell, columns, rows));
        ToLocal =
            Matrix4x4.CreateScale(columns * cell, 1, rows * cell) * Matrix4x4.CreateTranslation(origin.X, 0, origin.Y);
    }

    public Texture Texture { get; }

    /// <summary>From the texture's square, lying in x and z, to the shoreline's object.</summary>
    public Matrix4x4 ToLocal { get; }

    /// <summary>How far from the beach the water is deep.</summary>
    public float Shallows { get; }

    /// <summary>1 for a rock, which has tight rings of foam and hardly any shallows; 0 for an island.</summary>
    public float Smallness { get; }

    public void Dispose() => Texture.Dispose();
}
