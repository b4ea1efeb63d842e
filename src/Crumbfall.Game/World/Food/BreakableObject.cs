namespace Crumbfall.Game;

/// <summary>
/// Whole until it is first touched. Then food falls into edible pieces, and a prop bursts into particles.
/// </summary>
public sealed class BreakableObject : Component
{
    public const string SolidName = "Solid";
    public const string ShatteredName = "Shattered";

    public SceneObject solid;
    public SceneObject shattered;

    /// <summary>The break trigger.</summary>
    public Collider col;
    public bool hasNotBeenHit = true;

    /// <summary>The pieces.</summary>
    public List<SceneObject> rbs = [];
    public float value;

    /// <summary>A prop: it shows no pieces.</summary>
    public bool isOneShot;
    public string particleType = "";

    /// <summary>Counts from 1.</summary>
    public int particleIndex;
    public bool usesExtraParticles;

    public SceneObject WholeMesh => solid.Children[0];

    public void OnCollision()
    {
        if (!hasNotBeenHit)
            return;
        hasNotBeenHit = false;
        col.Enabled = false;
        solid.SetActive(false);

        if (!isOneShot)
        {
            shattered.SetActive(true);
            return;
        }
        ParticlePooler.self.GetParticles(particleType, particleIndex, Owner.Position, usesExtraParticles);
        Player.self.Shred(Bites.Regular);
    }

    /// <summary>Shares the unit's value out evenly among its pieces.</summary>
    public void AssignValues(ValueSetter table)
    {
        value = table.GetValue(Owner.Name, Owner.WorldScale.X) * 0.5f;
        foreach (var piece in shattered.Children)
            piece.Get<ShatteredPiece>().value = value / rbs.Count;
    }

    protected override void OnCreate() =>
        col = Owner.Find<Collider>() ?? Owner.Child(SolidName).Children[0].Get<Collider>();

    protected override void OnEnable()
    {
        col.Enabled = true;
        hasNotBeenHit = true;
        solid.SetActive(true);
        shattered.SetActive(false);
    }
}
