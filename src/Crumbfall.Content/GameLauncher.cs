using Crumbfall.Content.Screens;

namespace Crumbfall.Content;

/// <summary>Starts the game. The window, the harness and the tests all come through here.</summary>
public static class GameLauncher
{
    /// <param name="prepare">Runs before the first scene is built: the moment to store some progress.</param>
    public static Engine Start(GameOptions options, Action<Engine>? prepare = null)
    {
        SceneDefinition[] scenes =
        [
            new("loader", LoaderScene.Build),
            new(SceneIds.MainName, root => MainScene.Build(root, options), MainScene.Preparations),
        ];
        return Engine.Launch(
            new EngineOptions(scenes, options.DataDirectory)
            {
                FirstScene = options.SkipLoader ? SceneIds.Main : SceneIds.Loader,
                Seed = options.Seed,
                ScreenWidth = options.Width,
                ScreenHeight = options.Height,
                Cohort = options.Cohort,
                Clock = options.Clock,
                ProgressFiles = [StoredSettings.FileName, CurrencyManager.FileName],
                BeforeFirstScene = engine =>
                {
                    Launch.ResetStaticState();
                    SaveNoticeBanner.Build(engine.Scenes.Lasting);
                    prepare?.Invoke(engine);
                    if (!options.SkipLoader)
                        LevelList.BeginPreparing();
                },
            }
        );
    }
}
