namespace Crumbfall.Platform.UI;

/// <summary>Finds the graphic that is drawn last among those that catch the pointer at a point.</summary>
internal static class HitTest
{
    public static Graphic? Topmost(IReadOnlyList<Canvas> canvases, Vector2 point)
    {
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Within(canvases[i].Owner, point) is { } hit)
                return hit;
        }
        return null;
    }

    private static Graphic? Within(SceneObject node, Vector2 point)
    {
        if (node.Has<Mask>() && !node.Get<UIRect>().Contains(point))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            // A canvas within a canvas has its own turn, by its own order.
            var child = node.Children[i];
            if (child.IsActive && !child.Has<Canvas>() && Within(child, point) is { } hit)
                return hit;
        }

        return
            node.Find<Graphic>() is { RaycastTarget: true, IsRunning: true } graphic
            && graphic.Rect.Contains(point)
            && Listens(node)
            ? graphic
            : null;
    }

    private static bool Listens(SceneObject target)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false })
                return false;
        }
        return target.FindAbove<Raycaster>() is { Enabled: true };
    }
}
