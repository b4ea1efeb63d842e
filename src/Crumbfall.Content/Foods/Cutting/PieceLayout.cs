namespace Crumbfall.Content.Foods;

/// <summary>
/// Where a food's pieces lie: each is the part of the food that is nearest to its centre. It is worked out from the
/// coarse model alone, so the pieces are the same at every detail and without a window.
/// </summary>
internal sealed class PieceLayout
{
    private const int Columns = 24;
    private const int SamplesPerPiece = 12;
    private const int EveningPasses = 4;

    public PieceLayout(Shape coarse, int count)
    {
        var body = Surface.Join(coarse.Surfaces.Where(surface => surface.Crumb is not null));
        Body = body.Measure();
        var samples = Sample(body, count * SamplesPerPiece);
        Centres = samples[..count];
        for (int pass = 0; pass < EveningPasses; pass++)
            EvenOut(samples);

        Extents = Array.ConvertAll(Centres, centre => Bounds.Around(centre, new Vector3(0.8f)));
        foreach (var point in samples.Concat(body.Vertices.Select(vertex => vertex.Position)))
        {
            ref var extent = ref Extents[Nearest(point)];
            extent = extent.Including(point);
        }
    }

    /// <summary>The box around the food without its toppings.</summary>
    public Bounds Body { get; }
    public Vector3[] Centres { get; }
    public Bounds[] Extents { get; }

    public int Nearest(Vector3 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        var centres = Centres;
        for (int i = 0; i < centres.Length; i++)
        {
            float distance = Vector3.DistanceSquared(centres[i], point);
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    /// <summary>Moves every centre to the middle of the samples nearest to it.</summary>
    private void EvenOut(Vector3[] samples)
    {
        var sums = new Vector4[Centres.Length];
        foreach (var sample in samples)
            sums[Nearest(sample)] += new Vector4(sample, 1);
        for (int i = 0; i < sums.Length; i++)
        {
            if (sums[i].W > 0)
                Centres[i] = sums[i].AsVector3() / sums[i].W;
        }
    }

    /// <summary>
    /// Points spread through the food, between its lowest and highest surface in each column of a grid.
    /// </summary>
    private Vector3[] Sample(MeshData body, int count)
    {
        var spans = new (float Bottom, float Top)?[Columns, Columns];
        for (int i = 0; i < body.Indices.Length; i += 3)
            Cover(spans, InGrid(body.Indices[i]), InGrid(body.Indices[i + 1]), InGrid(body.Indices[i + 2]));

        var random = new Random(count);
        var samples = new List<Vector3>(count);
        while (samples.Count < count)
        {
            var point = new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * (Columns - 0.01f);
            if (spans[(int)point.X, (int)point.Z] is var (bottom, top) && point.Y > bottom && point.Y < top)
                samples.Add(Body.Min + point / Columns * Body.Size);
        }
        return [.. samples];

        Vector3 InGrid(int vertex) => (body.Vertices[vertex].Position - Body.Min) / Body.Size * Columns;
    }

    /// <summary>Stretches the span of every column whose middle passes through a triangle.</summary>
    private static void Cover((float Bottom, float Top)?[,] spans, Vector3 a, Vector3 b, Vector3 c)
    {
        float area = FloorPlan.Cross((b - a).XZ(), (c - a).XZ());
        var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        for (int x = (int)(low.X + 0.5f); x + 0.5f <= high.X; x++)
        {
            for (int z = (int)(low.Z + 0.5f); z + 0.5f <= high.Z; z++)
            {
                var middle = new Vector2(x + 0.5f, z + 0.5f) - a.XZ();
                float towardsB = FloorPlan.Cross(middle, (c - a).XZ()) / area;
                float towardsC = FloorPlan.Cross((b - a).XZ(), middle) / area;
                if (!(towardsB >= 0 && towardsC >= 0 && towardsB + towardsC <= 1))
                    continue;
                float y = a.Y + (b.Y - a.Y) * towardsB + (c.Y - a.Y) * towardsC;
                var (bottom, top) = spans[x, z] ?? (y, y);
                spans[x, z] = (MathF.Min(bottom, y), MathF.Max(top, y));
            }
        }
    }
}
