using Crumbfall.Desktop.Host;

namespace Crumbfall.Harness.Shots;

/// <summary>A named picture, and the way to bring about what it shows.</summary>
internal sealed record Shot
{
    private readonly Action<(int Width, int Height), Action<Engine>> stage;
    private readonly (int Width, int Height)? ownSize;

    private Shot(string name, Action<(int Width, int Height), Action<Engine>> stage) =>
        (Name, this.stage) = (name, stage);

    public string Name { get; }

    /// <summary>
    /// In pixels: a phone's window unless the shot has a size of its own. The command line may give the phone's
    /// window another size, but a shot's own size stays as its name and its purpose have it.
    /// </summary>
    public (int Width, int Height) Size
    {
        get => ownSize ?? (540, 960);
        init => ownSize = value;
    }

    public bool HasOwnSize => ownSize is not null;

    public static Shot[] All() =>
        [
            .. typeof(Shot)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
                .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots),
        ];

    /// <summary>
    /// The real game, as <paramref name="play"/> leaves it. The rest is as for a <see cref="Playthrough"/>.
    /// </summary>
    public static Shot OfGame(
        string name,
        Action<Playthrough> play,
        Action<StoredSettings>? prepare = null,
        Func<GameOptions, GameOptions>? configure = null
    ) =>
        new(
            name,
            (size, photograph) =>
            {
                using var game = new Playthrough(
                    prepare,
                    options => (configure?.Invoke(options) ?? options) with { Width = size.Width, Height = size.Height }
                );
                var witness = new Witness(game);
                play(game);
                Settle(game.Engine);
                if (witness.Untruths().ToList() is [_, ..] untruths)
                    throw new InvalidOperationException(
                        $"{name} shows what no moment of play does: {string.Join("; ", untruths)}."
                    );
                photograph(game.Engine);
            }
        );

    /// <summary>
    /// As <see cref="OfGame"/>, on the first of the seeds 1 to <paramref name="seeds"/> on which the play brings its
    /// moment about, for a moment that a round reaches only on some seeds and window shapes.
    /// </summary>
    public static Shot OfGameOnFirstSeed(
        string name,
        Action<Playthrough> play,
        Action<StoredSettings>? prepare,
        int seeds
    ) =>
        new(
            name,
            (size, photograph) =>
            {
                for (int seed = 1; ; seed++)
                {
                    try
                    {
                        OfGame(name, play, prepare, options => options with { Seed = seed }).Take(size, photograph);
                        return;
                    }
                    catch (TimeoutException) when (seed < seeds) { }
                }
            }
        );

    /// <summary>A scene of its own, seen by a camera at <paramref name="eye"/> once it has run for a while.</summary>
    public static Shot InStudio(
        string name,
        Action<SceneObject> build,
        Vector3 eye,
        Vector3 target,
        float seconds = 0,
        float fieldOfView = 50
    )
    {
        return new Shot(name, Stage);

        void Build(SceneObject root)
        {
            var camera = root.AddChild("camera", eye);
            camera.LookAt(target);
            camera.Add(new Camera { FieldOfView = fieldOfView, NearClip = 1 });
            build(root);
        }

        void Stage((int Width, int Height) size, Action<Engine> photograph)
        {
            var folder = Directory.CreateTempSubdirectory("crumbfall-");
            try
            {
                Launch.ResetStaticState();
                using var engine = Engine.Launch(
                    new EngineOptions([new SceneDefinition("studio", Build)], folder.FullName)
                    {
                        ScreenWidth = size.Width,
                        ScreenHeight = size.Height,
                    }
                );
                while (engine.Frame < seconds * Time.FramesPerSecond)
                    engine.Step();
                Settle(engine);
                photograph(engine);
                if (engine.Log.Errors is [var error, ..])
                    throw new InvalidOperationException($"The studio logged an error in {error}");
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    /// <summary>The same picture in a window of another size, named after it.</summary>
    public Shot InWindow(int width, int height) => new($"{Name}-{width}x{height}", stage) { Size = (width, height) };

    /// <summary>Sets the scene, and hands over the engine while it shows what is wanted.</summary>
    /// <exception cref="InvalidOperationException">The game would show what no moment of play does.</exception>
    public void Take((int Width, int Height) size, Action<Engine> photograph) => stage(size, photograph);

    private static void Settle(Engine engine)
    {
        while (engine.Scenes.Age < Presenter.SettlingFrames)
            engine.Step();
    }
}
