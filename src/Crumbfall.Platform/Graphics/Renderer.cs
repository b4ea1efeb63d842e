namespace Crumbfall.Platform.Graphics;

/// <summary>Something drawn in the world, at its object's pose.</summary>
public abstract class Renderer : Component
{
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    public abstract Bounds LocalBounds { get; }

    // The world box as of a pose version: several ask each frame whether a part is in view, and most parts stand still.
    [NotCopied]
    private int boundsVersion = -1;
    private Bounds local;
    private Bounds world;

    public Bounds Bounds
    {
        get
        {
            ref readonly var pose = ref Owner.LocalToWorld;
            var now = LocalBounds;
            if (boundsVersion != Owner.PoseVersion || now != local)
                (world, local, boundsVersion) = (now.Transformed(pose), now, Owner.PoseVersion);
            return world;
        }
    }

    /// <summary>Running, and within the main camera's view. The same with and without a window.</summary>
    public bool IsVisible => IsRunning && Camera.Main is { } camera && camera.Sees(Bounds);
}

public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Mesh?.Bounds ?? default;
}

/// <summary>
/// A see-through, unlit picture in the object's x-y plane, tinted by its own colour and the material's.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Drawn over the world, however deep it lies.</summary>
    public bool OnTop { get; set; }

    public override Bounds LocalBounds => Bounds.Around(default, new Vector3(Size, 0));
}
