/*
 * Builds the daily rewards and connects the components behind them, which all sit on the
 * RewardsManager's object. The manager holds the slots and the claim button, the
 * TimedRewardsInterface holds the countdown and the buttons, and TimedRewards gets the length of a
 * day and the source of the time. The home button opens the panel through the manager, and closing
 * it goes back through the same manager.
 */
namespace Crumbfall.Content.Screens;

/// <summary>The week of daily rewards: its home button, its panel and the clock behind them.</summary>
internal static class DailyRewardsPanel
{
    private const float SecondsPerDay = 24 * 60 * 60;
    private const int TilesPerRow = 3;
    private static readonly Vector2 Tile = new(264, 280);
    /// <summary>
    /// Comes to 288 by 304. It must stay below Tile, since static fields are set in textual order
    /// and Tile would still be zero.
    /// </summary>
    private static readonly Vector2 Pitch = Tile + new Vector2(24);

    public static void Build(SceneParts scene, SceneObject panels)
    {
        var track = scene.Place<RewardsManager>();
        var driver = scene.Place<TimedRewardsInterface>(track.Owner);
        SetClock(scene.Place<TimedRewards>(track.Owner), scene.Options.TimeService);
        scene.Place<DailyRewardsManager>(track.Owner);
        AddHomeButton(scene, track, driver);

        var panel = panels.Panel("daily rewards", "daily rewards", Tone.Pink, 960, 1340);
        panel.ClosedBy(() => track.Disable(enableStartUI: true));
        driver.canvas = panel.Root;
        track.anim = panel.Animator;
        for (int day = 0; day < SkinSources.Daily.Count; day++)
            track.rewards.Add(AddSlot(panel.Card, day));

        driver.textInfo = panel.Card.Label("countdown", "", 60).In(Fonts.Body).Wrapped(860, 120).At(0, -388);
        var claim = panel.Card.Button("claim", Tone.Green, 480, 156).At(0, -535).Labelled("claim");
        driver.buttonClaim = claim.OnClick(track.OnClaimPressed).Button;
        track.claimButton = claim.Pro();
        // The button starts out disabled, so it has to be enabled before a reward can be claimed.
        track.claimButton.Disable();
    }

    private static void SetClock(TimedRewards timer, Uri? service)
    {
        timer.maxTime = SecondsPerDay;
        timer.rewards = [new TimedRewardEntry("daily reward", 1, Icons.Gift)];
        timer.useWorldClockApi = service is not null;
        // The path is resolved by the rules of Uri, so a service address whose path does not end
        // in a slash loses its last segment. Without a service the URL is left as it was.
        if (service is not null)
            timer.worldClockUrl = new Uri(service, TimedRewards.WorldClockPath).AbsoluteUri;
    }

    private static void AddHomeButton(SceneParts scene, RewardsManager track, TimedRewardsInterface driver)
    {
        var button = scene.Home().Button("daily", Tone.Pink, HomeLayout.DailyReward).Stacked(Icons.Calendar, "daily");

        // Twice this size it fills the face, as it does when a reward is waiting.
        button.Icon.Sized(96, 96);
        track.mainButton = button.OnClick(track.Enable);
        driver.dailyRewardsButton = button.Pro();
        // UIManager gets the button's own caption, so whatever it writes there takes the place of
        // "daily".
        scene.The<UIManager>().dailyRewardsTimerHomeScreenText = button.Text;
    }

    private static TimedReward AddSlot(SceneObject card, int day)
    {
        // The last day spans all three columns, 264 + 2 * 288 = 840 wide, and is centred. It needs
        // a row to itself, which holds for 7 days: day index 6 falls on row 6 / 3 = 2, at 430 - 2
        // * 304 = -178. With 8 days it would cover its neighbour.
        bool isLast = day == SkinSources.Daily.Count - 1;
        float width = isLast ? Tile.X + 2 * Pitch.X : Tile.X;
        float x = isLast ? 0 : (day % TilesPerRow - 1) * Pitch.X;
        var tile = card.Box($"day {day + 1}", isLast ? Colors.Butter : Colors.Biscuit, width, Tile.Y, 36)
            .Outlined(Colors.Ink, 5)
            .At(x, 430 - day / TilesPerRow * Pitch.Y)
            .Owner;
        tile.PrizePicture(SkinSources.Daily[day], 210).At(0, -28);

        var label = tile.Label("day", $"day {day + 1}", 42).At(0, 106);
        var earned = tile.Box("earned", Color.Hex(0x2C9434, 0.6f), width, Tile.Y, 36).Hidden().Owner;
        earned.Icon("tick", Icons.Tick, 150);
        return tile.Add(
            new TimedReward
            {
                timedRewardName = $"day {day + 1}",
                prizeIndex = day,
                earnedOverlay = earned,
                dayText = label.Owner,
            }
        );
    }
}
