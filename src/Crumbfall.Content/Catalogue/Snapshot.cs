/*
 * Renders a model in software, all of it in the constructor, and leaves Develop to shrink the
 * result. The visible parts are copied into view space, scaled to fit the square, filled triangle
 * by triangle against a depth buffer and then outlined. Colours and depths share one layout, y *
 * side + x, in samples and not in pixels. A depth of infinity means that nothing was drawn there,
 * which the outline relies on.
 */
namespace Crumbfall.Content.Catalogue;

/// <summary>
/// Draws a model into a square picture without a GPU: softly lit, outlined in ink, three quarters on.
/// </summary>
internal sealed class Snapshot
{
    /// <summary>Each pixel is the mean of two by two samples.</summary>
    private const int Oversampling = 2;
    private const float InkShare = 0.017f;

    /// <summary>A part is outlined against whatever lies this far behind it, in the model's units.</summary>
    private const float InkDepth = 0.45f;

    private static readonly Matrix4x4 View = Sketch.Turn(-152) * Sketch.Turn(0, -24);
    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.7f, -0.6f));
    /// <summary>
    /// Halfway between the sun and the viewer, who looks along positive Z: a smaller Z is nearer.
    /// It reads ToSun, so it must be declared after it.
    /// </summary>
    private static readonly Vector3 ToGlint = Vector3.Normalize(ToSun - Vector3.UnitZ);
    private static readonly Vector3 ShadeTint = new(0.7f, 0.66f, 0.84f);

    private readonly int side;
    private readonly Vector4[] colors;
    private readonly float[] depths;

    public Snapshot(SceneObject model, int pixels)
    {
        side = pixels * Oversampling;
        colors = new Vector4[side * side];
        depths = new float[side * side];
        Array.Fill(depths, float.PositiveInfinity);

        // Made into a list because it is gone through twice, for the bounds and for the drawing,
        // and the vertices are moved in place.
        var parts = VisibleParts(model).Select(InView).ToList();
        var bounds = new MeshData([.. parts.SelectMany(part => part.Vertices)], []).Measure();
        // The margin keeps triangles and ink inside the arrays, which Fill does not check. For 240
        // pixels, side is 480 and the model gets at most 447 samples, leaving 16 at either edge
        // for ink that reaches 8.
        float zoom = side * (1 - 4 * InkShare) / MathF.Max(bounds.Size.X, bounds.Size.Y * 1.12f);
        // Y is flipped because rows run downwards. Z keeps its scale, so that InkDepth still holds
        // in the model's units.
        var toPicture =
            Sketch.Move(-bounds.Center) * Sketch.Scale(zoom, -zoom, 1) * Sketch.Move(side / 2f, side / 2f, 0);
        foreach (var (vertices, indices) in parts)
        {
            foreach (ref var vertex in vertices.AsSpan())
                vertex.Position = Vector3.Transform(vertex.Position, toPicture);
            for (int i = 0; i < indices.Length; i += 3)
                Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
        }
        // Only now are the depths final; inking part by part would outline edges that later parts
        // cover.
        Outline();
    }

    public Pixels Develop()
    {
        int pixels = side / Oversampling;
        var rgba = new byte[pixels * pixels * 4];
        for (int i = 0; i < pixels * pixels; i++)
        {
            // The top left of the pixel's four samples. With 240 pixels, i = 241 is row 1, column
            // 1, and gives (480 + 1) * 2 = 962, which is row 2, column 2 of the samples.
            int at = (i / pixels * side + i % pixels) * Oversampling;
            // Empty samples count as zero in every channel, so colour comes out multiplied by
            // opacity: one white sample in four gives 63 throughout.
            var mean = (colors[at] + colors[at + 1] + colors[at + side] + colors[at + side + 1]) * (255 / 4f);
            for (int channel = 0; channel < 4; channel++)
                rgba[i * 4 + channel] = (byte)mean[channel];
        }
        return new Pixels(pixels, pixels, rgba);
    }

    /// <summary>
    /// An inactive child hides its whole branch, but the root's own state is not asked.
    /// </summary>
    private static IEnumerable<MeshRenderer> VisibleParts(SceneObject node) =>
        node
            .Children.Where(child => child.IsActive)
            .SelectMany(VisibleParts)
            .Concat(node.Components.ToArray().OfType<MeshRenderer>())
            .Where(part => part is { Enabled: true, Mesh: not null, Material.Unlit: false });

    private static MeshData InView(MeshRenderer part)
    {
        var mesh = part.Mesh!.Data(MeshDetail.Normal);
        var pose = part.Owner.LocalToWorld * View;
        var posed = mesh.Vertices.Select(vertex =>
            vertex with
            {
                Position = Vector3.Transform(vertex.Position, pose),
                Normal = Vector3.TransformNormal(vertex.Normal, pose),
                Color = vertex.Color * part.Material.Color,
            }
        );
        return mesh with { Vertices = [.. posed] };
    }

    /// <summary>
    /// Twice the signed area in the picture plane; the sign tells which way the corners run.
    /// </summary>
    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static Vector4 Shade(Vector4 color, Vector3 normal, float gloss)
    {
        // Gloss sets a floor under the light: at 0.6 a part turned from the sun is still lit by
        // 0.36.
        float lit = MathF.Max(Sketch.Ramp(-0.25f, 0.55f, Vector3.Dot(normal, ToSun)), gloss * gloss);
        float glint = Sketch.Ramp(0.965f, 0.99f, Vector3.Dot(normal, ToGlint)) * MathF.Min(0.5f, gloss);
        var shaded = color.AsVector3() * Vector3.Lerp(ShadeTint, new Vector3(1.04f), lit) + new Vector3(glint);
        return new Vector4(Vector3.Min(shaded, Vector3.One), 1);
    }

    private void Fill(in Vertex a, in Vertex b, in Vertex c)
    {
        var (p, q, r) = (a.Position, b.Position, c.Position);
        float area = Area(p, q, r);
        // Drops triangles that are turned away, and those without area, which would divide by zero
        // below.
        if (area <= 0)
            return;

        var (min, max) = (Vector3.Min(p, Vector3.Min(q, r)), Vector3.Max(p, Vector3.Max(q, r)));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var at = new Vector3(x, y, 0);
                // Each corner's weight is the share of the area left when the point replaces that
                // corner. A negative one means the point is outside.
                var (u, v, w) = (Area(at, q, r) / area, Area(p, at, r) / area, Area(p, q, at) / area);
                float depth = u * p.Z + v * q.Z + w * r.Z;
                if (u < 0 || v < 0 || w < 0 || depth >= depths[y * side + x])
                    continue;
                depths[y * side + x] = depth;
                colors[y * side + x] = Shade(
                    u * a.Color.ToVector() + v * b.Color.ToVector() + w * c.Color.ToVector(),
                    (u * a.Normal + v * b.Normal + w * c.Normal).Normalized(),
                    a.Gloss
                );
            }
        }
    }

    private void Outline()
    {
        int reach = (int)MathF.Round(side * InkShare);
        // Starts and stops short by the reach, so that InkAround's circle stays within the arrays.
        for (int i = reach * (side + 1); i < depths.Length - reach * (side + 1); i++)
        {
            float behind = MathF.Max(
                MathF.Max(depths[i - 1], depths[i + 1]),
                MathF.Max(depths[i - side], depths[i + side])
            );
            // The outer contour gets the full width and edges between parts half of it. An empty
            // sample never passes, as its own depth is infinite.
            if (behind - depths[i] > InkDepth)
                InkAround(i, float.IsInfinity(behind) ? reach : reach / 2);
        }
    }

    /// <summary>Inks whatever lies well behind a point of a part's edge, within a radius of it.</summary>
    private void InkAround(int edge, int radius)
    {
        var ink = Colors.Ink.ToVector();
        for (int down = -radius; down <= radius; down++)
        {
            int across = (int)MathF.Sqrt(radius * radius - down * down);
            for (int i = edge + down * side - across; i <= edge + down * side + across; i++)
            {
                // Inks only what lies behind, so the part keeps its shape. Depths stay as they
                // are, and ink therefore starts no new edges.
                if (depths[i] - depths[edge] > InkDepth)
                    colors[i] = ink;
            }
        }
    }
}
