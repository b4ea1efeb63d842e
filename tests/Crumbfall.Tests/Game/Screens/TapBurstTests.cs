/*
 * Fires simulated taps and drags while the game passes from one screen to another, then checks
 * that none of them acted on what came next. One test runs `Burst` across the end of a round, with
 * `For` or a condition as its limit, and compares scene loads and the screen's state. The other
 * lets `Open` bring up a panel, then taps on its closing button until `IsDrawn` says that it is
 * gone. Both end by checking that no round has started.
 */
namespace Crumbfall.Tests.Game.Screens;

/// <summary>
/// A finger that goes on tapping, as it does while a player wiggles free or closes a panel in a hurry, acts only on
/// what the player has had time to see.
/// </summary>
public sealed class TapBurstTests
{
    /// <summary>Ten a second.</summary>
    private const int FramesPerGesture = 6;

    /// <summary>
    /// Adding two actions makes one that runs both in turn on the same settings, the ladder first.
    /// </summary>
    private static readonly Action<StoredSettings> FarAlong =
        OnTheLadder(50) + AtLevel(7, ("true level", 56), ("throw 25 players claim", 1));

    [Theory]
    [InlineData("win", "taps", "NewShopAndChallenges")]
    [InlineData("win", "drags", "NewShopAndChallenges")]
    [InlineData("lose", "taps", "NewShopAndChallenges")]
    [InlineData("lose", "drags", "NewShopAndChallenges")]
    [InlineData("lose", "taps", "Control")]
    [InlineData("lose", "drags", "Control")]
    public void Taps_that_run_on_past_the_end_of_a_round_skip_neither_the_results_nor_the_home_screen(
        string outcome,
        string gesture,
        string cohort
    )
    {
        using var game = new Playthrough(AtLevel(1), InCohort(cohort));
        game.StartRound();
        // Winning works by eliminating the living opponents, so there must be some before the
        // round can end that way.
        game.WaitUntil(() => AIManager.self.aliveAnts.Count > 0);
        // Counted inside the round, so that a later load, which would mean that a tap had skipped
        // the results, shows as a difference.
        int loads = App.Scenes.LoadCount;

        Burst(game, gesture, For(1));
        if (outcome == "win")
            RoundEndings.Eliminate(AIManager.self.aliveAnts);
        else
            Player.self.OnDeath(DeathKinds.Squish);
        // The three bursts follow each other without a gap, so the tapping runs from a second
        // before the end to 0.4 seconds after the game is over.
        Burst(game, gesture, () => GameManager.self.gameOver);
        Burst(game, gesture, For(0.4f));

        game.Wait(2.5f);
        // No scene has loaded since the round began and the results are still up. Only then does
        // one deliberate tap leave them, for exactly one load more.
        Assert.Equal((loads, outcome), (App.Scenes.LoadCount, UIManager.self.state));
        game.LeaveGameOver("anywhere");
        game.Wait(1);
        Assert.Equal(loads + 1, App.Scenes.LoadCount);
        Assert.False(GameManager.self.started);
    }

    /// <summary>
    /// Each row gives the panel, which also picks the progress in `Open`, the path to what closes
    /// it, and then the taps that lead there, gathered into `way`.
    /// </summary>
    [Theory]
    [InlineData("daily rewards", "panels/daily rewards/card/close", "home/daily")]
    [InlineData("ranked board", "panels/ranked board/card/close", "home/ranked switch/ranked", "home/board")]
    [InlineData("league prizes", "panels/league rewards/card/close", "home/ranked switch/ranked", "home/prizes")]
    [InlineData("not yet", "panels/not yet!/card/ok", "home/ranked switch/ranked")]
    [InlineData("ranked mode", "panels/ranked mode/card/ok", "home/ranked switch/ranked")]
    [InlineData("survey", "panels/survey/parent/animate this/card/submit", "home/survey", "more food")]
    [InlineData("avatar island", "avatar menu/select button", "avatars")]
    [InlineData("shop", "shop/screen/panel/close", "avatars")]
    [InlineData("advert", "advert/panel/card/close", "home/size up")]
    [InlineData("inventory", "inventory/panel/card/close", "home/inventory")]
    public void Taps_on_a_closing_panel_stay_on_it_and_start_no_round(string panel, string closer, params string[] way)
    {
        using var game = Open(panel, way);
        var close = Taps.OnScreen(closer).AllBelow<Button>().Last();
        // The closing button fades and shrinks with its panel and so tells when that is gone; the
        // avatar island is watched through its skin selection instead.
        var drawn = panel == "avatar island" ? Taps.OnScreen("avatar menu/skin select") : close.Owner;
        game.WaitUntil(() => App.UI.Reaches(close));
        var spot = close.Get<UIRect>().Center;
        game.Finger.Tap(spot);

        // Ten taps a second for up to five seconds: a panel still drawn after that never closed.
        int taps = 0;
        // Counts only the taps after the first, so a count above zero means that the panel was
        // still in sight when they landed.
        for (; IsDrawn(drawn) && taps < 50; taps++)
        {
            // Leaves three of the gesture's six frames to the tap itself.
            game.Step(FramesPerGesture - 3);
            game.Finger.Tap(spot);
        }
        Assert.False(IsDrawn(drawn), $"The {panel} did not close.");
        game.Wait(1);

        // Had the panel gone at once, no tap would have met it while closing, and the checks after
        // this would prove nothing.
        Assert.True(taps > 0, $"The {panel} closed at once.");
        Assert.False(GameManager.self.started);
        Assert.Null(game.Engine.Services.Publisher.Showing);
    }

