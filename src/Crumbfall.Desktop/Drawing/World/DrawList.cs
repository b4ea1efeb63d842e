/*
 * Fills the draw queues of one picture from renderers, groups and particles. Begin must come
 * first, as it sets the view and sun that later calls are judged by and empties the queues and
 * poses. The private Add measures the parts together, decides whether their body or their shadow
 * is needed, picks a detail and writes the poses; AddBody and AddShadow then choose the queues.
 * The queues share one pose buffer, and a draw refers to its poses by the index of the first.
 */
namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Sorts the meshes of one picture into passes, leaving out what is not seen and choosing each one's detail.
/// </summary>
internal sealed class DrawList
{
    /// <summary>A mesh that covers this much of the picture is never coarse, however far away it is.</summary>
    private const float LandmarkPixels = 200;

    /// <summary>
    /// Most of a mesh of this radius is far away even when its middle is near, so it is fine only on a GPU.
    /// </summary>
    private const float LandscapeRadius = 30;

    private readonly Quality quality;
    /// <summary>
    /// The same queues as the properties below. One left out of this array would be neither cleared
    /// by Begin nor counted in Triangles.
    /// </summary>
    private readonly DrawQueue[] queues;
    private View view;
    private SunView sun;

    public DrawList(Quality quality)
    {
        this.quality = quality;
        queues =
        [
            Casters = new(Poses),
            Solids = new(Poses),
            Outlines = new(Poses),
            Grounds = new(Poses),
            Waters = new(Poses),
            Unlit = new(Poses),
        ];
    }

    /// <summary>By a <see cref="Mesh"/> or a <see cref="MeshList"/>.</summary>
    public GpuCache<(object Source, MeshDetail Detail), MeshBatch> Batches { get; } =
        new(key => new MeshBatch(key.Source is MeshList list ? list.Meshes : [(Mesh)key.Source], key.Detail));
    public PoseBuffer Poses { get; } = new();
    public DrawQueue Casters { get; }
    public DrawQueue Solids { get; }
    public DrawQueue Outlines { get; }
    public DrawQueue Grounds { get; }
    public DrawQueue Waters { get; }
    public DrawQueue Unlit { get; }

    /// <summary>
    /// A mesh counts once for each queue it is in, so its outline and shadow add to the sum.
    /// </summary>
    public int Triangles => queues.Sum(queue => queue.Triangles);

    /// <summary>Whether a renderer is shaded in the ordinary way, and so can share a draw.</summary>
    public static bool IsToon(MeshRenderer renderer) =>
        renderer.Material is { Unlit: false } and not (GroundMaterial or WaterMaterial);

    public void Begin(in View view, in SunView sun)
    {
        (this.view, this.sun) = (view, sun);
        Poses.Clear();
        foreach (var queue in queues)
            queue.Clear();
    }

    public void Add(MeshRenderer renderer) => Add(renderer.Mesh!, [renderer], renderer);

    /// <summary>
    /// Shown must run parallel to Meshes, since a part's index also picks its piece of the batch; a
    /// null entry keeps its place and is not drawn.
    /// </summary>
    public void Add(MeshGroup group) => Add(group.Meshes, group.Shown, null);

    public void Add(ParticleSystem system, Mesh mesh)
    {
        var particles = system.Particles;
        // Room is reserved for all particles, but the shown ones are packed to the front, because
        // one instanced draw needs its poses in a row. With 5 particles and 2 hidden, the last 2
        // places stay unused.
        int firstPose = Poses.Reserve(particles.Length);
        int shown = 0;
        foreach (ref readonly var particle in particles)
        {
            var position = system.PositionOf(particle);
            float size = particle.Size * system.Style.SizeOverLife(particle.Progress);
            if (size <= 0 || !view.Sees(position, size))
                continue;
            // Its lifetime is the one thing about a particle that is random and never changes.
            var axis = Vector3.Normalize(
                new Vector3(MathF.Sin(particle.Life * 97), 0.6f, MathF.Cos(particle.Life * 61))
            );
            var pose =
                Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(particle.Angle))
                * Matrix4x4.CreateScale(size);
            // The zero alpha turns off all the switches that TintOf packs there.
            Poses.Set(firstPose + shown++, pose with { Translation = position }, particle.Color with { A = 0 });
        }

