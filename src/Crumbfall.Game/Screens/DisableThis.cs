namespace Crumbfall.Game;

/// <summary>Marks an object that exists only for the shop cohorts: for everyone else it switches itself off.</summary>
public sealed class DisableThis : Component
{
    protected override void OnFirstFrame()
    {
        if (!ABTestManager.TestingShop)
            Owner.SetActive(false);
    }
}