    private static Playthrough Open(string panel, string[] way)
    {
        // The same ranked switch opens "not yet" at level 1 and "ranked mode" at level 7, so
        // progress decides which of the two appears.
        var (progress, launch) = panel switch
        {
            "not yet" => (AtLevel(1), Ranked),
            "ranked mode" => (AtLevel(7, ("true level", 56)), Ranked),
            "ranked board" or "league prizes" => (FarAlong, Ranked),
            "shop" => (FarAlong, InCohort("NewShopAndChallenges")),
            "inventory" => (FarAlong, InBuild(BuildKind.Test)),
            _ => (FarAlong, WithoutShop),
        };
        var game = new Playthrough(progress, launch).Settled();
        foreach (string step in way)
        {
            game.Wait(1);
            // "more food" and "avatars" are short names, not paths, and are looked up apart from
            // the rest.
            if (step == "more food")
                game.TapWhenReady(Taps.OnScreen("panels/survey/parent/animate this/card/more food/outline"));
            else
                game.TapWhenReady(step == "avatars" ? PlayerAvatars.self.mainObj : Taps.OnScreen(step));
        }
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Taps, or presses that wander off and come back before they let go, ten times a second, by turns in the middle
    /// and where the continue button is.
    /// </summary>
    private static void Burst(Playthrough game, string gesture, Func<bool> until)
    {
        Vector2[] spots = [Vector2.Zero, UIManager.self.newEndGameButton.ContinueButton.Get<UIRect>().Center];
        // The limit is asked for between gestures, not within one, so a burst may overrun it by
        // nearly six frames.
        for (int i = 0; !until(); i++)
        {
            var spot = spots[i % spots.Length];
            if (gesture == "drags")
            {
                // The finger strays 200 units, as (120, -160) is a 3-4-5 triangle, and is back
                // before it lets go. The steps add up to 1 + 2 + 1 + 2 = 6 frames, as long as a
                // tap's turn.
                game.Finger.Press(spot);
                game.Step();
                game.Finger.Move(spot + new Vector2(120, -160));
                game.Step(2);
                game.Finger.Move(spot);
                game.Step();
                game.Finger.Release();
                game.Step(2);
            }
            else
            {
                game.Finger.Tap(spot);
                game.Step(FramesPerGesture - 3);
            }
        }
    }

    private static Func<bool> For(float seconds)
    {
        // The end is fixed when `For` is called, not when the result is first asked, so each burst
        // needs a call of its own.
        float end = Time.Now + seconds;
        return () => Time.Now >= end;
    }

    /// <summary>On screen, neither faded out nor shrunk to nothing.</summary>
    private static bool IsDrawn(SceneObject target)
    {
        if (!target.IsActiveInScene || target.WorldScale.X < 0.01f)
            return false;
        // Opacity multiplies up the tree, and a node without a group counts as 1: 0.5 under a
        // parent at 0.01 gives 0.005, which is no longer drawn.
        float alpha = 1;
        for (var node = target; node is not null; node = node.Parent)
            alpha *= node.Find<CanvasGroup>()?.Alpha ?? 1;
        return alpha > 0.01f;
    }
}