        if (shown == 0)
            return;
        var batch = Batches[(mesh, quality == Quality.Fine ? MeshDetail.Fine : MeshDetail.Normal)];
        Solids.Add(new Draw(batch, firstPose, Instances: shown), 0, batch.Parts[0].Count);
    }

    private static Color TintOf(MeshRenderer renderer)
    {
        // The ground's shader mixes its material's three colours by itself.
        var material = renderer.Material;
        var color = material is GroundMaterial ? Color.White : material.Color;
        // For lit materials alpha carries bits instead of opacity: receiving shadows and
        // glittering gives 1 + 4 = 5. Unlit ones keep their real alpha.
        int switches =
            (renderer.ReceivesShadows ? 1 : 0) | (material.FineOutline ? 2 : 0) | (material.Glitters ? 4 : 0);
        return material.Unlit ? color : color with { A = switches };
    }

    /// <param name="scale">How much larger than it was modelled the first part is shown.</param>
    private static Bounds? Measure(ReadOnlySpan<MeshRenderer?> parts, out float scale)
    {
        Bounds? all = null;
        scale = 0;
        foreach (var part in parts)
        {
            if (part is null)
                continue;
            // The first part that is not null speaks for the whole group; the length of its
            // transformed X axis is taken as the scale.
            if (all is null)
                scale = part.Owner.LocalToWorld.X.Length();
            all = all?.Including(part.Bounds) ?? part.Bounds;
        }
        return all;
    }

    private void Add(object source, ReadOnlySpan<MeshRenderer?> parts, MeshRenderer? alone)
    {
        if (Measure(parts, out float scale) is not { } bounds)
            return;
        // Half the diagonal, so the sphere encloses the box: a size of 2 by 2 by 1 has a diagonal
        // of 3 and a radius of 1.5.
        float radius = bounds.Size.Length() / 2;
        bool seen = view.Sees(bounds.Center, radius);
        // Something outside the picture is still kept as a caster when its shadow may fall into
        // it.
        bool shades = sun.Covers(bounds.Center, radius) && (seen || ShadowIsSeen(bounds, radius));
        if (!seen && !shades)
            return;

        var detail = DetailFor(bounds.Center, radius, scale);
        // Null parts get a place too, so that pose firstPose + i belongs to part i.
        int firstPose = Poses.Reserve(parts.Length);
        MeshBatch? body = null;
        MeshBatch? shadow = null;
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i] is not { } part)
                continue;
            Poses.Set(firstPose + i, part.Owner.LocalToWorld, TintOf(part));
            // The batch is fetched at the first part that needs it, so a source that only casts a
            // shadow asks for no body batch.
            if (seen)
                AddBody(new Draw(body ??= Batches[(source, detail)], firstPose, alone), i, part.Material);
            if (shades && part.CastsShadows && IsToon(part))
                AddShadow(new Draw(shadow ??= Batches[(source, ShadowDetail(detail))], firstPose, alone), i);
        }
    }

    private void AddBody(in Draw draw, int index, Material material)
    {
        var part = draw.Batch.Parts[index];
        // The order matters: ground and water go to their own queues even when their material is
        // unlit.
        var queue = material switch
        {
            GroundMaterial => Grounds,
            WaterMaterial => Waters,
            { Unlit: true } => Unlit,
            _ => Solids,
        };
        queue.Add(draw, part.First, part.Count);
        if (material.Outlined)
            Outlines.Add(draw, part.First, part.Inked);
    }

    private void AddShadow(in Draw draw, int index)
    {
        var part = draw.Batch.Parts[index];
        // A part with inked indices casts its shadow with those alone, one without any casts it
        // whole.
        Casters.Add(draw, part.First, part.Inked > 0 ? part.Inked : part.Count);
    }

    /// <summary>
    /// Slides the centre along the sun's direction down to height 0, taken as the ground. With
    /// ToSun at (0.6, 0.8, 0), a centre 10 up moves 12.5 along it, so 7.5 sideways. The larger
    /// radius leaves some room for a stretched shadow.
    /// </summary>
    private bool ShadowIsSeen(in Bounds bounds, float radius) =>
        view.Sees(bounds.Center - SunView.ToSun * (bounds.Center.Y / SunView.ToSun.Y), radius * 1.3f);

    private MeshDetail ShadowDetail(MeshDetail body) =>
        quality == Quality.Fine && body == MeshDetail.Fine ? MeshDetail.Normal : MeshDetail.Coarse;

    /// <summary>
    /// Detail follows the pixels that one unit of the mesh's own model covers. In Fast, 20 pixels
    /// per unit at scale 1 give Normal; at scale 0.25 they give 5, so Coarse, unless the radius is
    /// over 10 and passes LandmarkPixels. That test leaves the scale out because the radius is
    /// already in world units.
    /// </summary>
    private MeshDetail DetailFor(Vector3 center, float radius, float scale)
    {
        float pixelsPerUnit = view.PixelsPerUnit(center);
        float pixelsPerOwnUnit = pixelsPerUnit * scale;
        var (normalFrom, fineFrom) = quality == Quality.Fine ? (3, 8) : (9, 40);
        if (pixelsPerOwnUnit >= fineFrom && (quality == Quality.Fine || radius < LandscapeRadius))
            return MeshDetail.Fine;
        return pixelsPerOwnUnit >= normalFrom || pixelsPerUnit * radius > LandmarkPixels
            ? MeshDetail.Normal
            : MeshDetail.Coarse;
    }
}
