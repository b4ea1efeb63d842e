namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Keeps the labels that float over the world whole within the window, and beneath the screen's controls: a sign that
/// would be cut at an edge, or would touch it, slides in until all of it shows clear of the edge, and one that would
/// meet a control's picture or lettering is not drawn. A sign is the pictures and lettering that share a parent, such
/// as a name and its flag.
/// </summary>
internal sealed class WorldSigns
{
    /// <summary>How far a sign slid in keeps from the window's edge, as a share of the window's shorter side.</summary>
    private const float EdgeMargin = 0.02f;

    /// <summary>The object that carries an opponent's name and flag.</summary>
    private const string TagName = "name tag";

    /// <summary>The object under which lie the words that pop up over the player.</summary>
    private const string PlayerTextsName = "world texts";

    /// <summary>The object that carries the leader's crown.</summary>
    private const string CrownName = "crown";

    private readonly Lettering lettering = new();
    private readonly Dictionary<SceneObject, Box> boxes = [];
    private readonly Dictionary<SceneObject, Vector2?> slides = [];
    private readonly List<Vector3?> moves = [];
    private readonly List<Tag> tags = [];
    private readonly List<Box> playerTexts = [];
    private readonly List<Box> crowns = [];
    private View view;
    private Vector2 window;

    /// <summary>How far each item of the last <see cref="Place"/> is moved, in the world; none if it is not drawn.</summary>
    public IReadOnlyList<Vector3?> Moves => moves;

    /// <summary>Where each sign that is drawn lies in sight, in pixels from the bottom left.</summary>
    public IEnumerable<(SceneObject Sign, Box Pixels)> Placed =>
        from pair in boxes
        where slides[pair.Key] is not null
        let placed = Move(pair.Value, slides[pair.Key]!.Value)
        where !placed.Intersect(new Box(Vector2.Zero, window)).IsEmpty
        select (pair.Key, placed);

    public void Place(List<FlatItem> items, in View view, Screen screen, ScreenCover cover)
    {
        (this.view, window) = (view, new Vector2(screen.Width, screen.Height));
        boxes.Clear();
        slides.Clear();
        moves.Clear();
        foreach (var item in items)
        {
            if (item.Component.Owner.Parent is { } sign && Measure(item) is { } box)
                boxes[sign] = boxes.TryGetValue(sign, out var others) ? Union(others, box) : box;
        }
        foreach (var (sign, box) in boxes)
        {
            var slide = Slide(box);
            slides[sign] = cover.Covers(Move(box, slide)) ? null : slide;
        }
        PartCrowdedTags();
        foreach (var item in items)
        {
            var sign = item.Component.Owner.Parent;
            moves.Add(
                sign is null || !slides.TryGetValue(sign, out var slide) ? Vector3.Zero
                : slide is { } pixels ? ToWorld(sign, pixels)
                : null
            );
        }
    }

    /// <summary>
    /// Of name tags that would overlap, as over creatures that bunch up, only the nearest is drawn: on top of one
    /// another, none of them could be read. Nor is a tag drawn over the words that pop up over the player, which
    /// matter more and last only a moment, nor where the leader's crown passes over it, as it does over the one who
    /// carries a crowned player.
    /// </summary>
    private void PartCrowdedTags()
    {
        tags.Clear();
        playerTexts.Clear();
        crowns.Clear();
        foreach (var (sign, box) in boxes)
        {
            if (slides[sign] is not { } slide)
                continue;
            if (sign.Name == TagName)
                AddNearestFirst(new Tag(view.DepthOf(sign.Position), sign, Move(box, slide)));
            else if (IsUnder(sign, PlayerTextsName))
                playerTexts.Add(Move(box, slide));
            else if (sign.Parent?.Name == CrownName)
                crowns.Add(Move(box, slide));
        }
        for (int i = 0; i < tags.Count; i++)
        {
            if (Overlaps(tags[i].Pixels, playerTexts) || Overlaps(tags[i].Pixels, crowns))
            {
                slides[tags[i].Sign] = null;
                continue;
            }
            for (int j = 0; j < i; j++)
            {
                if (slides[tags[j].Sign] is not null && !tags[i].Pixels.Intersect(tags[j].Pixels).IsEmpty)
                {
                    slides[tags[i].Sign] = null;
                    break;
                }
            }
        }
    }

    private static bool Overlaps(Box box, List<Box> others)
    {
        foreach (var other in others)
        {
            if (!box.Intersect(other).IsEmpty)
                return true;
        }
        return false;
    }

    private static bool IsUnder(SceneObject sign, string ancestor)
    {
        for (var node = sign.Parent; node is not null; node = node.Parent)
        {
            if (node.Name == ancestor)
                return true;
        }
        return false;
    }

    private void AddNearestFirst(Tag tag)
    {
        int at = tags.Count;
        while (at > 0 && tags[at - 1].Depth > tag.Depth)
            at--;
        tags.Insert(at, tag);
    }

    private static Box Union(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Box Move(Box box, Vector2 by) => new(box.Min + by, box.Max + by);

    /// <summary>
    /// What lies wholly out of sight stays there. Anything larger than the window within its margins is centred in it.
    /// </summary>
    private Vector2 Slide(Box box)
    {
        if (box.Intersect(new Box(Vector2.Zero, window)).IsEmpty)
            return Vector2.Zero;
        float margin = EdgeMargin * MathF.Min(window.X, window.Y);
        return new Vector2(
            Slide(box.Min.X, box.Max.X, window.X, margin),
            Slide(box.Min.Y, box.Max.Y, window.Y, margin)
        );
    }

    private static float Slide(float min, float max, float room, float margin)
    {
        var (up, down) = (margin - min, room - margin - max);
        return max - min > room - 2 * margin ? (up + down) / 2 : Math.Clamp(0, up, down);
    }

    /// <summary>A slide on the screen, as a move across the view at the sign's own depth.</summary>
    private Vector3 ToWorld(SceneObject sign, Vector2 pixels)
    {
        if (pixels == Vector2.Zero)
            return default;
        float perUnit = view.PixelsPerUnit(sign.Position);
        return (view.Right * pixels.X + view.Up * pixels.Y) / perUnit;
    }

    /// <summary>The part of the picture that an item covers; none if nothing of it is seen.</summary>
    private Box? Measure(FlatItem item)
    {
        var (component, pose) = (item.Component, item.Component.Owner.LocalToWorld);
        if (item.Alpha <= 0 || MathF.Max(pose.X.Length(), pose.Y.Length()) <= 0)
            return null;
        Box? local = component switch
        {
            Text { Color.A: > 0 } text => lettering.Measure(text),
            Image { Color.A: > 0 } image => new Box(image.Rect.Min, image.Rect.Max),
            SpriteRenderer { Color.A: > 0 } sprite => new Box(-sprite.Size / 2, sprite.Size / 2),
            _ => null,
        };
        return local is { } area ? ToPixels(area, pose) : null;
    }

    private Box? ToPixels(Box area, in Matrix4x4 pose)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [area.Min, area.Max, new(area.Min.X, area.Max.Y), new(area.Max.X, area.Min.Y)]
        )
        {
            var clip = Vector4.Transform(Vector3.Transform(new Vector3(corner, 0), pose), view.Projection);
            if (clip.W <= 0)
                return null;
            var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * window;
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }
        return new Box(min, max);
    }
}

/// <summary>A name tag where it would be drawn, and how far off.</summary>
internal readonly record struct Tag(float Depth, SceneObject Sign, Box Pixels);
