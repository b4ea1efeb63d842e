namespace Crumbfall.Platform.Graphics;

/// <summary>
/// A soft patch of shade on the floor below its object, which fades as the object rises. It sets a thing down.
/// </summary>
public sealed class ContactShadow : Component
{
    /// <summary>Along the object's own x and z.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
