namespace Crumbfall.Content.Kit;

/// <summary>
/// Moves a control into the place of another while that one is away, as the cohorts decide, and back when it returns.
/// </summary>
internal sealed class StandIn : Component
{
    private SceneObject absent = null!;
    private Place own;
    private Place stead;
    private bool? standsIn;

    public static void Of(SceneObject target, Place own, SceneObject absent, Place stead)
    {
        var standIn = target.Add<StandIn>();
        (standIn.own, standIn.absent, standIn.stead) = (own, absent, stead);
    }

    protected override void OnEnable() => Follow();

    protected override void OnAnimate() => Follow();

    /// <summary>Moves only when the other comes or goes, so that the anchor keeps the place to the window's edge.</summary>
    private void Follow()
    {
        bool now = !absent.IsActive;
        if (now == standsIn)
            return;
        standsIn = now;
        Owner.At(now ? stead : own);
    }
}
