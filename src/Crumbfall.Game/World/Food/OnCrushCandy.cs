/*
 * Runs the life of a candy from its enabling to its switching off. An ordinary one gets a random
 * turn, material and name and pops up, while a golden one keeps its own and starts a timer.
 */
namespace Crumbfall.Game;

/// <summary>A bonus that only the player can collect. A golden one is gone after three seconds.</summary>
public sealed class OnCrushCandy : Component
{
    private const float GoldenSeconds = 3;

    public float value;
    public bool isGolden;
    public List<Material> mats = [];
    public MeshRenderer rend;
    public Animator anim;

    public void OnPlayerCollect() => After(0, Disable);

    public void Disable() => Owner.SetActive(false);

    public void SetRandomMaterial()
    {
        rend.Material = Chance.Pick(mats);
        Owner.Name = rend.Material.Name;
    }

    protected override void OnEnable()
    {
        if (isGolden)
        {
            // Running out of time takes the same path as being collected.
            After(GoldenSeconds, OnPlayerCollect);
            return;
        }
        Owner.Angles = new Vector3(0, Chance.Range(0, 359), 0);
        SetRandomMaterial();
        anim.Play("pop up");
    }
}
