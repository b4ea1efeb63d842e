namespace Crumbfall.Desktop.Drawing;

/// <summary>Measures how far points lie outside a shape; inside it the distance is negative.</summary>
internal static class DistanceField
{
    /// <summary>The distances at the middles of a grid's cells, row by row. A ring inside another is a hole.</summary>
    public static float[] Measure(IEnumerable<Vector2[]> rings, Vector2 origin, float cell, int columns, int rows)
    {
        (Vector2, Vector2)[] edges = [.. rings.SelectMany(ring => ring.Zip([.. ring.Skip(1), .. ring.Take(1)]))];
        float[] distances = new float[columns * rows];
        for (int row = 0; row < rows; row++)
            MeasureRow(
                edges,
                origin + new Vector2(0.5f, row + 0.5f) * cell,
                cell,
                distances.AsSpan(row * columns, columns)
            );
        return distances;
    }

    /// <summary>Works on as many neighbouring points at once as the processor can.</summary>
    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization
    )]
    private static void MeasureRow((Vector2, Vector2)[] edges, Vector2 start, float cell, Span<float> row)
    {
        for (int column = 0; column < row.Length; column += Vector<float>.Count)
        {
            var x = Vector.CreateSequence(start.X + column * cell, cell);
            var nearest = new Vector<float>(float.MaxValue);
            var inside = Vector<int>.Zero;
            foreach (var (from, to) in edges)
            {
                var edge = to - from;
                var (dx, dy) = (x - new Vector<float>(from.X), new Vector<float>(start.Y - from.Y));
                var along = (dx * edge.X + dy * edge.Y) * (1 / MathF.Max(edge.LengthSquared(), 1e-12f));
                along = Vector.ClampNative(along, Vector<float>.Zero, Vector<float>.One);
                var (offX, offY) = (dx - along * edge.X, dy - along * edge.Y);
                nearest = Vector.MinNative(nearest, offX * offX + offY * offY);
                if (from.Y > start.Y != to.Y > start.Y)
                    inside ^= Vector.LessThan(dx, dy * (edge.X / edge.Y));
            }

            var distance = Vector.SquareRoot(nearest);
            distance = Vector.ConditionalSelect(inside, -distance, distance);
            for (int i = 0; i < Vector<float>.Count && column + i < row.Length; i++)
                row[column + i] = distance[i];
        }
    }
}
