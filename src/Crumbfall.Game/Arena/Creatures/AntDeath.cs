/*
 * Reacts to what enters the kill zone, matches its tag to a cause of death and passes the death on
 * to the ant or, where there is none, to the player. OnTriggerEnter picks the case, then hit is
 * set, OnDeath is called and, for some causes, the kill is credited. An opponent that falls after
 * a throw earns its thrower the credit, which differs between player and opponent.
 */
namespace Crumbfall.Game;

/// <summary>A creature's kill-zone sensor. It decides how the creature dies, once, and who gets the credit.</summary>
public sealed class AntDeath : Component
{
    private const int FoodNamePrefixLength = 10;

    /// <summary>Empty on the player.</summary>
    public Ant? ant;
    /// <summary>
    /// Set by the first fatal contact, after which OnTriggerEnter ignores the rest. A contact that
    /// is spared, such as a pastry during a kill streak, leaves it unset, so a later one can still
    /// kill.
    /// </summary>
    public bool hit;

    private static float KillValue => SizeManager.self.valueRewardedOnAntKill;

    protected override void OnTriggerEnter(Collider other)
    {
        if (hit)
            return;
        switch (other.Tag)
        {
            case Tags.FallingObject when ant is null:
                SquishPlayer(other.Owner.Ancestor(2).Name);
                break;
            case Tags.FallingObject when !GameSettings.self.pastriesDoNotKillAntsOffCamera || ant.IsOnCamera:
                hit = true;
                ant.OnDeath(DeathKinds.Squish);
                break;
            case Tags.FloorBounds:
                Drown();
                break;
            case Tags.SquishTrigger when ant is not null:
                GetRolledOver(ant);
                break;
        }
    }

    private void SquishPlayer(string foodName)
    {
        if (GameManager.self.gameOver || KillStreaks.self.killStreakActive)
            return;
        hit = true;
        // Cuts the first ten characters off the name: one of 14 keeps its last four, one of
        // exactly ten becomes empty, and a shorter one stays whole.
        Player.self.pastryThatKilledYou =
            foodName.Length < FoodNamePrefixLength ? foodName : foodName[FoodNamePrefixLength..];
        CameraShaker.Shake(magnitude: 10, roughness: 3, fadeIn: 0.1f, fadeOut: 0.5f);
        App.Haptics.Impact(HapticImpact.Heavy);
        Player.self.OnDeath(DeathKinds.Squish);
    }

    private void Drown()
    {
        hit = true;
        if (ant is not null)
        {
            // Matches only a throw by the player, whose pickup has no ant; a throw by an opponent
            // or a fall without a thrower does not raise the count.
            if (ant.pickup.antThatThrewYou is { ant: null })
                CountKill();
            ant.OnDeath(DeathKinds.Falling);
            if (ant.pickup.antThatThrewYou is { } thrower)
                CreditThrow(thrower);
        }
        else if (!GameManager.self.gameOver)
        {
            Player.self.OnDeath(DeathKinds.Falling);
        }
        FXManager.self.PlayDeathSplash(Owner.Position);
    }

    private void GetRolledOver(Ant opponent)
    {
        hit = true;
        CountKill();
        opponent.OnDeath(DeathKinds.Squish);
        App.Haptics.Impact(HapticImpact.Heavy);
        KillStreaks.self.PlayOnAntHitFX(Owner.Position);
        CreditPlayer(showText: true);
        Challenges.self.TryToProgressChallenge("squish 5 players with a boulder", 1);
        Challenges.self.TryToProgressChallenge("squish 25 players with a boulder", 1);
    }

    /// <summary>Comes before the death itself, which may end the round and show the count.</summary>
    private static void CountKill() => UIManager.self.SetKillCountText();

    private static void CreditThrow(Ant_Pickup thrower)
    {
        if (thrower.ant is { } opponent)
        {
            opponent.score.score += KillValue;
            return;
        }

        // The points are added even when the kill text on show must not be interrupted; only the
        // new text is left out.
        CreditPlayer(showText: !WorldTexts.self.killText.doNotInterrupt);
        if (GameSettings.self.firstKillFakesASizeUp)
        {
            GameSettings.self.firstKillFakesASizeUp = false;
            PlayerSize.self.SizeUp();
        }
        if (GameSettings.self.killStreaks)
            KillStreaks.self.IncreaseCount();
    }

    private static void CreditPlayer(bool showText)
    {
        PlayerSize.self.OnShatterPieceCollect(KillValue, PlayerSize.KillPoints);
        if (showText)
        {
            WorldTexts.self.killText.SetText($"+{KillValue}");
            WorldTexts.self.PlayKillText();
        }
    }
}
