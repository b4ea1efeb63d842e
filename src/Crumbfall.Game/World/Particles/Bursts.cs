namespace Crumbfall.Game;

/// <summary>Particle systems that stay in the scene and are moved to wherever they are needed.</summary>
internal static class Bursts
{
    public static void PlayAt(this ParticleSystem? particles, Vector3 position)
    {
        if (!particles.Exists())
            return;
        particles.Owner.Position = position;
        particles.Play();
    }
}
