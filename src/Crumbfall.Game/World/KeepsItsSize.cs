namespace Crumbfall.Game;

/// <summary>
/// Undoes the scale of whatever it stands on, so that a shrinking arena squeezes neither trees nor riders.
/// </summary>
public sealed class KeepsItsSize : Component
{
    /// <summary>How far it does follow, in all directions alike: 0 is not at all and 1 is fully.</summary>
    public float give;

    /// <summary>A child that shrinks all the same.</summary>
    public SceneObject? exception;

    public void Compensate()
    {
        var inherited = Owner.Ancestor(1).WorldScale;
        Owner.LocalScale = new Vector3(MathF.Pow(inherited.X, give)) / inherited;
        exception?.LocalScale = inherited;
    }

    protected override void OnAnimate() => Compensate();
}
