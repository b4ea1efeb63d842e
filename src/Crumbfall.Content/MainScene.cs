namespace Crumbfall.Content;

/// <summary>The scene of everything after the loader. Each round is a fresh load of it.</summary>
public static class MainScene
{
    /// <summary>Slow, once-a-process work that is done behind the loader's bar.</summary>
    public static IReadOnlyList<Action> Preparations { get; } = [FoodBook.Prepare, LevelList.Prepare];

    /// <summary>The meshes that a round brings into the scene as it goes.</summary>
    public static IEnumerable<Mesh> MeshesToCome =>
        FoodBook
            .Templates.SelectMany(food => food.AllBelow<MeshRenderer>())
            .Select(part => part.Mesh)
            .Concat(SkinBook.All.Select(skin => skin.hat))
            .OfType<Mesh>();

    /// <summary>Managers are created in the order in which these builders place them.</summary>
    public static void Build(SceneObject root, GameOptions options)
    {
        LayerTable.Apply(App.Physics);
        var scene = new SceneParts(root, options);

        // The round and its creatures
        ArenaScene.Build(scene);

        // Food and effects
        Pantry.Build(scene);
        RoundFeedback.Build(scene);

        // Levels
        LevelsSection.Build(scene);

        // Home screen, HUD and tutorial
        MainScreens.Build(scene);

        // Coins, game over and prizes
        Wallet.Build(scene);
        GameOverPanels.Build(scene);
        StageBar.Build(scene);
        TierBadge.Build(scene);
        RewardIslands.Build(scene);

        // Skins and the shop
        WardrobeSection.Build(scene);

        // Challenges, daily rewards, ranked mode, size-up and the survey
        ComebackScreens.Build(scene);

        // The publisher's glue and test builds
        scene.Place<AdManager>();
        scene.Place<AnalyticsInit>();
        TesterScreens.Build(scene);

        scene.Finish();
    }
}
