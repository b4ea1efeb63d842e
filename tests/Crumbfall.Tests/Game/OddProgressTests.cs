using System.Globalization;

namespace Crumbfall.Tests.Game;

/// <summary>A settings file that was edited by hand, or written by another version.</summary>
public sealed class OddProgressTests
{
    /// <summary>The stored numbers that are more than flags: each counts something or picks from a list.</summary>
    private static readonly string[] Numbers =
    [
        "level",
        "true level",
        "level text player pref",
        "attempts on this level",
        "losses in a row",
        "masters score",
        "rolling score",
        "high score",
        "avatar index",
        "player skin",
        "player skin color",
        "joystick id",
        "prize index",
        "timed reward index",
        "player rank",
        "league",
        "size up power ups",
        "kill streak amount of kills needed",
        "times the player has thrown an ant",
        "donuts eaten",
        "throw 25 players progress",
        InventoryManager.CURRENCY_SKIN_BOUGHT,
        InventoryManager.RV_WATCHED_SKIN + "party ant",
    ];

    private static readonly string[] Fractions = ["camera zoom", "kill streak duration"];
    private static readonly string[] Texts =
    [
        "ant type",
        "player name",
        "outcome of last ranked game",
        TimedRewards.KeyBase,
    ];

    /// <summary>
    /// Without these, first-run defaults would replace some of the odd values before anything read them.
    /// </summary>
    private static readonly string[] Flags =
    [
        "has progress from v1.2",
        "has set joystick id",
        "has set kill streak prefs",
        "has not set to cpi build",
        "ranked mode",
        "should adjust rank",
    ];

    [Theory]
    [InlineData("negative", "NewShopAndChallenges", BuildKind.Standard)]
    [InlineData("negative", "RankedMode", BuildKind.Marketing)]
    [InlineData("huge", "NewShopAndChallenges", BuildKind.Standard)]
    [InlineData("huge", "RankedMode", BuildKind.Marketing)]
    [InlineData("wrong type", "RankedMode", BuildKind.Standard)]
    public void A_round_is_played_whatever_is_stored(string oddity, string cohort, BuildKind build)
    {
        using var game = new Playthrough(
            AtLevel(8) + (settings => Spoil(settings, oddity)),
            options => options with { Cohort = cohort, Build = build, SkipLoader = false }
        );
        game.WaitUntil(() => App.Scenes.CurrentName == SceneIds.MainName);

        game.Wait(0.5f);
        Assert.InRange(
            Vector3.Distance(Camera.Main!.Owner.Position, PlayerMovement.self.Owner.Position),
            0,
            Camera.Main.FarClip
        );
        Assert.NotEqual("stuck", game.PlayRound().Outcome);
    }

    [Theory]
    [InlineData("Bogus")]
    [InlineData("")]
    [InlineData("Control ")]
    public void A_stored_cohort_that_the_game_does_not_know_plays_as_a_new_installation_and_is_logged(string cohort)
    {
        using var game = new Playthrough(AtLevel(4) + (settings => settings.SetString("publisher cohort", cohort)));
        game.Wait(1);

        Assert.Equal((true, true), (ABTestManager.TestingShop, ABTestManager.TestingChallenges));
        Assert.True(CoinCurrencyDisplayer.Instance.currencyTemplate.Owner.IsActive);
        Assert.Contains(game.Engine.Log.Lines, line => line.StartsWith($"The stored cohort \"{cohort}\""));
    }

    [Fact]
    public void Stored_counts_that_are_negative_or_at_the_largest_int_neither_stall_nor_wrap()
    {
        using var game = new Playthrough(
            AtLevel(8, ("timed reward index", -1))
                + MakeDailyRewardDue
                + (
                    settings =>
                    {
                        foreach (string count in (string[])["level", "true level", "masters score", "in masters"])
                            settings.SetInt(count, count == "in masters" ? 1 : int.MaxValue);
                    }
                )
        );
        game.Press(RewardsManager.self.mainButton);
        game.Press(RewardsManager.self.claimButton);
        game.CollectReward();
        Assert.Equal(1, RewardsManager.self.GetActiveTimedRewardsIndex());

        game.Win();
        Assert.Equal(
            (int.MaxValue, int.MaxValue),
            (App.Settings.GetInt("true level"), App.Settings.GetInt("masters score"))
        );
        Assert.InRange(App.Settings.GetInt("level"), 6, LevelManager.RegularLevels);
    }

    [Theory]
    [InlineData("yyyy'-'MM'-'dd'T'HH':'mm':'ss.ffffffzzz")]
    [InlineData("yyyy'-'MM'-'dd'T'HH':'mm':'sszzz")]
    [InlineData("yyyy'-'MM'-'dd'T'HH':'mm':'ss.fff'Z'")]
    public void A_daily_reward_started_more_than_a_day_ago_is_due_in_any_round_trip_form(string form)
    {
        using var game = new Playthrough(
            AtLevel(4)
                + (
                    settings =>
                    {
                        var start = App.Clock.GetUtcNow().AddHours(-25);
                        var written = form.EndsWith("'Z'") ? start : start.ToOffset(TimeSpan.FromHours(2));
                        settings.SetString(TimedRewards.KeyBase, written.ToString(form, CultureInfo.InvariantCulture));
                    }
                )
        );
        game.Wait(2);

        Assert.True(RewardsManager.self.Get<TimedRewards>().canClaim);
    }

    private static void Spoil(StoredSettings settings, string oddity)
    {
        Array.ForEach(Flags, flag => settings.SetInt(flag, 1));
        if (oddity == "wrong type")
        {
            Array.ForEach(Numbers, settings.Delete);
            Array.ForEach([.. Numbers, .. Fractions], key => settings.SetString(key, "seven"));
            Array.ForEach(Texts, key => settings.SetInt(key, 7));
            return;
        }

        bool isHuge = oddity == "huge";
        Array.ForEach(Numbers, key => settings.SetInt(key, isHuge ? int.MaxValue : -7));
        Array.ForEach(Fractions, key => settings.SetFloat(key, isHuge ? float.MaxValue : -7));
        Array.ForEach(Texts, key => settings.SetString(key, isHuge ? new string('W', 10_000) : "-7"));
        settings.SetString(TimedRewards.KeyBase, $"{(isHuge ? DateTimeOffset.MaxValue : DateTimeOffset.MinValue):O}");
    }
}
