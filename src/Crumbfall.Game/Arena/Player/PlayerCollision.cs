/*
 * Sorts what enters the player's trigger by its tag and hands it to a handler here or straight to
 * the object touched. Food takes two contacts, one that breaks it and one that eats a piece, while
 * an opponent's body leads to a pickup or to a parry with a bump. The handlers work through the
 * shared self instances of the player, its size, its movement and the camera, so those must be set
 * before a contact arrives. Reaching the podium switches the collider off, which ends its
 * contacts.
 */
namespace Crumbfall.Game;

/// <summary>The player's body trigger: food, opponents' bodies, their tempers, level triggers and the podium.</summary>
public sealed class PlayerCollision : Component
{
    public static PlayerCollision self;

    public AntPhysics physics;

    protected override void OnEnable() => self = this;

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
            case Tags.Candy:
                Collect(other.Owner.Ancestor(2).Get<OnCrushCandy>());
                break;
            // During a kill streak this case does not match, so an opponent's body has no effect
            // here.
            case Tags.Opponent when !KillStreaks.self.killStreakActive:
                Contest(other.Get<AntCollision>().ant);
                break;
            case Tags.AggroRadius:
                Provoke(other.Owner.Ancestor(1).Get<AntCollision>().ant);
                break;
            case Tags.Tutorial when other.Owner.Name.Contains("step 1") && Tutorial.self.step == 1:
                Tutorial.self.RunTutorial();
                break;
            case Tags.CpiTrigger:
                other.Get<CpiTrigger>().OnPlayerCollision();
                break;
            case Tags.WinAnimationTrigger:
                StepOnto(other.Owner.Ancestor(2).Get<WinPlatform>());
                break;
        }
    }

    private static void Eat(ShatteredPiece piece)
    {
        piece.OnPlayerCollision(Who.Player);
        Bites.ScatterCrumbs(piece, piece.Owner.Position);
        Player.self.Shred(Bites.KindOf(piece, Player.self.animations));
    }

    private static void Collect(OnCrushCandy candy)
    {
        candy.OnPlayerCollect();
        PlayerSize.self.OnShatterPieceCollect(candy.value, "special");
        PlayerSize.self.rollingText.Pulse();
    }

    private void Contest(Ant opponent)
    {
        var player = Player.self;
        // Rank alone needs a lead of two: 5 against 3 overpowers, 5 against 4 does not. A stunned
        // opponent or the noParry setting waives that.
        bool overpowers =
            GameSettings.self.noParry || player.sizeRank > opponent.sizeRank + 1 || opponent.pickup.stunned;
        // A player who is stunned or already holding cannot pick up, however strong; the contact
        // then ends in the parry and bump below.
        if (overpowers && !player.pickup.isHolding && !player.pickup.stunned)
        {
            player.pickup.PickUpAnt(opponent.pickup);
            return;
        }
        player.animations.PlayParry();
        physics.ApplyBump(opponent.sizeRank, opponent.Heading, Who.Player);
    }

    private static void Provoke(Ant opponent)
    {
        // A tie provokes too, since just the answer that the player is bigger is ruled out.
        if (GameManager.self.WhichIsBigger(opponent) != GameManager.PlayerIsBigger && opponent.IsFreeToChase)
            opponent.behavior.OnPlayerAggro();
    }

    private void StepOnto(WinPlatform podium)
    {
        Get<Collider>().Enabled = false;
        Player.self.rbsToDisableOnDeath.Freeze();
        PlayerMovement.self.phyiscs.PauseRb();
        // From here on PlayerMovement.OnFrame copies this target's position while its height is
        // above zero.
        PlayerMovement.self.FollowPosition(podium.playerPos);

        // A quick player has left for the prize before the podium is up.
        if (PrizeIsland.self.onPrizeIsland || SpecialRewardIsland.self.onIsland)
            return;
        CameraMovement.self.MoveTo(Player.self.pickup.objToScaleViaCodeForGrowth);
        CameraMovement.self.LockOnTarget();
    }
}
