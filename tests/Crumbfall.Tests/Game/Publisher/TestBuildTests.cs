/*
 * Checks the feature switches and the hidden interface of the test build by playing short rounds.
 * SeenInARound ties each switch row to a check of whether its feature shows, and the row test
 * turns one off and expects just that one to be missing. The other tests hide the interface, count
 * what is still drawn, and make sure that a tester can bring it back or carry on after a win.
 */
using static Crumbfall.Harness.Moves.Taps;

namespace Crumbfall.Tests.Game.Publisher;

public sealed class TestBuildTests
{
    /// <summary>
    /// The keys serve three times: as test cases, as part of the path to the row's switch, and as
    /// names in the set of unseen features. A new key must therefore match the row's name on the
    /// panel.
    /// </summary>
    private static readonly Dictionary<string, Func<bool>> SeenInARound = new()
    {
        ["kill streaks"] = () => KillStreaks.self.killStreakActive || KillStreaks.self.killCount > 0,
        ["the wiggle-out timer"] = () => UIManager.self.wiggleOutOfAntThrowButton.IsActiveInScene,
        ["pop-up text on a kill"] = () => WorldTexts.self.runningText == WorldTexts.self.killText,
        ["country flags"] = () => AIManager.self.aliveAnts.Exists(ant => ant.antName.countryFlag.IsActiveInScene),
        ["pop-up text on eating"] = () => WorldTexts.self.rollingScoreText.text.Owner.IsActive,
        ["show the crown?"] = () => Crown.self.objToScale.IsActive,
        ["show the leaderboard?"] = () => OnScreen("hud/leaderboard/rows").IsActiveInScene,
        ["show the kill counter?"] = () => OnScreen("hud/top left").IsActiveInScene,
    };

    public static TheoryData<string> Rows => [.. SeenInARound.Keys];

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_takes_its_own_feature_out_of_the_next_round(string row)
    {
        using var game = AtHome(BuildKind.Test);
        string path = $"testers/switches/card/rows/{row}/switch";
        game.Press("home/switches");
        game.Press(path);
        // Matches text that ends in "off" or is exactly "no", as the rows word their state
        // differently.
        Assert.Matches("off$|^no$", OnScreen(path + "/text").Get<Text>().Value);
        game.Press("testers/switches/card/close");

        // Starts with all features and strikes out those seen at two moments, after a kill and
        // after being grabbed. Only the row switched off may remain, so a switch that also
        // disables another feature fails.
        var unseen = SeenInARound.Keys.ToHashSet();
        game.StartSparring().ThrowOneOff();
        game.Step(2);
        unseen.RemoveWhere(feature => SeenInARound[feature]());
        game.Wait(1);
        game.GetGrabbed();
        game.Step(2);
        unseen.RemoveWhere(feature => SeenInARound[feature]());
        Assert.Equal([row], unseen);
    }

    [Fact]
    public void A_hidden_interface_still_starts_a_round_and_can_always_be_shown_again()
    {
        using var game = AtHome(BuildKind.Test, level: 4);
        int drawn = DrawnOutsideTheCapturePanel();
        game.Press("home/capture/hide");
        Assert.Equal(0, DrawnOutsideTheCapturePanel());
        game.Press("home/capture/show");
        Assert.Equal(drawn, DrawnOutsideTheCapturePanel());

        game.Press("home/capture/hide");
        game.StartRound();
        game.LetBotPlay(seconds: 2.5f);
        Assert.Equal(0, DrawnOutsideTheCapturePanel());

        game.Restart();
        // Hiding is stored, so it must outlast a restart, and so must showing again further down.
        Assert.True(CaptureStatus.HidesInterface && !GameSettings.self.displayLeaderboard);
        game.Settled().Press("home/capture/show");
        game.Restart();
        Assert.True(!CaptureStatus.HidesInterface && GameSettings.self.displayLeaderboard);

        static int DrawnOutsideTheCapturePanel() =>
            OnScreen("home")
                .Ancestor(1)
                .AllBelow<Graphic>()
                .Count(graphic =>
                    graphic.IsRunning && IsOpaque(graphic) && !graphic.Owner.IsWithin(OnScreen("home/capture"))
                );
    }

    [Theory]
    [InlineData("NewShopAndChallenges")]
    [InlineData("Control")]
    public void A_stage_won_while_hidden_leads_on_to_another_round(string cohort)
    {
        using var game = new Playthrough(
            AtLevel(8),
            options => options with { Build = BuildKind.Test, Cohort = cohort }
        );
        game.Settled().Press("home/capture/hide");
        game.Win(kills: 1);
        game.Wait(8);
        // At least one button must be within reach after the win, or the tester would be stuck
        // behind the hidden interface.
        Assert.Contains(App.Scenes.All<Button>(), App.UI.Reaches);
    }

    private static bool IsOpaque(Graphic graphic)
    {
        // Climbs from the graphic to the root, since a group at any level above can hide it. Only
        // an alpha of exactly 0 counts; at 0.01 the graphic is still taken as drawn.
        for (var node = graphic.Owner; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Alpha: 0 })
                return false;
        }
        return graphic.Color.A > 0;
    }
}
