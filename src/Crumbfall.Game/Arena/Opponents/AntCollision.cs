/*
 * Reacts by tag to whatever enters the body trigger: it breaks whole objects, eats pieces and
 * parries opponents or the player. Parrying pushes this opponent, not the other one. Grabbing is
 * left to AntPickUpCollision.
 */
namespace Crumbfall.Game;

/// <summary>An opponent's body trigger: it eats food and parries other bodies.</summary>
public sealed class AntCollision : Component
{
    public Ant ant;
    public AntPhysics physics;
    public CameraMovement camera;

    /// <summary>Where the crumbs fly from.</summary>
    public SceneObject bladeCenterUsedForShatteredPieceExplosionCenter;

    protected override void OnEnable() => camera = CameraMovement.self;

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.BreakableObject:
                Bites.Break(other);
                break;
            case Tags.ShatteredPiece:
                Eat(Bites.Claim(other));
                break;
            case Tags.Opponent:
                TryToParry(other.Get<AntCollision>().ant.pickup);
                break;
            // During a kill streak or with parrying switched off, contact with the player has no
            // effect here. Only a parry that took place during a chase counts as a bump.
            case Tags.Player when !KillStreaks.self.killStreakActive && !GameSettings.self.noParry:
                if (TryToParry(Player.self.pickup) && ant.currentTask == TaskNames.PursuePlayer)
                    ant.behavior.DoSomethingAfterBump();
                break;
        }
    }

    private void Eat(ShatteredPiece piece)
    {
        // The first opponent to reach a piece stays recorded on it.
        piece.ant ??= ant;
        piece.OnPlayerCollision(Who.Opponent);
        if (camera.InFoV(piece.Owner.Position))
            Bites.ScatterCrumbs(piece, bladeCenterUsedForShatteredPieceExplosionCenter.Position);
        ant.Shred(Bites.KindOf(piece, ant.animations));
    }

    private bool TryToParry(Ant_Pickup other)
    {
        // No parry with a body in someone's jaws, with its own catch, which touches it all the
        // time, or while stunned.
        if (other.isBeingHeld || other == ant.pickup.antBeingHeld || ant.pickup.stunned)
            return false;
        ant.animations.PlayParry();
        // Pushes along the other's heading and passes the other's size, as if it had been run
        // into.
        physics.ApplyBump(other.SizeRank, other.objToMove.Forward, Who.Opponent);
        return true;
    }
}
