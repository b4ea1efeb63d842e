namespace Crumbfall.Game;

// Putting the chosen creature into the level.
public sealed partial class ColorManager
{
    private const int KindCount = 8;

    public void PositionPlayerAvatar()
    {
        if (AvatarOf(GetAvatarIndex()) is not var (antType, avatar))
            return;
        GameSettings.self.SetAntType(antType);
        TesterConsole.ChoseCreature = false;
        PlaceAtStart(avatar);
    }

    private static (string AntType, SceneObject Avatar)? AvatarOf(int kind)
    {
        var settings = GameSettings.self;
        return kind switch
        {
            0 => ("small ant", settings.smallAnt),
            1 => ("ladybug", settings.ladyBug),
            2 => ("crab", settings.crab),
            3 => ("man crab", settings.manCrab),
            4 => ("turtle", settings.turtle),
            5 => ("shiba", settings.shiba),
            6 => ("gator", settings.gator),
            7 => ("piglet", settings.piglet),
            _ => null,
        };
    }

    /// <summary>
    /// The two creatures that have no skins of their own, and that only the tester console can choose.
    /// </summary>
    private static SceneObject[] TesterAvatars() => [GameSettings.self.ant, GameSettings.self.hermitCrab];

    private static void PlaceAtStart(SceneObject avatar)
    {
        if (!GameManager.self.gameOver && LevelManager.self.activeLevel.playerPos is { } start)
            avatar.Position = start.Position;
    }

    private void RestorePlayerAvatar()
    {
        // Waking the stored creature beside a tester's would leave two players in the level.
        if (TesterConsole.ChoseCreature || TesterAvatars().Any(avatar => avatar.IsActive))
        {
            Player.self.skin.SetSkin(Player.self.skin.activeSkin);
            PlaceAtStart(Player.self.Owner);
        }
        else if (WakePlayerAvatar())
        {
            Player.self.skin.SetSkin(activePlayerSkin);
        }
    }

    private void ShowPlayerAvatar()
    {
        if (!WakePlayerAvatar())
            return;
        Player.self.skin.SetSkin(activePlayerSkin);
        Player.self.animations.PlayIdle();
    }

    /// <summary>A finished round keeps its creature, which may be dead: the choice shows in the next one.</summary>
    private bool WakePlayerAvatar()
    {
        if (GameManager.self.gameOver)
        {
            PositionPlayerAvatar();
            return false;
        }

        for (int kind = 0; kind < KindCount; kind++)
            AvatarOf(kind)?.Avatar.SetActive(false);
        foreach (var avatar in TesterAvatars())
            avatar.SetActive(false);
        PositionPlayerAvatar();
        AvatarOf(GetAvatarIndex())?.Avatar.SetActive(true);
        return true;
    }
}
