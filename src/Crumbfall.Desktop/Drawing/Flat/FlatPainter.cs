/*
 * Turns visible flat components into textured triangles in one shared batch, each kind by its own
 * route. The list overload of Paint does a whole pass, from Begin to the final flush; a caller
 * that goes component by component must call Begin first and flush Batch itself. Images, texts and
 * sprites go through Place, which sets the batch's pose and measures how many pixels a unit
 * covers. Find then turns that measure into one of a few densities, so that the atlas can reuse
 * its pictures.
 */
using Crumbfall.Content.Effects;
using Crumbfall.Content.Shapes;

namespace Crumbfall.Desktop.Drawing;

/// <summary>Something flat in the world, with what decides its place in the drawing order.</summary>
internal readonly record struct FlatItem(Component Component, float Alpha, float Depth, int Order);

/// <summary>Draws everything that is made of pictures: images, texts, sprites, particles and trails.</summary>
internal sealed unsafe class FlatPainter
{
    private const float LargestPicture = 2048;

    /// <summary>
    /// A contact shadow lies just clear of the floor, and is gone once its object is this far from it.
    /// </summary>
    private const float ContactLift = 0.07f;
    private const float ContactReach = 3;

    private static readonly Color ContactColor = Color.Hex(0x14304A, 0.3f);
    private static readonly Sprite ContactPatch = SoftSprites.Radial("contact shadow", r => Sketch.Ramp(1, 0.45f, r));

    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private View view;
    /// <summary>
    /// Only Place adds this, so it moves images, texts and sprites, while particles, trails and
    /// contact shadows stay at their own positions.
    /// </summary>
    private Vector3 shift;

    public FlatPainter()
    {
        // Batch's initializer has run by now. The atlas needs this same batch, because it flushes
        // waiting triangles before it overwrites a full sheet.
        Atlas = new Atlas(Batch);
        images = new ImagePainter(Batch);
        texts = new TextPainter(Batch, Atlas);
    }

    public FlatBatch Batch { get; } = new();
    public Atlas Atlas { get; }
    /// <summary>
    /// Must be above zero before a sprite is drawn, since Find multiplies its densities from it.
    /// </summary>
    public float CanvasScale { get; set; }

    /// <param name="moves">How far to move each item; none for one that is left out.</param>
    public void Paint(List<FlatItem> items, in View view, IReadOnlyList<Vector3?>? moves = null)
    {
        Begin(view);
        // See-through items must not hide one another by depth, so the list's order decides what
        // covers what. The batch draws late, hence the flush before depth writing returns.
        Gl.DepthMask(0);
        for (int i = 0; i < items.Count; i++)
        {
            // Without a list nothing moves; with one, it needs an entry for each item, and a null
            // entry skips its item.
            if ((moves is null ? Vector3.Zero : moves[i]) is not { } move)
                continue;
            shift = move;
            Paint(items[i].Component, items[i].Alpha);
        }
        // Otherwise the last item's move would carry over to components painted singly later.
        shift = default;
        Batch.Flush();
        Gl.DepthMask(1);
    }

    public void Begin(in View view)
    {
        this.view = view;
        Batch.Begin(view);
    }

    public void Paint(Component component, float alpha)
    {
        switch (component)
        {
            // The guard also sets the batch's pose. It tests the combined alpha, but the painter
            // gets the plain one, as it multiplies by the image's own alpha itself.
            case Image image when Place(image, image.Rect.Size, image.Color.A * alpha, out float pixelsPerUnit):
                // What pops up on a canvas is painted once, for the size that it is growing to.
                float density = view.IsCanvas ? MathF.Max(pixelsPerUnit, CanvasScale) : pixelsPerUnit;
                images.Paint(image, Find(image.Sprite, density * ImagePainter.Stretch(image)), alpha);
                break;
            case Text text when Place(text, text.Rect.Size, text.Color.A * alpha, out float pixelsPerUnit):
                texts.Paint(text, pixelsPerUnit, alpha);
                break;
            case SpriteRenderer sprite when Place(sprite, sprite.Size, sprite.Color.A * alpha, out float pixelsPerUnit):
                var color = sprite.Color * sprite.Material.Color;
                PaintCentered(sprite.Sprite, sprite.Size, pixelsPerUnit, color with { A = color.A * alpha });
                break;
            case ParticleSystem { Style.Mesh: null } system:
                PaintParticles(system, alpha);
                break;
            case TrailRenderer trail:
                PaintTrail(trail);
                break;
            case ContactShadow shadow:
                PaintContact(shadow);
                break;
        }
    }

    /// <summary>Moves the batch to a component's object; false if nothing of it would be seen.</summary>
    private bool Place(Component component, Vector2 size, float alpha, out float pixelsPerUnit)
    {
        var pose = component.Owner.LocalToWorld;
        pose.Translation += shift;
        Batch.Pose = pose;
        float scale = MathF.Max(pose.X.Length(), pose.Y.Length());
        pixelsPerUnit = scale * view.PixelsPerUnit(pose.Translation);
        // The whole diagonal, not half, covers a rectangle whose origin lies anywhere within it,
        // even at a corner.
        return alpha > 0 && scale > 0 && view.Sees(pose.Translation, size.Length() * scale);
    }

