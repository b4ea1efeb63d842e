namespace Crumbfall.Game;

/// <summary>The home screen's controls that a panel or an island may cover.</summary>
[Flags]
public enum HomeButton
{
    Settings = 1 << 0,
    SizeUp = 1 << 1,
    Avatar = 1 << 2,
    Name = 1 << 3,
    Ranked = 1 << 4,
    Casual = 1 << 5,

    /// <summary>The ranked board's and the league rewards' buttons.</summary>
    RankedExtras = 1 << 6,
    Survey = 1 << 7,
    ModeSwitch = Ranked | Casual,
}

/// <summary>Pops sets of home-screen controls out and back in.</summary>
public static class HomeButtons
{
    /// <summary>
    /// Also takes the play button and the cross-promotion away, so that no round starts under a panel.
    /// </summary>
    public static void Cover(HomeButton buttons)
    {
        PopOut(buttons);
        PlayerAvatars.self.playButton.SetActive(false);
        App.Publisher.HideCrossPromotion();
    }

    public static void Uncover(HomeButton buttons)
    {
        PopIn(buttons);
        PlayerAvatars.self.playButton.SetActive(true);
        App.Publisher.ShowCrossPromotion();
    }

    public static void PopOut(HomeButton buttons)
    {
        foreach (var control in Among(buttons))
            control.PopOut();
    }

    public static void PopIn(HomeButton buttons)
    {
        foreach (var control in Among(buttons))
            control.PopIn();
    }

    private static IEnumerable<(HomeButton Button, Action PopIn, Action PopOut)> Among(HomeButton buttons)
    {
        var ui = UIManager.self;
        (HomeButton Button, Action PopIn, Action PopOut)[] all =
        [
            (HomeButton.Settings, ui.SettingsButton.PopIn, ui.SettingsButton.PopOut),
            (HomeButton.SizeUp, SizeUpPowerUp.self.PopIn, SizeUpPowerUp.self.PopOut),
            (HomeButton.Avatar, PlayerAvatars.self.PopIn, PlayerAvatars.self.PopOut),
            (HomeButton.Name, PlayerName.self.PopIn, PlayerName.self.PopOut),
            (HomeButton.Ranked, ui.RankedModeButton.PopIn, ui.RankedModeButton.PopOut),
            (HomeButton.Casual, ui.CasualModeButton.PopIn, ui.CasualModeButton.PopOut),
            (HomeButton.RankedExtras, ui.RankedLeaderboardButton.PopIn, ui.RankedLeaderboardButton.PopOut),
            (HomeButton.RankedExtras, ui.RankedInfoButton.PopIn, ui.RankedInfoButton.PopOut),
            (HomeButton.Survey, DaySevenSurvey.self.PopIn, DaySevenSurvey.self.PopOut),
        ];
        return all.Where(control => buttons.HasFlag(control.Button));
    }
}
