namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Keeps the labels that float over the world whole within the window: a sign that would be cut at an edge slides in
/// until all of it shows. A sign is the pictures and lettering that share a parent, such as a name and its flag.
/// </summary>
internal sealed class WorldSigns
{
    /// <summary>Room for the outline, the drop shadow and the letters that hang below the line, in font sizes.</summary>
    private const float InkMargin = 0.25f;

    private readonly TextLayout layout = new();
    private readonly Dictionary<SceneObject, Box> boxes = [];
    private readonly List<Vector3> shifts = [];
    private View view;
    private Vector2 window;

    /// <summary>How far each item of the last <see cref="Place"/> is moved, in the world.</summary>
    public IReadOnlyList<Vector3> Shifts => shifts;

    /// <summary>Where each sign in sight is drawn, in pixels from the bottom left, once it has been moved.</summary>
    public IEnumerable<(SceneObject Sign, Box Pixels)> Placed =>
        boxes
            .Where(pair => !pair.Value.Intersect(new Box(Vector2.Zero, window)).IsEmpty)
            .Select(pair => (pair.Key, Move(pair.Value, Slide(pair.Value))));

    public void Place(List<FlatItem> items, in View view, Screen screen)
    {
        (this.view, window) = (view, new Vector2(screen.Width, screen.Height));
        boxes.Clear();
        shifts.Clear();
        foreach (var item in items)
        {
            if (item.Component.Owner.Parent is { } sign && Measure(item) is { } box)
                boxes[sign] = boxes.TryGetValue(sign, out var others) ? Union(others, box) : box;
        }
        foreach (var item in items)
        {
            var sign = item.Component.Owner.Parent;
            shifts.Add(sign is not null && boxes.TryGetValue(sign, out var box) ? ToWorld(sign, Slide(box)) : default);
        }
    }

    private static Box Union(Box a, Box b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static Box Move(Box box, Vector2 by) => new(box.Min + by, box.Max + by);

    /// <summary>
    /// What lies wholly out of sight stays there. Anything larger than the window is centred in it.
    /// </summary>
    private Vector2 Slide(Box box) =>
        box.Intersect(new Box(Vector2.Zero, window)).IsEmpty
            ? Vector2.Zero
            : new Vector2(Slide(box.Min.X, box.Max.X, window.X), Slide(box.Min.Y, box.Max.Y, window.Y));

    private static float Slide(float min, float max, float room)
    {
        var (up, down) = (-min, room - max);
        return max - min > room ? (up + down) / 2 : Math.Clamp(0, up, down);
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
            Text { Color.A: > 0 } text => Lettering(text),
            Image { Color.A: > 0 } image => new Box(image.Rect.Min, image.Rect.Max),
            SpriteRenderer { Color.A: > 0 } sprite => new Box(-sprite.Size / 2, sprite.Size / 2),
            _ => null,
        };
        return local is { } area ? ToPixels(area, pose) : null;
    }

    /// <summary>The letters themselves, which may fill only a little of their rectangle.</summary>
    private Box? Lettering(Text text)
    {
        if (string.IsNullOrEmpty(text.Value))
            return null;
        var rect = text.Rect;
        layout.Arrange(text.Value, text.FontSize * text.UnitsPerPoint, rect.Size, text.Wraps);
        if (!(layout.Size > 0))
            return null;
        float width = 0;
        foreach (var (_, lineWidth) in layout.Lines)
            width = MathF.Max(width, lineWidth * layout.Size);
        float alignment = (int)text.Alignment / 2f;
        float left = rect.Min.X + (rect.Size.X - width) * alignment;
        float middle = (rect.Min.Y + rect.Max.Y) / 2;
        var half = new Vector2(0, layout.Height * layout.Size / 2);
        var margin = new Vector2(InkMargin * layout.Size);
        return new Box(
            new Vector2(left, middle) - half - margin * new Vector2(1, 2),
            new Vector2(left + width, middle) + half + margin
        );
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
