namespace Crumbfall.Desktop.Drawing;

/// <summary>Draws the canvases over the world, in tree order, with their groups' fades and their masks.</summary>
internal sealed unsafe class CanvasPainter(FlatPainter flats)
{
    /// <summary>In pixels.</summary>
    private const float OutlineRoom = 16;

    public void Paint(IReadOnlyList<Canvas> canvases, Screen screen)
    {
        var window = new Box(Vector2.Zero, new Vector2(screen.Width, screen.Height));
        flats.Begin(View.OfCanvas(screen));
        Gl.Enable(Gl.ScissorTest);
        Clip(window);
        for (int i = 0; i < canvases.Count; i++)
            Paint(canvases[i].Owner, 1, window, screen);
        flats.Batch.Flush();
        Gl.Disable(Gl.ScissorTest);
    }

    private static Box InPixels(UIRect rect, Screen screen)
    {
        var a = screen.ToPixels(rect.Owner.ToWorld(new Vector3(rect.Min, 0)).XY());
        var b = screen.ToPixels(rect.Owner.ToWorld(new Vector3(rect.Max, 0)).XY());
        return new Box(Vector2.Round(Vector2.Min(a, b)), Vector2.Round(Vector2.Max(a, b)));
    }

    private static bool MayShow(UIRect rect, Box clip, Screen screen)
    {
        var box = InPixels(rect, screen);
        var middle = box.At(new Vector2(0.5f));

        // However it is turned, it stays within half its diagonal of its middle.
        return Vector2.Distance(middle, Vector2.Clamp(middle, clip.Min, clip.Max))
            <= box.Size.Length() / 2 + OutlineRoom;
    }

    private void Paint(SceneObject node, float alpha, Box clip, Screen screen)
    {
        if (node.Find<CanvasGroup>() is { IsRunning: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;
        foreach (var component in node.Components)
        {
            // Pictures are painted when first drawn, and those scrolled out of sight can wait.
            if (component.IsRunning && (component is not Image image || MayShow(image.Rect, clip, screen)))
                flats.Paint(component, alpha);
        }

        var inner = node.Find<Mask>() is { IsRunning: true }
            ? clip.Intersect(InPixels(node.Get<UIRect>(), screen))
            : clip;
        if (inner.IsEmpty)
            return;
        if (inner != clip)
            Clip(inner);
        for (int i = 0; i < node.Children.Count; i++)
        {
            // A canvas within a canvas has its own turn.
            if (node.Children[i] is { IsActive: true } child && !child.Has<Canvas>())
                Paint(child, alpha, inner, screen);
        }
        if (inner != clip)
            Clip(clip);
    }

    private void Clip(Box pixels)
    {
        flats.Batch.Flush();
        Gl.Scissor((int)pixels.Min.X, (int)pixels.Min.Y, (int)pixels.Size.X, (int)pixels.Size.Y);
    }
}
