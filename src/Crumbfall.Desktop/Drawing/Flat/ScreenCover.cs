/*
 * Walks the object tree under each canvas and collects the pixel boxes of its visible graphics, so
 * that other drawing can ask whether a place is taken. Take rebuilds the list: Visit carries
 * opacity and clip down the tree, Add measures a graphic, and ToPixels converts its corners
 * through the screen that Take stored. Covers reads that list, so it answers for the canvases and
 * screen last given to Take.
 */
namespace Crumbfall.Desktop.Drawing;

/// <summary>
/// Where the canvases' pictures and lettering lie, in pixels from the bottom left. A label of the world that met one
/// would mingle with the controls; it belongs beneath them.
/// </summary>
internal sealed class ScreenCover
{
    /// <summary>What is fainter than this lets the world be read through it.</summary>
    private const float Faint = 0.3f;

    private readonly Lettering lettering = new();
    private readonly List<Box> boxes = [];
    private Screen screen = null!;

    public IReadOnlyList<Box> Boxes => boxes;

    public void Take(IReadOnlyList<Canvas> canvases, Screen screen)
    {
        this.screen = screen;
        boxes.Clear();
        var window = new Box(Vector2.Zero, new Vector2(screen.Width, screen.Height));
        for (int i = 0; i < canvases.Count; i++)
            Visit(canvases[i].Owner, 1, window);
    }

    public bool Covers(Box pixels)
    {
        foreach (var box in boxes)
        {
            if (!box.Intersect(pixels).IsEmpty)
                return true;
        }
        return false;
    }

    private void Visit(SceneObject node, float alpha, Box clip)
    {
        // Opacity multiplies down the tree: a group at 0.5 within another at 0.5 leaves 0.25,
        // which is under Faint, so the whole branch is left out.
        if (node.Find<CanvasGroup>() is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (alpha <= Faint)
            return;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsRunning: true } graphic && graphic.Color.A * alpha > Faint)
                Add(graphic, clip);
        }

        // The mask narrows the clip only after the node's own graphics were added, so it cuts the
        // children and not the node itself.
        if (node.Find<Mask>() is { IsRunning: true })
            clip = clip.Intersect(ToPixels(node.Get<UIRect>().Min, node.Get<UIRect>().Max, node.LocalToWorld));
        if (clip.IsEmpty)
            return;
        for (int i = 0; i < node.Children.Count; i++)
        {
            // A canvas within a canvas has its own turn.
            if (node.Children[i] is { IsActive: true } child && !child.Has<Canvas>())
                Visit(child, alpha, clip);
        }
    }

    private void Add(Graphic graphic, Box clip)
    {
        var area = graphic switch
        {
            Text text => lettering.Measure(text),
            Image { FillAmount: > 0 } image => new Box(image.Rect.Min, image.Rect.Max),
            _ => null,
        };
        if (area is { } local && ToPixels(local.Min, local.Max, graphic.Owner.LocalToWorld).Intersect(clip) is var box)
        {
            if (!box.IsEmpty)
                boxes.Add(box);
        }
    }

    /// <summary>
    /// A turned pose can make any corner the outermost, so all four are transformed and the upright
    /// box around them is kept.
    /// </summary>
    private Box ToPixels(Vector2 min, Vector2 max, in Matrix4x4 pose)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var pixel = screen.ToPixels(Vector3.Transform(new Vector3(corner, 0), pose).XY());
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return new Box(low, high);
    }
}
