namespace Crumbfall.Game;

/// <summary>Freezes its particles after a second, so that they stay as a pattern.</summary>
public sealed class TextureParticles : Component
{
    public void Pause() => Get<ParticleSystem>().Pause();

    protected override void OnEnable() => After(1, Pause);
}
