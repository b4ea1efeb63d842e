namespace Crumbfall.Harness;

/// <summary>What a player has behind them when a <see cref="Playthrough"/> starts. Join several with +.</summary>
public static class Progress
{
    /// <summary>
    /// At a level index, past the tutorial (unless at 0) and both walkthroughs, with more stored numbers.
    /// </summary>
    public static Action<StoredSettings> AtLevel(int index, params (string Key, int Value)[] more) =>
        settings =>
        {
            settings.SetInt(LevelManager.LevelKey, index);
            settings.SetInt("true level", index + 1);
            settings.SetInt("tutorial", index > 0 ? 1 : 0);
            settings.SetInt("has set defaults", 1);
            settings.SetInt("avatar index", 5);
            settings.SetInt("size up power up pressed", 1);
            settings.SetInt(PlayerAvatars.TutorialKey, 1);
            foreach (var (key, value) in more)
                settings.SetInt(key, value);
        };

    public static Action<StoredSettings> Owning(int level, params string[] skins) =>
        AtLevel(level, [.. skins.Select(skin => (skin, 1))]);

    /// <summary>The ladybug walkthrough begins now.</summary>
    public static Action<StoredSettings> DueForTheLadybug(params string[] skins) =>
        Owning(6, skins) + (settings => settings.Delete(PlayerAvatars.TutorialKey));

    public static Action<StoredSettings> OnTheLadder(int position, int league = 0) =>
        AtLevel(7, ("first time playing ranked mode", 1), ("player rank", position), ("league", league));

    /// <summary>Moves the start of the daily cooldown back by more than a day.</summary>
    public static void MakeDailyRewardDue(StoredSettings settings) =>
        settings.SetString(TimedRewards.KeyBase, App.Clock.GetLocalNow().AddHours(-25).ToString("O"));
}
