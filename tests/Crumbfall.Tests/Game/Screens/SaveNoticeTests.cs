/*
 * Checks the banner that tells a player that progress is not being saved: when it shows, what it
 * says, whether it fits the window, and that it lies over no button in the way. Saving is made to
 * fail for real, through folders that take the names of files, a folder without write permission,
 * or a small disk. The engine is made first, since `App.Data` then writes into its folder;
 * `Notice` builds the banner in the lasting scene, and a step of the engine comes before the
 * banner is looked at. The last test only probes the banner's area on several screens.
 */
using System.Runtime.Versioning;
using Crumbfall.Content.Screens;
using Crumbfall.Desktop.Drawing;

namespace Crumbfall.Tests.Game.Screens;

public sealed class SaveNoticeTests
{
    [Fact]
    public void The_notice_goes_as_soon_as_saving_works_again_and_comes_back_when_it_fails_anew()
    {
        using var game = new BareEngine();
        var notice = Notice(game);
        string unfinished = Path.Combine(game.Folder, "coins.tmp");
        // Steps a frame first, so that the banner has had a chance to follow the latest save, and
        // then counts it as 1 or 0.
        int Banners()
        {
            game.Step();
            return notice.banner.IsActiveInScene ? 1 : 0;
        }

        // A folder where the save is written first refuses it, as a full disk does, once the file was saved in this
        // launch: before, it is kept aside.
        App.Data.Save("coins", "0");
        Directory.CreateDirectory(unfinished);
        App.Data.Save("coins", "1");
        Assert.Equal(1, Banners());
        // With the name free again the next save succeeds, which alone must take the banner down.
        Directory.Delete(unfinished);
        App.Data.Save("coins", "2");
        Assert.Equal(0, Banners());

        // A second failure shows that hiding the banner once does not silence it for the rest of
        // the launch.
        Directory.CreateDirectory(unfinished);
        App.Data.Save("coins", "3");
        Assert.Equal(1, Banners());
    }

    public static TheoryData<string> Causes()
    {
        var causes = new TheoryData<string>
        {
            "a folder in the place of the file",
            "a folder in the place of its copy",
            "a folder that may not be written",
        };
        // Five causes where such a disk can be made, and three elsewhere, so the theory still runs
        // there.
        if (SmallDisk.CanBeMade)
            causes.AddRange("a full disk", "a read-only disk");
        return causes;
    }

    [Theory]
    [MemberData(nameof(Causes))]
    [SupportedOSPlatform("linux")]
    public void The_notice_names_the_folder_and_the_reason_in_a_players_words(string cause)
    {
        // Only the two causes that end in "disk" get one; for the others this is null, and `using`
        // then disposes nothing.
        using var disk = cause.EndsWith("disk")
            ? new SmallDisk(cause == "a full disk", cause == "a read-only disk")
            : null;
        // Not declared with `using`, because how the engine is torn down depends on the cause, as
        // the `finally` block shows.
        var game = new BareEngine(folder: disk?.Folder);
        string folder = game.Folder;
        // The last arm stands for the read-only disk, so a new cause needs an arm of its own, or
        // it will be held to that wording.
        string expected = cause switch
        {
            "a folder in the place of the file" => $"{folder}/coins is a folder, where the game writes a file",
            "a folder in the place of its copy" => $"{folder}/coins.bak is a folder, where the game writes a file",
            "a folder that may not be written" => $"{folder} cannot be written: permission denied",
            "a full disk" => $"{folder} cannot be written: the disk is full",
            _ => $"{folder} cannot be written: the disk is read-only",
        };
        if (cause == "a folder in the place of the file")
            Directory.CreateDirectory(Path.Combine(folder, "coins"));
        else if (cause == "a folder in the place of its copy")
        {
            // This save goes through before the folder takes the copy's name, so it is the second
            // save that meets the obstacle.
            App.Data.Save("coins", "0");
            Directory.CreateDirectory(Path.Combine(folder, "coins.bak"));
        }
        else if (cause == "a folder that may not be written")
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        try
        {
            using (Permissions.Checked())
                App.Data.Save("coins", "1");
            // Built after the failed save, so the notice must also report a failure that is older
            // than itself.
            var notice = Notice(game);
            game.Step();

            Assert.True(notice.banner.IsActiveInScene);
            Assert.Equal($"Your progress is not being saved: {expected}.", notice.message.Value);
        }
        finally
        {
            // Nothing can be deleted from a read-only disk, which goes with the test.
            if (cause == "a read-only disk")
                game.Engine.Dispose();
            else
            {
                // The bits are rwxr-xr-x. Without the owner's right to write, the folder could not
                // be emptied afterwards.
                File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
                game.Dispose();
            }
        }
    }

