namespace Crumbfall.Game;

/// <summary>Links a unit's pieces, by keywords in their names, to the scene's crumb and fragment bursts.</summary>
public sealed class ParticleSystemSetUp : Component
{
    public List<string> psNames = [];
    public List<ParticleSystem?> ps = [];
    public List<string> fragmentNames = [];
    public List<ParticleSystem?> fragmentPs = [];

    /// <summary>
    /// The keywords. Each selects the systems at its own index, and a later one overrules an earlier.
    /// </summary>
    public List<string> name = [];

    /// <summary>The pieces take the first two fragment systems in turn.</summary>
    public bool randomizeBetweenTwoSystems;

    /// <summary>Whose turn it is: 1 or -1.</summary>
    public int index = 1;
    public SceneObject shattered;
    public WorldParticleSystems particleSystems;

    public void LateEnable() => SetUp();

    public void SetUp()
    {
        particleSystems = WorldParticleSystems.self;
        shattered = Owner.Ancestor(1).Child(BreakableObject.ShatteredName);
        ps = psNames.ConvertAll(particleSystems.GetWorldParticleSystem);
        fragmentPs = fragmentNames.ConvertAll(particleSystems.GetWorldFragmentSystem);

        foreach (var piece in shattered.Children)
        {
            for (int i = 0; i < name.Count; i++)
            {
                if (piece.Name.Contains(name[i]))
                    Link(piece.Get<ShatteredPiece>(), i);
            }
        }
    }

    // At a random moment, so that a whole wave is not linked in one frame.
    protected override void OnCreate() => After(Chance.Range(0.05f, 0.2f), LateEnable);

    private void Link(ShatteredPiece piece, int keyword)
    {
        piece.ps = ps[keyword] ?? piece.ps;
        if (randomizeBetweenTwoSystems)
        {
            piece.fragmentPs = fragmentPs[index == 1 ? 0 : 1];
            index = -index;
        }
        else
            piece.fragmentPs = fragmentPs[keyword] ?? piece.fragmentPs;
    }
}
