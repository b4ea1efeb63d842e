/*
 * Decides what happens when this grab box meets another one. Stunned opponents reach for nothing,
 * and targets that are off the ground are left alone. Otherwise size, full jaws and the game
 * settings choose between PickUpAnt and a bump.
 */
namespace Crumbfall.Game;

/// <summary>
/// An opponent's grab box. It takes whoever is no bigger and has empty jaws, and bounces off the rest.
/// </summary>
public sealed class AntPickUpCollision : Component
{
    public Ant ant;

    private static GameSettings Settings => GameSettings.self;

    protected override void OnTriggerEnter(Collider other)
    {
        if (ant.pickup.stunned)
            return;
        // The lookup may find no reference, and it may find this opponent's own; both are ignored.
        if (other.Tag == Tags.PlayerPickup)
            ReachForPlayer(Player.self);
        else if (other.Tag == Tags.OpponentPickup && other.Owner.Find<AntReference>()?.ant is { } rival && rival != ant)
            ReachFor(rival);
    }

    private void ReachFor(Ant rival)
    {
        if (rival.pickup.IsOffTheGround)
            return;

        // Where grabbing is ruled out, it is the rival that gets pushed, along its own heading.
        // The later branch pushes this opponent instead.
        if (!Settings.antsPickUpOtherAnts || (Settings.doNotPickUpOffCamera && !ant.IsOnCamera))
            rival.physics.ApplyBump(rival.sizeRank, rival.Heading, Who.Opponent);
        else if (GameManager.self.WhichIsBigger(ant, rival) != GameManager.FirstIsBigger || rival.pickup.isHolding)
            BumpBack(rival.sizeRank);
        else if (!ant.pickup.isHolding)
            ant.pickup.PickUpAnt(rival.pickup);
    }

    private void ReachForPlayer(Player player)
    {
        if (KillStreaks.self.killStreakActive || player.pickup.IsOffTheGround)
            return;

        if (GameManager.self.WhichIsBigger(ant) == GameManager.PlayerIsBigger || player.pickup.isHolding)
        {
            if (!Settings.noParry)
                BumpBack(player.sizeRank);
        }
        else if (!ant.pickup.isHolding && !Settings.instantThrow)
            ant.pickup.PickUpAnt(player.pickup);
        else
            BumpBack(player.sizeRank);
    }

    private void BumpBack(int otherRank) => ant.physics.ApplyBump(otherRank, -ant.Heading, Who.Opponent);
}