    /// <summary>The bottom of the letters that reach lowest, such as a g or a p, below the last row's line.</summary>
    private const float Descent = 0.25f;

    /// <summary>
    /// The flag adds a check for the wide windows alone: one line at the full font size. In the
    /// narrow ones the text may wrap or shrink, as long as its letters stay over 20 high.
    /// </summary>
    [Theory]
    [InlineData(360, 640, false)]
    [InlineData(540, 960, false)]
    [InlineData(1080, 1920, false)]
    [InlineData(1920, 1080, true)]
    [InlineData(2560, 1080, true)]
    public void The_notice_is_read_whole_within_the_window_and_on_one_line_where_it_is_wide(
        int width,
        int height,
        bool wide
    )
    {
        using var game = new BareEngine();
        game.Engine.Screen.Resize(width, height);
        App.Data.Save("coins", "0");
        Directory.CreateDirectory(Path.Combine(game.Folder, "coins.tmp"));
        App.Data.Save("coins", "1");
        var notice = Notice(game);
        game.Step(2);

        var banner = notice.banner;
        var text = notice.message;
        // Lays the same words out again in the label's own size, to learn the number of lines and
        // the letter size that result.
        var layout = new TextLayout();
        layout.Arrange(text.Value, text.FontSize, text.Rect.Size, text.Wraps);
        var screen = game.Engine.Screen;
        // Canvas units are pixels divided by the scale, with zero in the middle: at a scale of 2,
        // a window 1920 pixels high ends at -480.
        float windowWidth = width / screen.CanvasScale;
        float windowBottom = -height / screen.CanvasScale / 2;
        // The layout's height counts in letter sizes. With a height of 2 and letters of 40, the
        // lowest point is (1 + 0.25) * 40 = 50 below the centre.
        float lowest = text.Rect.Center.Y - (layout.Height / 2 + Descent) * layout.Size;

        Assert.Equal(windowWidth, banner.Get<UIRect>().Size.X, 1);
        Assert.True(lowest > windowBottom, $"The letters reach {windowBottom - lowest:F1} below the window.");
        Assert.True(layout.Size > 20, $"The letters are {layout.Size:F1} high.");
        if (wide)
            Assert.Equal((1, text.FontSize), (layout.Lines.Count, layout.Size));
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
        var (center, size) = SaveNoticeBanner.Area;
        // Probes 21 columns by 3 rows, edges included. For i = 31 the column is 10 and the row, by
        // whole division, is 1, which gives an offset of (0, 0), the very centre.
        for (int i = 0; i < 21 * 3; i++)
        {
            var point = center + size * new Vector2(i % 21 / 20f - 0.5f, i / 21 / 2f - 0.5f);
            var control = App.UI.ControlAt(point);
            // These two buttons take a tap anywhere on the screen, so they may lie under the
            // banner. Where no control is found, the check below passes.
            bool fillsTheScreen =
                control?.Owner == ui.fullScreenGameStartButton || control?.Owner == ui.fullScreenGameReloadButton;
            Assert.False(control is Button or InputField && !fillsTheScreen, $"{control?.Owner.Path} at {point}");
        }
    }

    /// <summary>As every launch has it, in the scene that lasts across loads.</summary>
    private static SaveNotice Notice(BareEngine game)
    {
        // Call this once for each engine: a second banner in the lasting scene would make `Single`
        // throw.
        SaveNoticeBanner.Build(game.Engine.Scenes.Lasting);
        return game.Engine.Scenes.Lasting.AllBelow<SaveNotice>().Single();
    }
}
