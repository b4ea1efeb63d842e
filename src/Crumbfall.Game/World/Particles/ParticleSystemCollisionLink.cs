namespace Crumbfall.Game;

/// <summary>
/// A hook for tying a burst to what its particles hit. Particles collide with nothing, so it has no work.
/// </summary>
public sealed class ParticleSystemCollisionLink : Component
{
    public void LateEnable() { }

    protected override void OnEnable() => After(0.01f, LateEnable);
}
