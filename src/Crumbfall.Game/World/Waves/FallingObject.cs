namespace Crumbfall.Game;

/// <summary>
/// A plate that falls in with a wave, squishes whoever is under it, and sinks away from under its food.
/// </summary>
public sealed class FallingObject : Faller
{
    public const string SinkState = "sink";

    private const float FastScalar = 0.45f;

    /// <summary>On only while the plate falls.</summary>
    public Collider col;

    /// <summary>The foods on the plate, whose drop shadows would show on the floor beneath it.</summary>
    public List<ObjectManager> shadowSpritesToDisable = [];

    public override void EnableOnStart()
    {
        CastRealShadow();
        anim.Enabled = false;
        col.Enabled = true;
    }

    public override IEnumerable<Wait> Fall()
    {
        anim.SetFloat(SpeedParameter, fallSpeedScalar);
        return Drop().Concat(Sink(fallSpeedScalar));
    }

    /// <summary>The plate that stays.</summary>
    public override IEnumerable<Wait> FF()
    {
        fallSpeedScalar = FastScalar;
        anim.Play(FastState);
        foreach (var wait in Drop())
            yield return wait;
        sprite.SetActive(false);
        yield return Wait.Seconds(3);
        anim.Enabled = false;
    }

    public override IEnumerable<Wait> FI()
    {
        CheckToMakeSureShadowSpritesAreDisabled();
        anim.Enabled = col.Enabled = true;
        anim.Play(InstantState);
        yield return Wait.Seconds(instantFallClip.Length);
        col.Enabled = false;
        foreach (var wait in Sink(1))
            yield return wait;
    }

    public void CheckToMakeSureShadowSpritesAreDisabled()
    {
        foreach (var food in shadowSpritesToDisable)
            food.sprite.SetActive(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // The foods are released after their plate, and each switches its own shadow on again.
        if (!isEnabledAtStart)
            After(fallInstantly || fallFast ? 0 : 0.1f, CheckToMakeSureShadowSpritesAreDisabled);
    }

    private IEnumerable<Wait> Drop()
    {
        CheckToMakeSureShadowSpritesAreDisabled();
        anim.Enabled = true;
        yield return Wait.Seconds(0.1f * fallSpeedScalar);
        col.Enabled = true;
        yield return Wait.Seconds(fallClip.Length * fallSpeedScalar);
        col.Enabled = false;
    }

    private IEnumerable<Wait> Sink(float stretch)
    {
        CastRealShadow();
        yield return Wait.Seconds(stretch);
        anim.Play(SinkState);
        yield return Wait.Seconds(2 * stretch);
        anim.Enabled = rend.Enabled = false;
    }
}
