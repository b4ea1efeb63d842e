using Crumbfall.Desktop.Drawing;

namespace Crumbfall.Tests.Desktop;

/// <summary>Finds where the renderer puts the labels over the world, without drawing them.</summary>
public sealed class WorldSignsTests
{
    /// <summary>The window's corners and edges, as shares of its width and height.</summary>
    private static readonly Vector2[] Edges = [new(0.01f, 0.6f), new(0.99f, 0.4f), new(0.5f, 0.88f), new(0.02f, 0.1f)];

    [Theory]
    [InlineData(360, 640)]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void Labels_over_creatures_at_the_windows_edges_stay_whole_within_it(int width, int height)
    {
        using var game = new Playthrough(configure: options => options with { Width = width, Height = height });
        ReachThePickUpLesson(game);
        var rival = AIManager.self.aliveAnts[0];

        Assert.All(
            Edges,
            edge =>
            {
                rival.StandInView(edge);
                game.Step(2);
                var placed = Placed();
                Assert.Contains(placed, sign => sign.Sign.IsWithin(Tutorial.self.pickUpFromBehindText));
                Assert.All(placed, sign => AssertInWindow(sign.Pixels, sign.Sign.Name, width, height));
            }
        );
    }

    private static void ReachThePickUpLesson(Playthrough game)
    {
        for (int tap = 0; tap < 2; tap++)
        {
            game.Wait(1);
            game.Finger.Tap(Vector2.Zero);
        }
        PlayerSize.self.SizeUp();
        game.Wait(2.5f);
    }

    private static List<(SceneObject Sign, Box Pixels)> Placed()
    {
        var view = View.Through(Camera.Drawn!, App.Screen);
        var survey = new WorldSurvey(null);
        survey.Take(App.Scenes, view, default);
        var signs = new WorldSigns();
        signs.Place(survey.OnTop, view, App.Screen);
        return [.. signs.Placed];
    }

    private static void AssertInWindow(Box pixels, string what, int width, int height)
    {
        var window = new Box(-Vector2.One, new Vector2(width, height) + Vector2.One);
        Assert.True(
            Vector2.Clamp(pixels.Min, window.Min, window.Max) == pixels.Min
                && Vector2.Clamp(pixels.Max, window.Min, window.Max) == pixels.Max,
            $"{what} is drawn at {pixels.Min} to {pixels.Max}, outside the window of {width} x {height}"
        );
    }
}
