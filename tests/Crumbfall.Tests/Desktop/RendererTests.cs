/*
 * Starts the harness on a virtual desktop and judges the real renderer by what it leaves behind:
 * picture files and a set of figures. Shoot has the harness save one card and decodes it, and the
 * first two tests then look up single pixels. The benchmark test reads the figures and checks that
 * the game's process ends with its run; the last test checks the sizes of saved pictures. They
 * share the desktop field, whose folder takes their output.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Crumbfall.Tests.Desktop;

/// <summary>Draws the harness's test cards with the real renderer, and looks at points whose colour is known.</summary>
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance for each test case, so each gets a desktop of its own, which Dispose
    /// ends.
    /// </summary>
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    [InlineData(360, 900)]
    public void Images_lie_where_the_pointer_finds_them_in_any_window(int width, int height)
    {
        using var picture = Shoot("card-images", "--size", $"{width}x{height}");
        var screen = new Screen();
        screen.Resize(width, height);
        (string What, int X, int Y, uint Color)[] points =
        [
            ("bar, filled", -375, 400, 0xFFFFFF),
            ("bar, empty", -325, 400, 0),
            ("column, filled", 0, 325, 0xFFFFFF),
            ("column, empty", 0, 375, 0),
            ("dial, filled", 380, 480, 0xFFFFFF),
            ("dial, empty", 280, 480, 0),
            ("inside the mask", -260, 40, 0xFFFFFF),
            ("outside the mask", -240, 40, 0),
            ("faded", 0, 0, 0x808080),
            ("outline", 410, 0, 0xFF0000),
            ("within a corner that kept its radius", 370, -330, 0xFFFFFF),
            ("beyond that corner", 395, -305, 0),
        ];

        Assert.All(
            points,
            point =>
            {
                var at = screen.ToPixels(new Vector2(point.X, point.Y));
                // ToPixels counts up from the bottom and the bitmap down from the top: at height
                // 960, Y 0 is row 959. The colours in the table have no alpha, so it is added
                // before comparing.
                Assert.Equal(
                    new SKColor(point.Color).WithAlpha(255),
                    picture.GetPixel((int)at.X, height - 1 - (int)at.Y)
                );
            }
        );
        Assert.Equal(SKColors.Black, picture.GetPixel(0, 0));
    }

    [Theory]
    [InlineData("fast")]
    [InlineData("fine")]
    public void The_world_has_shadows_outlines_and_foam(string quality)
    {
        using var picture = Shoot("card-world", "--quality", quality);
        (string What, int X, int Y, Func<SKColor, bool> Looks)[] points =
        [
            ("a ball", 99, 699, c => c is { Red: > 220, Green: < 100 }),
            ("grass where a ball is hidden", 110, 600, c => c is { Green: > 200, Blue: < 130 }),
            ("the ball's shadow", 142, 708, c => c is { Green: > 130 and < 190, Red: < 130 }),
            ("foam at the shrunken island", 430, 755, c => c is { Red: > 220, Blue: > 220 }),
            ("deep water", 400, 930, c => c is { Red: < 90, Blue: > 200 }),
        ];

        Assert.All(points, point => Assert.True(point.Looks(picture.GetPixel(point.X, point.Y)), point.What));
        // The outline is looked for as a dark pixel anywhere from x 60 to 79 on this row, since so
        // thin a line may shift a little.
        Assert.Contains(Enumerable.Range(60, 20), x => picture.GetPixel(x, 699) is { Red: < 120, Green: < 90 });
    }

    /// <remarks>The game is started as `dotnet run` starts it, by a launcher that leaves it to a process of its own.</remarks>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_benchmark_finds_little_garbage_and_nothing_left_of_old_scenes()
    {
        string launcher = Path.Combine(desktop.Folder, "launcher");
        string games = Path.Combine(desktop.Folder, "games");
        // The script notes the game's own process id, not the launcher's, so that the test can
        // look for the game after the harness has finished.
        File.WriteAllText(
            launcher,
            $"#!/bin/sh\n\"{Child.Game}\" \"$@\" >/dev/null 2>&1 &\necho $! >> {games}\nwait\n"
        );
        File.SetUnixFileMode(launcher, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // Times are for whoever reads the figures; these do not depend on the machine.
        var figures = JsonNode.Parse(desktop.Run(Child.Harness, "bench", "--brief", "--game", launcher).AssertClean())!;
        int game = int.Parse(Assert.Single(File.ReadAllLines(games)));
        // IsRunning reads the letter after the name in /proc: 12 (game) S is asleep and still
        // there, while Z has ended.
        bool outlived = IsRunning(game);
        // A game left over is killed before the assertion, which would otherwise throw and leave
        // it running.
        if (outlived)
            Process.GetProcessById(game).Kill();
        Assert.False(outlived, "The game outlived its start.");

        Assert.InRange((int)figures["bytesPerFrame"]!, 0, 1024);
        Assert.Equal(0, (int)figures["firstTierBytesLeast"]!);
        Assert.Equal(0, (int)figures["lastTierBytesLeast"]!);
        // The heap may differ by 5 percent between the two readings: from 100 MB at the first it
        // may reach 105 at the second. Old scenes kept alive would raise it.
        Assert.InRange((double)figures["heapMbAfter14"]! / (double)figures["heapMbAfter10"]!, 0.95, 1.05);
        Assert.NotNull(figures["startSeconds"]);
        Assert.Equal(
            ["runtime", "window", "loader", "first picture", "main scene", "home screen", "tap"],
            figures["startSteps"]!.AsObject().Select(step => step.Key)
        );

        // The physics step is timed within each frame, so no frame can be quicker than its physics.
        Assert.True((double)figures["physicsMsMedian"]! > 0);
        Assert.InRange((double)figures["frameToPhysicsMedian"]!, 1, double.MaxValue);
    }

    /// <summary>A process that has ended but has not been waited for is no longer running.</summary>
    private static bool IsRunning(int process) =>
        File.Exists($"/proc/{process}/stat") && File.ReadAllText($"/proc/{process}/stat").Split(") ")[1][0] != 'Z';

    [Fact]
    public void The_size_given_to_the_pictures_leaves_those_of_a_size_of_their_own_as_named()
    {
        string[] saved = desktop
            .Run(
                Child.Harness,
                "shots",
                "--out",
                desktop.Folder,
                "--only",
                "card-images,screen-home-360x640",
                "--size",
                "1920x1080"
            )
            .AssertClean()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

        var sizes = saved.Select(path =>
        {
            using var picture = SKBitmap.Decode(path);
            return (Path.GetFileName(path), picture.Width, picture.Height);
        });
        // The card takes the size from the command, while screen-home-360x640 keeps the one in its
        // name.
        Assert.Equal([("card-images.png", 1920, 1080), ("screen-home-360x640.png", 360, 640)], sizes);
    }

    /// <summary>
    /// The harness prints the path it saved, so name has to match just one picture. The caller owns
    /// the bitmap and disposes it.
    /// </summary>
    private SKBitmap Shoot(string name, params string[] options) =>
        SKBitmap.Decode(
            desktop
                .Run(Child.Harness, ["shots", "--out", desktop.Folder, "--only", name, .. options])
                .AssertClean()
                .Trim()
        );
}
