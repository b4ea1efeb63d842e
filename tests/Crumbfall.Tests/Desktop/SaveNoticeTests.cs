/*
 * Makes the notice of failed saving appear and vanish by breaking and mending the save itself, and
 * checks that its rectangle lies over no control a player may need. Both tests read shared statics
 * such as App and UIManager, so the engine or playthrough is made first and stays alive to the
 * end.
 */
using Crumbfall.Desktop.Host;

namespace Crumbfall.Tests.Desktop;

public sealed class SaveNoticeTests
{
    [Fact]
    public void The_notice_goes_as_soon_as_saving_works_again_and_comes_back_when_it_fails_anew()
    {
        using var game = new BareEngine();
        var notice = new SaveNotice();
        string unfinished = Path.Combine(game.Folder, "coins.tmp");
        int Banners()
        {
            notice.Update(game.Engine);
            return game.Engine.Scenes.Lasting.Children.Count(child => child.Name == "save notice");
        }

        // Writing to /dev/full fails as on a full disk, so a save that goes through this link
        // cannot succeed until the link is deleted.
        var fullDisk = File.CreateSymbolicLink(unfinished, "/dev/full");
        App.Data.Save("coins", "1");
        Assert.Equal(1, Banners());
        fullDisk.Delete();
        App.Data.Save("coins", "2");
        Assert.Equal(0, Banners());

        File.CreateSymbolicLink(unfinished, "/dev/full");
        App.Data.Save("coins", "3");
        Assert.Equal(1, Banners());
    }

    [Theory]
    [InlineData("home")]
    [InlineData("round")]
    [InlineData("game over")]
    [InlineData("avatars")]
    public void The_notice_that_progress_is_not_saved_covers_no_button(string screen)
    {
        using var game = AtHome();
        if (screen == "round")
            game.StartRound();
        else if (screen == "game over")
            game.Lose();
        else if (screen == "avatars")
            game.OpenAvatarMenu();
        game.Wait(2.5f);

        var ui = UIManager.self;
        var (center, size) = SaveNotice.Area;
        // Probes 21 columns by 3 rows, edges included: i = 0 gives the corner (-0.5, -0.5) and i =
        // 62 the opposite one, (0.5, 0.5).
        for (int i = 0; i < 21 * 3; i++)
        {
            var point = center + size * new Vector2(i % 21 / 20f - 0.5f, i / 21 / 2f - 0.5f);
            var control = App.UI.ControlAt(point);
            bool fillsTheScreen =
                control?.Owner == ui.fullScreenGameStartButton || control?.Owner == ui.fullScreenGameReloadButton;
            Assert.False(control is Button or InputField && !fillsTheScreen, $"{control?.Owner.Path} at {point}");
        }
    }
}
