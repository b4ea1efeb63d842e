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
        if (!SameBits((inherited, give), sizedFor))
            (size, sizedFor) = (new Vector3(MathF.Pow(inherited.X, give)) / inherited, (inherited, give));
        Owner.LocalScale = size;
        exception?.LocalScale = inherited;
    }

    protected override void OnAnimate() => Compensate();

    // Bit for bit, so that neither a signed zero nor a missing number is taken for another.
    private static bool SameBits((Vector3 Inherited, float Give) a, (Vector3 Inherited, float Give) b) =>
        Bits(a.Inherited.X) == Bits(b.Inherited.X)
        && Bits(a.Inherited.Y) == Bits(b.Inherited.Y)
        && Bits(a.Inherited.Z) == Bits(b.Inherited.Z)
        && Bits(a.Give) == Bits(b.Give);

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);
}
