namespace Crumbfall.Game;

/// <summary>The crumb and fragment bursts that all foods share, found by name.</summary>
public sealed class WorldParticleSystems : Component
{
    public static WorldParticleSystems self;

    public List<ParticleSystem> crumbs = [];
    public List<ParticleSystem> fragments = [];

    /// <summary>Both kinds of burst, for any name with "Macaroon" in it.</summary>
    public List<ParticleSystem> macaroons = [];
    public List<ParticleSystem> onWin = [];
    public List<ParticleSystem> saturatedFragments = [];

    public ParticleSystem? GetWorldParticleSystem(string name) => Find(name, crumbs);

    public ParticleSystem? GetWorldFragmentSystem(string name) => Find(name, fragments);

    /// <summary>The win dance's cue, on which none of <see cref="onWin"/> is played at present.</summary>
    public void PlayOnWinParticles() { }

    protected override void OnCreate() => self = this;

    private ParticleSystem? Find(string name, List<ParticleSystem> usual)
    {
        foreach (var system in name.Contains("Macaroon") ? macaroons : usual)
        {
            if (system.Owner.Name.Contains(name))
                return system;
        }
        Log.Info("could not find: " + name);
        return null;
    }
}