    /// <summary>
    /// A sprite is painted for the canvas's own scale, or for that doubled or halved, so that one that pops or moves
    /// away is not painted again for every picture.
    /// </summary>
    private Region Find(Sprite? sprite, float pixelsPerUnit)
    {
        if (sprite is null)
            return Atlas.Find(null, 1);
        // Rounding up to sixteenths lets slightly different canvas scales share pictures: 1.02
        // becomes 1.0625.
        float natural = MathF.Ceiling(CanvasScale * 16) / 16;
        // Taking off 0.3 allows enlarging by up to about 1.23 before the next doubling: with a
        // natural density of 1, a need of 1.2 stays at 1 and 1.3 gets 2. The clamp keeps to
        // between a quarter and four times natural.
        float doublings = Math.Clamp(MathF.Ceiling(MathF.Log2(pixelsPerUnit / natural) - 0.3f), -2, 2);
        float most = LargestPicture / MathF.Max(sprite.Size.X, sprite.Size.Y);
        return Atlas.Find(sprite, MathF.Min(natural * float.Exp2(doublings), most));
    }

    private void PaintCentered(Sprite? sprite, Vector2 size, float pixelsPerUnit, Color color)
    {
        // A negative width would have no logarithm in Find, hence the absolute value.
        var region = Find(sprite, pixelsPerUnit * MathF.Abs(size.X) / (sprite?.Size.X ?? 1));
        Batch.Dip(region.Texture, color);
        Batch.Rectangle(new Box(-size / 2, size / 2), region.Source);
    }

    private void PaintParticles(ParticleSystem system, float alpha)
    {
        var style = system.Style;
        var (right, up) = style.Flat ? (Directions.Right, Directions.Forward) : (view.Right, view.Up);
        // Scaled to a width of 1, so a particle's size is its width: a 2 by 1 sprite at size 3
        // covers 3 by 1.5.
        var shape = style.Sprite is { } sprite ? sprite.Size / sprite.Size.X : Vector2.One;
        foreach (ref readonly var particle in system.Particles)
        {
            var position = system.PositionOf(particle);
            float size = particle.Size * style.SizeOverLife(particle.Progress);
            if (size <= 0 || !view.Sees(position, size))
                continue;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
            // The axes keep unit length, so the size goes into the rectangle alone and the density
            // needs no scale.
            Batch.Pose = Matrix4x4.Create(
                new Vector4(right * cos + up * sin, 0),
                new Vector4(up * cos - right * sin, 0),
                Vector4.Zero,
                new Vector4(position, 1)
            );
            float opacity = particle.Color.A * style.AlphaOverLife(particle.Progress) * alpha;
            PaintCentered(
                style.Sprite,
                shape * size,
                view.PixelsPerUnit(position),
                particle.Color with
                {
                    A = opacity,
                }
            );
        }
    }

    private void PaintContact(ContactShadow shadow)
    {
        var pose = shadow.Owner.LocalToWorld;
        // Fades evenly with the distance from height 0: half strength at 1.5, nothing from 3 on.
        float strength = 1 - MathF.Abs(pose.Translation.Y) / ContactReach;
        if (strength <= 0 || !view.Sees(pose.Translation, shadow.Size.Length() * pose.X.Length()))
            return;
        // The object's X and Z axes lose their height, so the patch lies level and still follows
        // the object's heading, however it tilts.
        Batch.Pose = Matrix4x4.Create(
            pose.X with
            {
                Y = 0,
            },
            pose.Z with
            {
                Y = 0,
            },
            Vector4.Zero,
            pose.W with
            {
                Y = ContactLift,
            }
        );
        // A fixed density gives one atlas key, so shadows at all distances share a picture.
        var region = Atlas.Find(ContactPatch, 1);
        Batch.Dip(region.Texture, ContactColor with { A = ContactColor.A * strength });
        Batch.Rectangle(new Box(-shadow.Size / 2, shadow.Size / 2), region.Source);
    }

    private void PaintTrail(TrailRenderer trail)
    {
        var points = trail.Points;
        var white = Atlas.Find(null, 1);
        var lastSide = Vector3.Zero;
        // Fewer than two points draw nothing, which also keeps the division below from being by
        // zero.
        for (int i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            // With five points the shares are 0.25, 0.5, 0.75 and 1: the width grows to the last
            // point, while the alpha is already full at 0.5.
            float share = (float)i / (points.Count - 1);
            var side = Vector3.Cross(to - from, view.Forward).Normalized() * trail.StartWidth * share / 2;
            Batch.Dip(white.Texture, trail.Color with { A = trail.Color.A * MathF.Min(1, share * 2) });
            foreach (
                var corner in (ReadOnlySpan<Vector3>)
                    [from - lastSide, from + lastSide, to + side, from - lastSide, to + side, to - side]
            )
                Batch.PlacedCorner(corner, white.Source.Min);
            // The next piece starts with this piece's end corners, so no gap opens at a bend; the
            // initial zero makes the trail start in a point.
            lastSide = side;
        }
    }
}
