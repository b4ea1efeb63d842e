/*
 * Checks the results screen that follows a round: what it shows, what it pays, and when it offers
 * a video or an advert. Each test builds a Playthrough from stored progress, ends the round with
 * Lose or Win, lets game time pass with Wait, Step or WaitUntil, and then reads the live
 * interface. That interface is reached through static references such as UIManager.self, so a game
 * has to be running before they are read. Tests that play on go through Leave, which waits for the
 * game-over state to clear before coins or offers are looked at again.
 */
namespace Crumbfall.Tests.Game.Screens;

public sealed class GameOverTests
{
    private const int Kills = 4;
    /// <summary>
    /// The coins expected for a loss with that number of kills, before a multiplier; change the two
    /// constants together.
    /// </summary>
    private const int Earned = 12;

    private static EndGameButtonsLayout Buttons => UIManager.self.newEndGameButton;
    private static string Counter => CoinCurrencyDisplayer.Instance.currencyTemplate.amount!.Value;

    [Theory]
    [InlineData(2, "nd", 55)]
    [InlineData(3, "rd", 55)]
    [InlineData(10, "th", 111)]
    public void A_loss_shows_the_place_and_what_was_earned(int place, string suffix, float suffixX)
    {
        using var game = new Playthrough(AtLevel(41));
        game.Lose(Kills, place);

        // Other texts may be running too, so the expected ones need only be among them. For place
        // 2 they are "2", "nd", "4", "+12" and "squished!".
        var shown = App.Scenes.All<Text>().Where(text => text.IsRunning).Select(text => text.Value).ToHashSet();
        Assert.Superset(new HashSet<string> { $"{place}", suffix, $"{Kills}", $"+{Earned}", "squished!" }, shown);
        Assert.Equal(suffixX, GameOverStats.self.suffixText[0].Rect.Position.X);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cause_of_a_loss_lies_on_the_titles_ribbon_and_a_win_leaves_no_ribbon_alone(bool won)
    {
        using var game = new Playthrough(AtLevel(4));
        if (won)
            game.Win();
        else
            game.Lose(death: DeathKinds.Falling);
        game.Wait(1);

        // After a win the ribbon must be fully transparent, though its rectangle is still there to
        // be measured. The subtitle's centre has to fall inside it in both cases.
        var ribbon = UIManager.self.gameOverText.Owner.Child("background").Get<UIRect>();
        Assert.Equal(won ? 0 : 1, Sight.Opacity(ribbon.Owner));
        Assert.True(ribbon.Contains(UIManager.self.gameOverSubText.Rect.Center));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(10)]
    public void The_two_pennants_of_a_place_are_a_pair(int place)
    {
        using var game = new Playthrough(AtLevel(40));
        game.Lose(Kills, place);

        // Only red, green and blue are compared, as a distance between two points; a difference in
        // alpha would go unnoticed.
        var (left, right) = (GameOverStats.self.penantIcons[0].Color, GameOverStats.self.penantIcons[1].Color);
        // A quarter of the way from black to white at most, as a light and a deeper shade of one colour are.
        float apart = Vector3.Distance(new(left.R, left.G, left.B), new(right.R, right.G, right.B));
        Assert.InRange(apart, 0, 0.25f);
    }

    [Theory]
    [InlineData("continue")]
    [InlineData("anywhere")]
    [InlineData("shop")]
    [InlineData("quit")]
    public void Every_way_on_pays_once_with_or_without_a_video(string way)
    {
        using var game = new Playthrough(AtLevel(1));
        game.Lose(Kills);
        Leave(game, way);
        // Read straight after leaving, so the base pay must have arrived by then, with no extra
        // wait.
        Assert.Equal(Earned, CurrencyManager.Coins.value);

        game.Lose(Kills);
        game.Wait(0.5f);
        game.PlayVideo(Buttons.RVButton);
        // The multiplier is read before leaving and without a tap on the spin button, so the prize
        // has to be settled as soon as the video ends.
        int multiplier = PrizeMachine.self.multiplier;
        Assert.Equal($"x{multiplier}", PrizeMachine.self.winningText!.Value);
        Leave(game, way);
        game.Wait(2);
        // Coins add up over both rounds. With a multiplier of 3 that is 12 + 12 * 3 = 48; a second
        // payment on either way out would exceed it.
        Assert.Equal(Earned + Earned * multiplier, CurrencyManager.Coins.value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rival_that_drowns_after_the_end_changes_nothing_that_the_round_paid(bool withVideo)
    {
        using var game = new Playthrough(AtLevel(1));
        game.Lose(Kills);
        // Counts one more kill after the round is over, which is what a drowning rival does. Pay
        // worked out from the live count at leaving would then come to more than 12.
        UIManager.self.SetKillCountText();
        int multiplier = 1;
        if (withVideo)
        {
            game.Wait(0.5f);
            game.PlayVideo(Buttons.RVButton);
            multiplier = PrizeMachine.self.multiplier;
        }
        Leave(game, "continue");
        game.Wait(2);

        Assert.Equal(Earned * multiplier, CurrencyManager.Coins.value);
        Assert.Equal($"{Earned * multiplier}", Counter);
    }

    [Fact]
    public void A_video_closed_early_is_offered_again_and_a_watched_one_is_spun_and_paid()
    {
        using var game = new Playthrough(AtLevel(1));
        game.Lose(Kills);
        game.Wait(0.5f);
        // Closing early must leave the prize machine hidden and the video button usable, as the
        // next PlayVideo presses that same button.
        game.PlayVideo(Buttons.RVButton, toTheEnd: false);
        game.Wait(0.5f);
        Assert.False(PrizeMachine.self.root.IsActive);

        game.PlayVideo(Buttons.RVButton);
        game.TapWhenReady(PrizeMachine.self.SpinButton);
        game.Wait(5);
        // Five seconds after the tap the winning text is centred in the window, but the counter
        // still reads zero: the coins are counted only after the reel has been seen to stop.
        Assert.Equal("0", Counter);
        var window = PrizeMachine.self.anim.Owner.Child("window").Get<UIRect>();
        Assert.Equal(window.Center.Y, PrizeMachine.self.winningText!.Rect.Center.Y, 1f);

        game.Wait(4);
        Assert.Equal(Earned * PrizeMachine.self.multiplier, CurrencyManager.Coins.value);
        Assert.Equal($"{CurrencyManager.Coins.value}", Counter);
    }

    /// <summary>A reel slower than this looks still, so it must be on a row by then.</summary>
    private const float StillUnitsPerFrame = 1.5f;

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 2f)]
    [InlineData(3, 0.5f)]
    [InlineData(4, -1f)]
    public void The_reel_comes_to_rest_on_the_winning_row_and_never_lingers_between_two(int seed, float tapAfter)
    {
        using var game = new Playthrough(AtLevel(1), options => options with { Seed = seed });
        game.Lose(Kills);
        game.Wait(0.5f);
        game.PlayVideo(Buttons.RVButton);
        var machine = PrizeMachine.self;
        // A negative value stands for a player who does not tap. The reel must then count as
        // pressed of its own accord within the 3.5 seconds allowed below.
        if (tapAfter >= 0)
        {
            game.Wait(tapAfter);
            game.TapWhenReady(machine.SpinButton);
        }
        game.WaitUntil(() => machine.pressed, seconds: 3.5f);
        game.Wait(0.5f);

        var window = machine.anim.Owner.Child("window").Get<UIRect>();
        float row = machine.texts[1].Rect.Center.Y - machine.texts[0].Rect.Center.Y;
        // Distance to the nearest row. With rows 100 units apart, 130 rounds to row 1 and is 30
        // off, and 80 is 20 off. A negative spacing gives the same result, as the quotient and the
        // product both change sign.
        float OffRow(float y) => MathF.Abs(y - row * MathF.Round(y / row));
        float last = machine.winningText!.Rect.Center.Y - window.Center.Y;
        // Looks at each frame for five seconds. A frame that moves the reel less than 1.5 units
        // counts as still and must lie within 1 unit of some row, so a slow crawl or a pause
        // between two rows fails even if the reel ends up in the right place.
        for (int frame = 0; frame < 5 * Time.FramesPerSecond; frame++)
        {
            game.Step();
            float now = machine.winningText.Rect.Center.Y - window.Center.Y;
            if (MathF.Abs(now - last) < StillUnitsPerFrame)
                Assert.True(OffRow(now) < 1, $"{frame} frames on, the reel is {OffRow(now):0} units off a row.");
            last = now;
        }
        // Resting on a row is not enough: the winning text itself must end within 1 unit of the
        // window's centre.
        Assert.Equal(0, last, 1f);
        Assert.Equal($"x{machine.multiplier}", machine.winningText.Value);
    }

    [Fact]
    public void The_cohort_with_fewer_offers_rests_them_for_three_rounds()
    {
        using var game = new Playthrough(AtLevel(1), InCohort("lessx3"));
        int[] kills = [2, 3, 3, 3, 3, 3];
        // Each entry plays a whole round, in order, as ToList runs through the list. Two kills
        // bring no offer, the first three bring one, the next three rounds rest, and the sixth
        // round offers again.
        Assert.Equal([false, true, false, false, false, true], kills.Select(IsOfferedAfter).ToList());

        bool IsOfferedAfter(int count)
        {
            game.Lose(count);
            bool offered = Buttons.RVButton.IsActive;
            Leave(game, "continue");
            return offered;
        }
    }

    [Theory]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(2, true, true)]
    public void An_interstitial_is_only_offered_from_the_third_level_and_only_shown_on_request(
        int level,
        bool available,
        bool offered
    )
    {
        using var game = new Playthrough(AtLevel(level), WithoutShop);
        var publisher = game.Engine.Services.Publisher;
        publisher.HasInterstitial = available;
        game.Lose();

        var offer = UIManager.self.interstitialAdButton;
        Assert.Equal(offered, offer.IsActive);
        // Reaching the results must not start an advert by itself, whether or not one is offered.
        // Only the tap further down may do so.
        Assert.Null(publisher.Showing);
        if (!offered)
            return;
        game.TapWhenReady(offer);
        Assert.NotNull(publisher.Showing);
        game.WaitUntil(() => !offer.IsActive, seconds: 0.5f);
    }

