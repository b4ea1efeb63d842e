/*
 * Starts and stops the particle effects and the trail that the creature's actions call for,
 * without any timing of its own.
 */
namespace Crumbfall.Game;

public sealed partial class AntAnimations
{
    public ParticleSystem onAntHitImpactParticles;
    public ParticleSystem tumbleParticles;
    public ParticleSystem crushedPartcles;
    public ParticleSystem stunnedParticles;
    public ParticleSystem? throwParticles;
    public TrailRenderer? trail;

    public void PlayOnAntHitImpactParticles() => onAntHitImpactParticles.Play();

    public void PlayTumbleParticles() => tumbleParticles.Play();

    public void StopTumbleParticles() => tumbleParticles.Stop();

    public void StopStunnedParticles() => stunnedParticles.Stop();

    public void PlayTrail() => ShowTrail(true);

    public void StopTrail() => ShowTrail(false);

    private void ShowTrail(bool shown)
    {
        if (!trail.Exists())
            return;
        // Clearing on both calls removes the old streak at once and keeps a new one from joining
        // on to it.
        trail.Clear();
        trail.Enabled = shown;
    }
}
