namespace Crumbfall.Content;

/// <summary>The scene of everything after the loader. Each round is a fresh load of it.</summary>
public static class MainScene
{
    /// <summary>Slow, once-a-process work that is done behind the loader's bar.</summary>
    public static IReadOnlyList<Action> Preparations { get; } = [FoodBook.Prepare, LevelList.Prepare];

    /// <summary>
    /// The part of the slow work that needs no engine, and may be begun on other threads before there is one.
    /// </summary>
    public static IReadOnlyList<Action> HeadStarts { get; } = [FoodBook.Prepare, Anatomy.PrepareAll];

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
        ArenaSection.Build(scene);
        Pantry.Build(scene);
        RoundFeedback.Build(scene);
        LevelsSection.Build(scene);
        MainScreens.Build(scene);
        Wallet.Build(scene);
        GameOverPanels.Build(scene);
        StageBar.Build(scene);
        TierBadge.Build(scene);
        RewardIslands.Build(scene);
        WardrobeSection.Build(scene);
        ComebackScreens.Build(scene);
        scene.Place<AdManager>();
        scene.Place<AnalyticsInit>();
        TesterScreens.Build(scene);

        scene.Finish();
    }
}
