/*
 * Answers contacts of the grab box with a pickup, a bump or nothing. Opponents are found through
 * an AntReference and go to Reach, which weighs who is stunned, off the ground or already holding.
 * Walls go to BounceOff, which also picks a tutorial arrow by the wall's name. Both use BumpBack,
 * which pushes against the way the player faces.
 */
namespace Crumbfall.Game;

/// <summary>The player's grab box. It takes opponents by the scruff, and bounces off the tutorial's walls.</summary>
public sealed class PlayerPickUpCollision : Component
{
    private const int WallRank = 2;

    protected override void OnEnable()
    {
        if (!GameSettings.self.instantThrow)
            return;
        Owner.LocalPosition = new Vector3(0, 0.025f, -0.1421f);
        Get<BoxCollider>().Size = new Vector3(0.6f, 5, 0.2f);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Wall)
            BounceOff(other.Owner.Name);
        else if (other.Tag == Tags.OpponentPickup && other.Owner.Find<AntReference>()?.ant is { } opponent)
            Reach(opponent);
    }

    private static void Reach(Ant opponent)
    {
        var pickup = Player.self.pickup;
        if (pickup.stunned || KillStreaks.self.killStreakActive || opponent.pickup.IsOffTheGround)
            return;

        // Size does not matter while neither side is holding. Otherwise an opponent that holds
        // someone bumps the player whatever its size, and one that does not must be bigger to do
        // so.
        if (!pickup.isHolding && !opponent.pickup.isHolding)
            pickup.PickUpAnt(opponent.pickup);
        else if (opponent.pickup.isHolding || GameManager.self.WhichIsBigger(opponent) == GameManager.OpponentIsBigger)
            BumpBack(opponent.sizeRank);
    }

    private static void BounceOff(string wallName)
    {
        BumpBack(WallRank);
        // A wall with "nothing" in its name bumps the player but shows no arrow.
        if (wallName.Contains("do not move forward"))
            Tutorial.self.DisplayMoveBackArrow();
        else if (!wallName.Contains("nothing"))
            Tutorial.self.DisplayMoveFowardArrow();
    }

    private static void BumpBack(int otherRank) =>
        Player.self.physics.ApplyBump(otherRank, -PlayerMovement.self.Owner.Forward, Who.Player);
}
