namespace Crumbfall.Game;

/// <summary>Switches its object off once its effect is over, which returns it to its pool.</summary>
public sealed class PoolableParticleSystem : Component
{
    private const float Lifetime = 3;

    public void Deactivate() => Owner.SetActive(false);

    protected override void OnEnable() => After(Lifetime, Deactivate);
}
