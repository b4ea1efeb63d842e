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

    // The scale worked out for an inherited scale and give: the ground shrinks only now and then, and a power is dear.
    [NotCopied]
    private (Vector3 Inherited, float Give) sizedFor = (new Vector3(float.NaN), float.NaN);
    private Vector3 size;

    public void Compensate()
    {
        var inherited = Owner.Ancestor(1).WorldScale;
        if (!inherited.SameBits(sizedFor.Inherited) || !new Vector3(give).SameBits(new Vector3(sizedFor.Give)))
            (size, sizedFor) = (new Vector3(MathF.Pow(inherited.X, give)) / inherited, (inherited, give));
        Owner.LocalScale = size;
        exception?.LocalScale = inherited;
    }

    protected override void OnAnimate() => Compensate();
}
