/*
 * Drives the start-up timing by hand, with a clock that moves only when a picture is drawn. The
 * loader's frames are stepped and shown one by one, but the step that loads the second scene is
 * followed by all its settling frames before anything is shown, so the one drawing left must count
 * for the home screen.
 */
using Crumbfall.Desktop.Host;

namespace Crumbfall.Tests.Desktop;

public sealed class StartUpStepsTests
{
    private static readonly TimeSpan Drawing = TimeSpan.FromSeconds(0.1);

    [Fact]
    public void A_busy_start_that_loads_and_draws_the_main_scene_in_one_batch_gives_the_drawing_to_the_home_screen()
    {
        var now = TimeSpan.Zero;
        var steps = new StartUpSteps(() => now);
        using var game = new Playthrough(configure: ThroughTheLoader);
        void Show()
        {
            steps.Stepped(game.Engine);
            bool pictured = game.Engine.Scenes.Age >= Presenter.SettlingFrames;
            if (pictured)
                now += Drawing;
            steps.Shown(pictured);
        }

        while (game.Engine.Scenes.LoadCount == 1)
        {
            game.Step();
            if (game.Engine.Scenes.LoadCount == 1)
                Show();
        }
        // A machine too busy to keep up plays the frames that the main scene settles in before it draws again.
        game.Step(Presenter.SettlingFrames);
        Show();

        Assert.EndsWith(", home screen 0.100 s.", steps.Line);
    }
}
