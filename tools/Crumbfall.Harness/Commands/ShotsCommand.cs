/*
 * Picks the shots that were asked for, stages each one in turn and writes what the renderer makes
 * of it to a PNG file named after the shot. One window and one renderer serve all of them. A shot
 * that fails is reported and the others are still taken, but the command then ends with a failure.
 */
using System.CommandLine;
using Crumbfall.Desktop.Commands;
using Crumbfall.Desktop.Drawing;
using Crumbfall.Desktop.Windowing;
using Crumbfall.Harness.Shots;
using SkiaSharp;

namespace Crumbfall.Harness.Commands;

/// <summary>Saves a picture of each <see cref="Shot"/>.</summary>
internal sealed class ShotsCommand : Command
{
    private readonly Option<string?> folder = CommandOptions.Text("--out", "DIR", "Where the PNG files go.");
    private readonly Option<string?> only = CommandOptions.Text(
        "--only",
        "NAME",
        "Just the shot of this name, or those whose names start with it. Commas part several."
    );
    private readonly Option<(int Width, int Height)?> size = CommandOptions.Size(
        "The window of every picture that has no size of its own, such as the maps' or the line-ups'; 540x960 unless given."
    );
    private readonly Option<Quality> quality = CommandOptions.Choice<Quality>(
        "--quality",
        "As a software renderer draws it, or as a GPU does."
    );

    public ShotsCommand()
        : base("shots", "A picture of every screen, level, creature and food, drawn by the real renderer.")
    {
        folder.Required = true;
        foreach (var option in (Option[])[folder, only, size, quality])
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// An exact name wins over a prefix, so a shot whose name begins other names can still be taken
    /// alone. If there were shots "pond" and "pond-night", "pond" would give just the first and
    /// "pon" both. Case matters.
    /// </summary>
    private static IEnumerable<Shot> Named(string name, Shot[] all) =>
        all.FirstOrDefault(shot => shot.Name == name) is { } exact
            ? [exact]
            : all.Where(shot => shot.Name.StartsWith(name, StringComparison.Ordinal));

    private static void Save(Pixels pixels, string path)
    {
        // Marked opaque, so the alpha bytes that were read back do not make the picture
        // see-through.
        var format = new SKImageInfo(pixels.Width, pixels.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, pixels.Rgba);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }

    private int Run(ParseResult given)
    {
        var all = Shot.All();
        // A name that matches nothing is passed over while another one matches. A shot matched by
        // two of the names is taken twice, and the second picture replaces the first.
        Shot[] shots = given.GetValue(only) is { } names
            ? [.. names.Split(',').SelectMany(name => Named(name, all))]
            : all;
        if (shots.Length == 0)
            return CommandRunner.Fail(
                $"No such shot. There are: {string.Join(", ", all.Select(shot => shot.Name))}.",
                ExitCodes.BadUsage
            );

        // Not shown at any point here. Its size is not that of the pictures, which is chosen for
        // each shot below.
        using var window = new Window(Window.SmallestSide, Window.SmallestSide);
        var renderer = new SceneRenderer(given.GetValue(quality));
        string directory = Directory.CreateDirectory(given.GetValue(folder)!).FullName;
        int exitCode = ExitCodes.Success;
        foreach (var shot in shots)
        {
            try
            {
                string path = Path.Combine(directory, $"{shot.Name}.png");
                // A shot's own size comes first, then the size given, then the shot's default.
                // With 800x600 given, only shots without a size of their own change to it.
                var inWindow = shot.HasOwnSize ? shot.Size : given.GetValue(size) ?? shot.Size;
                // The photograph is taken and saved inside the callback, while the shot's engine
                // is at hand.
                shot.Take(inWindow, engine => Save(renderer.Photograph(engine), path));
            }
            catch (Exception error)
            {
                // Later shots that succeed do not set the code back.
                exitCode = CommandRunner.Fail($"{shot.Name}: {error}", ExitCodes.Failure);
            }
        }
        return exitCode;
    }
}
