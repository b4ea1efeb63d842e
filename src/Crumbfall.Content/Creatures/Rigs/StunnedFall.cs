namespace Crumbfall.Content.Creatures;

/// <summary>
/// Gives an opponent its weight back while it lies stunned, or it would hover where the floor has moved away.
/// </summary>
internal sealed class StunnedFall : Component
{
    public required Ant Opponent { get; init; }

    protected override void OnPhysicsStep()
    {
        var physics = Opponent.physics;
        if (
            Opponent is not { dead: false, pickup: { stunned: true, IsOffTheGround: false } }
            || !physics.rb.IsKinematic
        )
            return;
        if (physics.gravityRb.IsKinematic)
            physics.EnableGravity();
        physics.gravityRb.HastenFall();
    }
}