    /// <summary>An offer pressed when the display conditions allow no advert would show nothing.</summary>
    [Theory]
    [InlineData("Control", true)]
    [InlineData(LocalPublisher.DefaultCohort, false)]
    public void The_advert_offer_shows_only_when_an_advert_is_due_and_a_double_tap_on_it_leaves_the_results_up(
        string cohort,
        bool due
    )
    {
        using var game = new Playthrough(AtLevel(4), InCohort(cohort));
        game.Lose();
        // Taken before the taps, so that a scene reload caused by the second one shows up as a
        // higher count.
        int loads = App.Scenes.LoadCount;
        var offer = UIManager.self.interstitialAdButton;
        Assert.Equal(due, offer.IsActive);
        if (!due)
            return;

        game.TapWhenReady(offer);
        game.Step(2);
        // Aims at the place instead of the button, two frames after the first tap, when the offer
        // may already be closing. A tap that fell through to the screen behind would leave the
        // results.
        game.Finger.Tap(offer.Get<UIRect>().Center);
        game.Wait(1);

        Assert.Equal((loads, true, false), (App.Scenes.LoadCount, GameManager.self.gameOver, offer.IsActive));
    }

    /// <summary>
    /// Within a tier the pips run against the number: "bronze 1" has 5, "gold 3" has 3 and "silver
    /// 5" has 1, which is 6 minus the number. The masters tier has no number and shows none.
    /// </summary>
    [Theory]
    [InlineData(4, "bronze 1", 5)]
    [InlineData(5, "silver 5", 1)]
    [InlineData(17, "gold 3", 3)]
    [InlineData(54, "masters", 0)]
    public void The_badge_counts_each_tier_down(int level, string tier, int pips)
    {
        using var game = new Playthrough(AtLevel(level));
        game.Wait(0.2f);
        var badge = PlayerRanking.self;
        Assert.Equal((tier, pips), (badge.rankText.Value, badge.images.Count(pip => pip.IsRunning)));
    }

    /// <summary>
    /// Takes the given way out and then allows a tenth of a second for the game-over state to
    /// clear, so the caller's next step meets a game that has moved on.
    /// </summary>
    private static void Leave(Playthrough game, string way)
    {
        game.LeaveGameOver(way);
        game.WaitUntil(() => !GameManager.self.gameOver, seconds: 0.1f);
    }
}
