/*
 * Checks the ranked mode: who may enter it, how a round moves the player on the ladder, how
 * promotions are granted and how the leaderboard opens. Positions run from 99 at the bottom to 1
 * at the top, and a win past the top promotes the player to the next league and back to 99. A
 * round's outcome is applied on the home screen that follows it, which is why PlayRound reloads
 * the game and waits. Tests that quit or kill in between check that the outcome is neither lost
 * nor applied twice.
 */
using Crumbfall.Content.Catalogue;

namespace Crumbfall.Tests.Game.Economy;

public sealed class RankedModeTests
{
    private static RankedModeUI Screen => RankedModeUI.self;

    [Fact]
    public void A_beginner_is_turned_away_and_no_tap_starts_a_round_meanwhile()
    {
        using var game = new Playthrough(AtLevel(1), Ranked);
        game.Press(UIManager.self.RankedModeButton);
        game.Finger.Tap(new Vector2(0, -570));
        // While the pop-up is open, a tap elsewhere must not reach the home screen and start a
        // round.
        Assert.False(GameManager.self.started);

        game.Press(Screen.cannotEnterRankedModePopUp.Child("card/ok"));

        Assert.False(RankedMode.self.IsActive());
        Assert.True(UIManager.self.playButton.IsRunning);
    }

    /// <summary>The level's tier badge, which counts down as the ladder does, gives way to the ladder's rank.</summary>
    [Fact]
    public void The_mode_is_explained_once_switches_both_ways_and_ends_with_the_launch()
    {
        using var game = new Playthrough(AtLevel(7), Ranked);
        var tierBadge = PlayerRanking.self.Owner;
        Assert.True(tierBadge.IsActiveInScene);
        game.Press(UIManager.self.RankedModeButton);
        game.Press(Screen.firstTimePlayingRankedModePopUp.Child("card/ok"));
        Assert.True(RankedMode.self.IsActive());
        Assert.False(tierBadge.IsActiveInScene);

        game.Press(UIManager.self.CasualModeButton);
        Assert.False(RankedMode.self.IsActive());
        Assert.True(tierBadge.IsActiveInScene);
        // The explanation was dismissed the first time, so this press has to switch the mode by
        // itself.
        game.Press(UIManager.self.RankedModeButton);
        Assert.True(RankedMode.self.IsActive());

        game.Restart();
        Assert.False(RankedMode.self.IsActive());
    }

    /// <summary>
    /// A win moves five places up and a loss three down. At 99 a loss changes nothing, as that is
    /// the last place.
    /// </summary>
    [Theory]
    [InlineData(50, true, 45)]
    [InlineData(50, false, 53)]
    [InlineData(99, false, 99)]
    public void A_round_moves_the_bar_on_the_next_home_screen(int position, bool won, int next)
    {
        using var game = new Playthrough(OnTheLadder(position), Ranked);
        game.Press(UIManager.self.RankedModeButton);

        PlayRound(game, won);

        // Points run against the position: place 45 has 55 points.
        Assert.Equal(
            (next, $"{100 - next} pts."),
            (RankedMode.self.GetPlayerRank(), Screen.pointsTextOnRankedProgressDisplay[0].Value)
        );
        // The bar is full at place 1, where 99 / 99 is 1, and keeps a sliver of 1 / 99 at the
        // bottom. Place 45 gives 55 / 99, about 0.556.
        Assert.Equal((100 - next) / 99f, Screen.rankedProgressFill[0].FillAmount, 0.001f);
    }

    [Fact]
    public void Reaching_the_top_wins_the_prize_of_each_league_in_turn()
    {
        using var game = new Playthrough(OnTheLadder(99), Ranked);
        game.Press(UIManager.self.RankedModeButton);

        foreach (var prize in SkinSources.Leagues)
        {
            // Five places up from 4 goes past the top, so each win in the loop earns a promotion
            // without the climb from 99.
            RankedMode.self.SetPlayerRank(4);
            PlayRound(game, won: true);
            game.CollectReward();
            Assert.True(PlayerAvatars.self.skinUnlocked(prize.Name));
            Assert.Equal(99, RankedMode.self.GetPlayerRank());
        }

        // With the last league's prize won, the fifth pennant shows and there is no leaderboard
        // left to open.
        Assert.True(Screen.RankedPennants[4].IsActiveInScene);
        Assert.False(UIManager.self.RankedLeaderboardButton.Owner.IsActive);
    }

