using Crumbfall.Content.Levels;

namespace Crumbfall.Content.Arena;

/// <summary>The managers of a round, the creatures that play it, and the camera that watches.</summary>
internal static class ArenaSection
{
    private const int MostOpponents = 16;

    public static void Build(SceneParts scene)
    {
        scene.Place<ABTestManager>();
        PlaceSettings(scene);
        ThrowArcs.GiveTo(scene.Place<GameManager>());
        scene.Place<JoystickManager>();
        scene.Place<Controls>();
        SizeTiers.Build(scene);
        scene.Place<AIManager>().maxNumberOfAntsThatCanPursueThePlayer = Pursuers(App.Settings.GetInt("level"));

        // Each opponent is named once when it is placed and again when it appears.
        NameParts.GiveTo(scene.Place<NameGenerator>(), amount: 2 * MostOpponents);
        CameraRig.Build(scene);
    }

    /// <summary>
    /// How many opponents are sent after the player at once, as the level's row says. Past the last row, where play
    /// goes round the later levels again, the last row's.
    /// </summary>
    private static int Pursuers(int levelIndex) =>
        LevelTable.Rows[Math.Clamp(levelIndex, 0, LevelTable.Rows.Count - 1)].Pursuers;

    private static void PlaceSettings(SceneParts scene)
    {
        var settings = scene.Place<GameSettings>();
        settings.isZorvalMarketingBuild = scene.Options.Build == BuildKind.Marketing;
        settings.isCPIBuild = scene.Options.Build is BuildKind.Cpi or BuildKind.Marketing;
        settings.tutorial = !settings.isCPIBuild;
        settings.displayNames = true;
        settings.optimizePastryShadows = true;

        // Opponents are there for the player to beat, so they do not finish each other off unseen.
        settings.doNotPickUpOffCamera = true;
        settings.pastriesDoNotKillAntsOffCamera = true;

        AddPlayerRigs(scene, settings);
        AddOpponentTemplates(settings);
    }

    private static void AddPlayerRigs(SceneParts scene, GameSettings settings)
    {
        settings.avatarParent = scene.World.AddChild("avatars");
        settings.smallAnt = Rig(CreatureKind.Ant);
        settings.ladyBug = Rig(CreatureKind.Ladybug);
        settings.crab = Rig(CreatureKind.Scuttlebug);
        settings.manCrab = Rig(CreatureKind.LavaCrab);
        settings.turtle = Rig(CreatureKind.Turtle);
        settings.shiba = Rig(CreatureKind.Shiba);
        settings.gator = Rig(CreatureKind.Gator);
        settings.piglet = Rig(CreatureKind.Piglet);
        settings.ant = Rig(CreatureKind.BigAnt);
        settings.hermitCrab = Rig(CreatureKind.HermitCrab);

        SceneObject Rig(CreatureKind kind) =>
            settings.avatarParent.AddChild(PlayerRig.Create(kind, scene.The<RollingText>()));
    }

    private static void AddOpponentTemplates(GameSettings settings)
    {
        settings.smallAntAi = OpponentRig.Template(CreatureKind.Ant);
        settings.ladybugAi = OpponentRig.Template(CreatureKind.Ladybug);
        settings.crabAi = OpponentRig.Template(CreatureKind.Scuttlebug);
        settings.manCrabAi = OpponentRig.Template(CreatureKind.LavaCrab);
        settings.turtleAi = OpponentRig.Template(CreatureKind.Turtle);
        settings.shibaAi = OpponentRig.Template(CreatureKind.Shiba);
        settings.gatorAi = OpponentRig.Template(CreatureKind.Gator);
        settings.boarAi = OpponentRig.Template(CreatureKind.Piglet);
    }
}
