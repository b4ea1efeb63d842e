namespace Crumbfall.Game;

/// <summary>A pick-up that bursts, and goes back to its pool once the burst has faded.</summary>
public sealed class Gem : Component
{
    public MeshRenderer mesh;
    public Collider trigger;
    public List<ParticleSystem> destroyParticles = [];

    public void Destroy()
    {
        mesh.Enabled = trigger.Enabled = false;
        destroyParticles.ForEach(burst => burst.Play());
        After(2, Deactivate);
    }

    public void Deactivate() => Owner.SetActive(false);

    protected override void OnEnable()
    {
        Cancel(Deactivate);
        mesh.Enabled = trigger.Enabled = true;
    }
}
