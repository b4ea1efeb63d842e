/*
 * Checks what a round shows and keeps beside the fighting itself: the floating texts, the meter
 * for wiggling free, the saved scores and the pooled effects. The tests call these parts directly
 * or through a grab, then let time pass to see whether a message, a fill or a pooled object is
 * given up at the right moment. Texts stands for the shared WorldTexts of the running game.
 */
namespace Crumbfall.Tests.Game.Arena;

public sealed class RoundFeedbackTests
{
    private static WorldTexts Texts => WorldTexts.self;

    [Fact]
    public void One_text_replaces_another_but_a_milestone_runs_to_its_end()
    {
        using var game = Spar();
        var kill = Texts.killText;
        GameSettings.self.killStreaks = true;
        Texts.PlayKillText();
        Assert.Equal($"{AIManager.self.aliveAnts.Count} left", kill.leftText!.Value);
        Texts.PlaySizeUpText();
        // The size-up text has pushed the kill text out, which must fall back to idle and stop
        // facing the camera.
        Assert.Equal(("idle", false), (kill.anim.CurrentState, kill.faceCamera));

        // The text shows one more than this count, so 2 makes the next kill the milestone of 3.
        KillStreaks.self.killCount = 2;
        Texts.PlayKillText();
        // Neither new words nor another text may get through while the milestone plays.
        kill.SetText("+50");
        Texts.PlaySizeUpText();
        game.Wait(0.3f);
        Assert.Equal(
            ("3 kills", "bonus!", "kill streak"),
            (kill.text.Value, kill.leftText.Value, kill.anim.CurrentState)
        );
        Assert.Equal(kill.player!.Position, kill.Owner.Position);
        // With the 0.3 already waited, a milestone holds for about 1.5 seconds.
        Assert.Equal(1.2f, game.SecondsUntil(() => !kill.doNotInterrupt), 0.05f);
    }

    [Fact]
    public void A_rank_past_the_list_of_sizes_takes_the_last()
    {
        using var game = Spar();
        // Two sizes for three size-ups: the last has no entry of its own and must use 1.5.
        Texts.sizeUpText.sizes = [1, 1.5f];
        for (int i = 0; i < 3; i++)
        {
            PlayerSize.self.SizeUp();
            game.Wait(0.3f);
        }
        Assert.Equal(1.5f, Texts.sizeUpText.Owner.LocalScale.X);
    }

    [Fact]
    public void The_players_own_meter_cannot_be_tapped_and_stops_with_the_throw()
    {
        using var game = Spar();
        var opponent = game.Grab();
        var meter = WiggleOutButton.self;
        game.Wait(0.6f);
        Assert.InRange(meter.fill.FillAmount, 0.15f, 0.6f);
        Assert.False(meter.button.Interactable || meter.text.IsActive);

        game.Finger.Release();
        game.WaitUntil(() => opponent.pickup.inAir && !meter.IsRunning, 1);
        // Long enough for a meter that was still running, or had started again, to fill visibly.
        game.Wait(2.5f);
        Assert.Equal(0, meter.fill.FillAmount);

        // Without its throw task the opponent goes on holding the player, so the tap meets a meter
        // that is still in use.
        game.GetGrabbed().throwTask.StopTask();
        game.Wait(0.3f);
        game.Finger.Tap(meter.button);
        game.Step(6);
        // One tap lifts the fill to a half, which is not enough to get free.
        Assert.Equal(0.5f, meter.fill.FillAmount, 0.001f);
        Assert.True(Player.self.pickup.isBeingHeld);
    }

    [Theory]
    [InlineData(30, 40)]
    [InlineData(55, 55)]
    public void A_loss_keeps_the_better_score_and_starts_afresh(int best, int expected)
    {
        // The scores are put in before the game starts. A rolling 40 beats a best of 30 but leaves
        // 55 as it is, and is cleared either way.
        using var game = new Playthrough(settings =>
        {
            settings.SetInt("rolling score", 40);
            settings.SetInt("high score", best);
        });
        Score.self.ResetRollingScore();
        Assert.Equal((expected, 0), (App.Settings.GetInt("high score"), App.Settings.GetInt("rolling score")));
    }

    [Fact]
    public void A_pool_grows_while_all_are_busy_and_then_reuses_its_first()
    {
        using var game = new Playthrough(AtLevel(1));
        var pooler = FXPooler.self;
        var first = pooler.GetGrassPastryHitFloorObj(Vector3.Zero);
        // The first is still busy, so the pool has to make a second.
        Assert.NotSame(first, pooler.GetGrassPastryHitFloorObj(Vector3.Zero));

        game.Wait(3.1f);
        Assert.Same(first, pooler.GetGrassPastryHitFloorObj(Vector3.One));
        // The first is moved to the new place, and the count of 2 shows that no third was made.
        Assert.Equal((Vector3.One, 2), (first.Position, pooler.grassPastryHitFloorObjs.Count));
    }
}
