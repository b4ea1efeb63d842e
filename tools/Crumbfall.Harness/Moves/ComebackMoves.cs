namespace Crumbfall.Harness.Moves;

/// <summary>The progress from which challenges, daily rewards, ranked mode, the size-up and the survey are met.</summary>
public static class ComebackMoves
{
    public static GameOptions Ranked(GameOptions options) => options with { Cohort = "RankedMode" };

    /// <summary>A player at a level index, with some more stored numbers.</summary>
    public static Action<StoredSettings> With(int level, params (string Key, int Value)[] values) =>
        settings =>
        {
            Playthrough.AtLevel(level)(settings);
            foreach (var (key, value) in values)
                settings.SetInt(key, value);
        };

    public static Action<StoredSettings> OnTheLadder(int position, int league = 0) =>
        With(7, ("first time playing ranked mode", 1), ("player rank", position), ("league", league));

    /// <summary>Moves the start of the daily cooldown back by more than a day.</summary>
    public static void MakeDailyRewardDue(StoredSettings settings) =>
        settings.SetString(TimedRewards.KeyBase, App.Clock.GetLocalNow().AddHours(-25).ToString("O"));

    /// <summary>Presses a button as soon as it can be reached, and gives the screen a second to answer.</summary>
    public static void Press(this Playthrough game, SceneObject control)
    {
        game.TapWhenReady(control);
        game.Wait(1);
    }

    public static void Press(this Playthrough game, Component control) => game.Press(control.Owner);

    /// <summary>Opens the box on the reward island, and goes on to the next home screen.</summary>
    public static void CollectReward(this Playthrough game, bool isBoxed = true)
    {
        int loads = App.Scenes.LoadCount;
        if (isBoxed)
            game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
        game.TapWhenReady(SpecialRewardIsland.self.ContinueButton);
        game.WaitUntil(() => App.Scenes.LoadCount > loads);
        game.Wait(0.5f);
    }
}
