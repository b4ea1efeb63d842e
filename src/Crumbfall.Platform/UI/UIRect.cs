namespace Crumbfall.Platform.UI;

/// <summary>The rectangle of a UI object. The object's own position is where the pivot is.</summary>
public sealed class UIRect : Component
{
    public Vector2 Size { get; set; } = new(100, 100);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The corners in the object's own space.</summary>
    public Vector2 Min => -Size * Pivot;
    public Vector2 Max => Min + Size;

    /// <summary>The middle of the rectangle, in canvas units.</summary>
    public Vector2 Center => Owner.ToWorld(new Vector3((Min + Max) / 2, 0)).XY();

    /// <summary>The object's place in its parent.</summary>
    public Vector2 Position
    {
        get => Owner.LocalPosition.XY();
        set => Owner.LocalPosition = new Vector3(value, 0);
    }

    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal))
            return false;
        var local = Vector2.Transform(canvasPoint, toLocal);
        return Vector2.Clamp(local, Min, Max) == local;
    }
}