    [Fact]
    public void A_capture_without_the_interface_skips_the_promotion_and_can_play_on()
    {
        using var game = new Playthrough(OnTheLadder(3), Ranked);
        game.Press(UIManager.self.RankedModeButton);
        // Set before the round, so that the home screen after the win already finds the interface
        // hidden.
        App.Settings.SetString(CaptureStatus.Key, CaptureStatus.Hidden);
        PlayRound(game, won: true);
        game.Wait(2);

        game.StartRound();

        // From place 3 the win would normally promote. Here the league stays the first, and the
        // round above could start because no prize island stood in the way.
        Assert.Equal(0, RankedMode.self.GetLeagueIndex());
    }

    /// <summary>A quit grants the promotion on the way out; after a kill, the next launch shows it again.</summary>
    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    public void Leaving_between_a_win_past_the_top_and_the_promotion_grants_it_once(string way)
    {
        using var game = new Playthrough(OnTheLadder(3), Ranked);
        game.Press(UIManager.self.RankedModeButton);
        PlayRound(game, won: true);
        string prize = SkinSources.Leagues[0].Name;
        // The win is applied but the promotion is still to come, which is the moment that both
        // ways of leaving have to survive.
        Assert.False(PlayerAvatars.self.skinUnlocked(prize));

        if (way == "quit")
        {
            game.Restart();
        }
        else
        {
            game.KillAndRestart();
            // After a kill nothing could be granted on the way out, so the reward is shown and
            // collected now; after a quit there is none left to collect.
            game.CollectReward();
        }
        // One more launch shows that the promotion does not come a second time: the league is
        // still 1 and the player is not on the island.
        game.Restart();
        game.Wait(3);

        Assert.Equal((99, 1), (RankedMode.self.GetPlayerRank(), RankedMode.self.GetLeagueIndex()));
        Assert.True(PlayerAvatars.self.skinUnlocked(prize));
        Assert.False(SpecialRewardIsland.self.onIsland);
    }

    /// <summary>
    /// Every launch starts in casual mode, so a ranked round's outcome that a quit left unapplied waits for the mode to
    /// be switched on again; the next ranked round would otherwise store its own over it.
    /// </summary>
    [Theory]
    [InlineData(50, 45, 0)]
    [InlineData(3, 99, 1)]
    public void A_win_left_by_a_quit_on_the_game_over_screen_counts_once_ranked_is_back_on(
        int position,
        int next,
        int league
    )
    {
        using var game = new Playthrough(OnTheLadder(position), Ranked);
        game.Press(UIManager.self.RankedModeButton);
        // Stops on the game-over screen; PlayRound would go on to the home screen and apply the
        // outcome.
        game.Win();
        game.Restart();
        Assert.False(RankedMode.self.IsActive());

        // The first launch applies the stored win, and the second proves that it was used up. From
        // 50 the place must stay 45 and not go on to 40.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Press(UIManager.self.RankedModeButton);
            game.Wait(3);
            // Only the start at place 3 leads to a promotion, and then only in the first launch.
            if (SpecialRewardIsland.self.onIsland)
                game.CollectReward();
            Assert.Equal((next, league), (RankedMode.self.GetPlayerRank(), RankedMode.self.GetLeagueIndex()));
            game.Restart();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(99)]
    public void The_board_opens_on_the_players_row_over_what_it_covers_scrolls_and_closes(int position)
    {
        using var game = new Playthrough(OnTheLadder(position), Ranked);
        game.Press(UIManager.self.RankedModeButton);
        game.Press(UIManager.self.RankedLeaderboardButton);
        var board = App.Scenes.Find<RankedLeaderboard>()!;
        // Slots count from zero and positions from one.
        var row = board.slots[position - 1];
        Assert.All(Covered(), scale => Assert.Equal(0, scale));

        Assert.Equal("You", row.displayName.Value);
        // The names in all 99 rows differ, the player's own "You" included.
        Assert.Equal(99, board.slots.DistinctBy(slot => slot.displayName.Value).Count());
        Assert.True(board.scrollView.Get<UIRect>().Contains(row.Get<UIRect>().Center));

        float before = board.scrollView.Position;
        // The board opens at the player's row. The first and the last row lie at opposite ends of
        // the list, so each can be dragged in one direction only.
        game.Finger.Drag(Vector2.Zero, new Vector2(0, position == 1 ? 400 : -400));
        Assert.NotEqual(before, board.scrollView.Position);
        game.Press(board.mainObj.Child("card/close"));
        Assert.All(Covered(), scale => Assert.Equal(1, scale));
        // The info panel hides the same three things as the board and must bring them back too.
        game.Press(UIManager.self.RankedInfoButton);
        Assert.All(Covered(), scale => Assert.Equal(0, scale));
        game.Press(Screen.mainRewardsObj.Child("card/close"));
        Assert.True(UIManager.self.playButton.IsRunning);
        Assert.All(Covered(), scale => Assert.Equal(1, scale));

        // The ladder and the buttons beside the board, which would show around its edges.
        static float[] Covered() =>
            [
                Screen.RankedDisplay.Owner.LocalScale.X,
                UIManager.self.RankedLeaderboardButton.Owner.LocalScale.X,
                UIManager.self.RankedInfoButton.Owner.LocalScale.X,
            ];
    }

    [Fact]
    public void No_panel_opens_while_a_promotion_is_on_its_way()
    {
        using var game = new Playthrough(OnTheLadder(3), Ranked);
        game.Press(UIManager.self.RankedModeButton);
        PlayRound(game, won: true);

        game.Finger.Tap(UIManager.self.RankedInfoButton);

        // The tap must neither open the panel nor fall through to the home screen and start a
        // round.
        Assert.False(Screen.mainRewardsObj.IsActive || GameManager.self.started);
    }

    [Fact]
    public void The_ladybug_walkthrough_can_be_finished_on_the_ladder()
    {
        // The ranked explanation is stored as seen, so no pop-up interrupts, while the zero leaves
        // the walkthrough still to be done.
        using var game = new Playthrough(
            AtLevel(5, ("first time playing ranked mode", 1), (PlayerAvatars.TutorialKey, 0)),
            Ranked
        );
        game.Press(UIManager.self.RankedModeButton);
        PlayRound(game, won: true);

        game.Press(PlayerAvatars.self.mainObj);
        game.Press(AvatarIsland.self.ladybugButton);
        game.Press(PlayerAvatars.self.selectButton);
        // The walkthrough's last tap has to start a round, and in ranked mode as before.
        game.Finger.Tap(Vector2.Zero);

        Assert.True(RankedMode.self.IsActive() && GameManager.self.started);
    }

    [Fact]
    public void Too_few_stems_for_the_board_is_an_error_and_not_an_endless_loop()
    {
        using var game = new Playthrough(OnTheLadder(50), Ranked);
        // Two stems, one of them too long, cannot name a board of 99 rows. A generator that kept
        // trying would hang here instead of failing.
        RankedLeaderboardNameGenerator.self.stems = ["one", "much too long to fit"];

        Assert.Throws<InvalidOperationException>(RankedLeaderboardNameGenerator.self.GenerateNames);
    }

    private static void PlayRound(Playthrough game, bool won)
    {
        if (won)
            game.Win();
        else
            game.Lose();
        // The reload leads to the next home screen, and the second after it lets the outcome be
        // applied there.
        GameManager.self.ReloadGame();
        game.Wait(1);
    }
}
