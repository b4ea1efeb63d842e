/*
 * Covers the home screen from the loader to the first tap of a round: the player's name, the
 * consent panel, a video shown over the screen, pictures that are no buttons, the camera and the
 * shop. Tests drive a Playthrough with simulated taps and keys and then read the interface through
 * static references. Many end on GameManager.self.started, since a tap that nothing takes starts a
 * round, which makes it the sign that a tap fell through. Restart stands for quitting and
 * reopening, and so shows what was really stored. The name tests share helpers that enter a name,
 * find its text on one of three places and measure its letters.
 */
using Crumbfall.Content.Screens;
using Crumbfall.Desktop.Drawing;

namespace Crumbfall.Tests.Game.Screens;

public sealed class HomeScreenTests
{
    [Fact]
    public void The_loader_fills_its_bar_and_leads_to_a_playable_home_screen()
    {
        using var game = new Playthrough(configure: ThroughTheLoader);
        game.WaitUntil(() => SceneLoader.self.progressBar.FillAmount == 1);
        game.WaitUntil(() => App.Scenes.CurrentName == SceneIds.MainName);
        // Sent the moment the main scene becomes current, when it must not start a round yet. Half
        // a second later the play button has to work.
        game.Finger.Tap(Vector2.Zero);
        Assert.False(GameManager.self.started);

        game.Wait(0.5f);
        game.Finger.Tap(UIManager.self.playButton);
        Assert.True(GameManager.self.started);
    }

    [Fact]
    public void A_name_is_kept_across_a_restart_and_only_the_first_change_is_reported()
    {
        using var game = AtHome();
        Assert.Equal("You", PlayerName.self.inputField.Value);
        Rename(game, "Pip");
        Rename(game, "Biscuit");
        Assert.False(GameManager.self.started);

        game.Restart();
        // Two renames were made but one report is expected. The list of events is read after the
        // restart, so it has to include what was logged before it.
        Assert.Single(game.Events, line => line.Contains("Features:player name changes"));
        Assert.Equal("Biscuit", PlayerName.self.inputField.Label.Value);

        game.Wait(1);
        // Neither an empty name nor one made of blanks may replace the stored one, in the field
        // now or after the next restart.
        Rename(game, "");
        Rename(game, "   ");
        Assert.Equal("Biscuit", PlayerName.self.inputField.Value);
        game.Restart();
        Assert.Equal("Biscuit", PlayerName.self.GetName());
    }

    [Theory]
    [InlineData("Pi", "p", "Pip")]
    [InlineData(" ", " ", "You")]
    public void A_name_typed_but_not_entered_is_entered_as_the_game_quits(string typed, string lastKey, string kept)
    {
        using var game = AtHome();
        game.Finger.Tap(PlayerName.self);

        // The last key reaches the game after its last frame.
        game.Engine.Keyboard.Type(typed);
        game.Step(2);
        // No frame is stepped between this key and the restart, so only the quitting itself can
        // still take it in. "Pi" and then "p" must be kept as "Pip", while two blanks fall back to
        // "You".
        game.Engine.Keyboard.Type(lastKey);
        game.Restart();
        Assert.Equal(kept, PlayerName.self.GetName());
    }

    /// <summary>
    /// The limit is 24 characters. Three times "Crumbly " is exactly 24, so the fourth word goes
    /// and the last blank stays. In the third case the emoji takes two UTF-16 units, the 24th and
    /// the 25th; a plain cut would split it, so it is dropped whole and 23 characters remain.
    /// </summary>
    [Theory]
    [InlineData("  ", "You")]
    [InlineData("Crumbly Crumbly Crumbly Crumbly", "Crumbly Crumbly Crumbly ")]
    [InlineData("Crumbly Crumbly Crumbly\U0001F36A!", "Crumbly Crumbly Crumbly")]
    public void A_stored_name_that_the_field_could_not_have_made_is_shown_as_one_that_it_could(
        string stored,
        string shown
    )
    {
        // The two actions are joined with + and run in order on the stored settings. This puts the
        // name there without the input field, which would have limited it.
        using var game = new Playthrough(AtLevel(1) + (settings => settings.SetString("player name", stored)));
        game.Settled();
        Assert.Equal(shown, PlayerName.self.inputField.Label.Value);

        game.StartRound();
        game.WaitUntil(() => Leaderboard.self.hasSortedOnce);
        // Both sides are trimmed because a shortened name can end in a blank, as the second case
        // does.
        Assert.Contains(Leaderboard.self.ranks, row => row.nameText.Value.Trim() == shown.Trim());
    }

    /// <summary>
    /// The places where a name is drawn. Each needs its own way to get there and has its own row to
    /// stay inside, which is why Named, RowOf and InAWindow depend on it.
    /// </summary>
    public enum NameRow
    {
        Field,
        Leaderboard,
        RankedBoard,
    }

    [Theory]
    [InlineData("Bartholomew Featherstone", 1920, 1080, NameRow.Field)]
    [InlineData("Bartholomew Featherstone", 360, 640, NameRow.Field)]
    [InlineData("Sir Crumbly of the Pies", 540, 960, NameRow.Field)]
    [InlineData("Lady Macaroon Sprinkles", 2560, 1080, NameRow.Field)]
    [InlineData("Bartholomew Featherstone", 1920, 1080, NameRow.Leaderboard)]
    [InlineData("Sir Crumbly of the Pies", 540, 960, NameRow.Leaderboard)]
    [InlineData("xXCrumbfallChampionXx", 1920, 1080, NameRow.Field)]
    [InlineData("xXCrumbfallChampionXx", 800, 800, NameRow.Leaderboard)]
    [InlineData("Bartholomew Featherstone", 1920, 1080, NameRow.RankedBoard)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWW", 1920, 1080, NameRow.RankedBoard)]
    public void A_long_name_keeps_nearly_the_size_of_a_short_one_in_the_field_and_on_the_boards(
        string name,
        int width,
        int height,
        NameRow where
    )
    {
        using var game = InAWindow(width, height, where);
        var text = Named(game, name, where);

        // Swaps only the name inside the text, so whatever else the row writes counts the same on
        // both sides. The two sizes are worked out for the same box, and the long name may shrink
        // to no less than 0.8 of the short one.
        string shortName = text.Value.Replace(name, "You");
        Assert.InRange(LetterSize(text, text.Value) / LetterSize(text, shortName), 0.8f, 1);
    }

    [Theory]
    [InlineData("Maximilian-Alexander the", 540, 960, NameRow.Field)]
    [InlineData("Maximilian-Alexander the", 1920, 1080, NameRow.Field)]
    [InlineData("Maximilian-Alexander the", 540, 960, NameRow.Leaderboard)]
    [InlineData("Maximilian-Alexander the", 1920, 1080, NameRow.RankedBoard)]
    [InlineData("Jean-Baptiste Crumbleton", 360, 640, NameRow.Field)]
    [InlineData("Jean-Baptiste Crumbleton", 800, 800, NameRow.Leaderboard)]
    public void A_long_name_breaks_at_a_blank_or_after_a_hyphen_and_stays_inside_its_row(
        string name,
        int width,
        int height,
        NameRow where
    )
    {
        using var game = InAWindow(width, height, where);
        var text = Named(game, name, where);

        var layout = new TextLayout();
        layout.Arrange(text);
        // The index just past each line except the last. The name must take more than one line, or
        // the check of the breaks would pass with nothing to look at.
        var ends = layout.Lines.SkipLast(1).Select(line => line.Characters.End.Value).ToList();
        Assert.NotEmpty(ends);
        // A break is fine if the next character is a blank or the previous one a hyphen. In the
        // bare "Maximilian-Alexander the", a line may end at 11, just after the hyphen, or at 20,
        // where the blank is, but not at 15.
        Assert.All(ends, end => Assert.True(text.Value[end] == ' ' || text.Value[end - 1] == '-', text.Value[..end]));

        var (row, letters) = (Seen(RowOf(text, where)), Seen(text, LettersOf(text, layout)));
        // The intersection equals the letters only if no part of them sticks out of the row.
        Assert.Equal(letters, row.Intersect(letters));
    }

    private static Playthrough InAWindow(int width, int height, NameRow where)
    {
        // The ranked board needs progress on the ladder and the ranked options; the other two
        // places do with level 1. Width and height are laid over whichever options were chosen.
        var game = new Playthrough(
            where == NameRow.RankedBoard ? OnTheLadder(40) : AtLevel(1),
            options =>
                (where == NameRow.RankedBoard ? Ranked(options) : options) with
                {
                    Width = width,
                    Height = height,
                }
        );
        game.Settled();
        return game;
    }

    private static Text Named(Playthrough game, string name, NameRow where)
    {
        // Renames on the home screen first, because the field is reached there and the boards are
        // opened afterwards.
        Rename(game, name);
        return where switch
        {
            NameRow.Leaderboard => OnTheLeaderboard(game, name),
            NameRow.RankedBoard => OnTheRankedBoard(game),
            _ => PlayerName.self.inputField.Label,
        };
    }

    /// <summary>What the row of a name is seen as: its pill, its slot, the field's white.</summary>
    private static UIRect RowOf(Text text, NameRow where) =>
        where switch
        {
            NameRow.Leaderboard => text.Owner.Parent!.Child("background").Get<UIRect>(),
            NameRow.RankedBoard => text.Owner.Parent!.Get<UIRect>(),
            _ => PlayerName.self.mainObj.Child("player name fill").Get<UIRect>(),
        };

    /// <summary>From the top of the first line's capitals to the last baseline, with the outline, in the text's units.</summary>
    private static Box LettersOf(Text text, TextLayout layout)
    {
        float widest = layout.Lines.Max(line => line.Width) * layout.Size;
        // The alignment, as 0, 1 or 2, becomes the share of free width left of the widest line:
        // none, half or all of it. With a box of 200 and a line of 120, the text starts 0, 40 or
        // 80 units in.
        float left = text.Rect.Min.X + (text.Rect.Size.X - widest) * ((int)text.Alignment / 2f);
        float middle = (text.Rect.Min.Y + text.Rect.Max.Y) / 2;
        var half = new Vector2(0, layout.Height * layout.Size / 2);
        var outline = new Vector2(text.Font.OutlineWidth * layout.Size);
        return new Box(new Vector2(left, middle) - half - outline, new Vector2(left + widest, middle) + half + outline);
    }

    private static Box Seen(UIRect rect) => Seen(rect, new Box(rect.Min, rect.Max));

    private static Box Seen(Component part, Box box)
    {
        var (min, max) = (part.Owner.ToWorld(new Vector3(box.Min, 0)), part.Owner.ToWorld(new Vector3(box.Max, 0)));
        // Sorts the corners again after the move to world space, since a flipped or turned parent
        // can swap which one is lower.
        return new Box(Vector2.Min(min.XY(), max.XY()), Vector2.Max(min.XY(), max.XY()));
    }

    private static Text OnTheLeaderboard(Playthrough game, string name)
    {
        game.StartRound();
        game.WaitUntil(() => Leaderboard.self.hasSortedOnce);
        // The rows are read only after the first sort. Single also fails if two rows carry the
        // name or none does.
        return Leaderboard.self.ranks.Single(row => row.nameText.Value.Trim() == name).nameText;
    }

    private static Text OnTheRankedBoard(Playthrough game)
    {
        game.Press(UIManager.self.RankedModeButton);
        game.Press(UIManager.self.RankedLeaderboardButton);
        var board = App.Scenes.Find<RankedLeaderboard>()!;
        // Ranks count from 1 and slots from 0, so rank 1 is slots[0].
        return board.slots[RankedMode.self.GetPlayerRank() - 1].displayName;
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("play")]
    [InlineData("skins")]
    public void A_tap_on_the_name_that_types_nothing_keeps_the_name(string leaving)
    {
        using var game = AtHome();
        Rename(game, "Pip");
        game.Wait(1);

        game.Finger.Tap(PlayerName.self);
        // An entered empty text and a tap elsewhere are different ways to finish editing. Both
        // must leave the saved name and the text in the field as they were.
        if (leaving == "enter")
            game.Finger.Enter("");
        else
            game.Finger.Tap(leaving == "play" ? UIManager.self.playButton.Owner : PlayerAvatars.self.mainObj);
        Assert.Equal(("Pip", "Pip"), (PlayerName.self.GetName(), PlayerName.self.inputField.Value));

        game.Restart();
        Assert.Equal("Pip", PlayerName.self.GetName());
    }

    [Theory]
    [InlineData("close")]
    [InlineData("ok")]
    public void The_consent_button_opens_a_privacy_panel_that_takes_every_tap_until_it_has_closed(string way)
    {
        using var game = AtHome();
        game.Finger.Tap(UIManager.self.SettingsButton);
        game.TapWhenReady(GameSettings.self.gdprButton);
        var panel = Taps.OnScreen("consent/panel");
        Assert.True(panel.IsActiveInScene);
        // Tried twice: here with the panel open, and again straight after the closing tap while it
        // is still going away. The helper fails if the settings fold up or a round starts.
        TapBeneath(game);

        game.TapWhenReady(panel.Child($"card/{way}"));
        TapBeneath(game);
        game.Wait(0.5f);
        Assert.False(panel.IsActiveInScene);

        // Now that the panel has gone, this same tap must get through and fold the settings, which
        // hides the consent button.
        game.Finger.Tap(UIManager.self.SettingsButton);
        Assert.False(GameSettings.self.gdprButton.IsActiveInScene);
        Assert.False(GameManager.self.started);
        game.Restart();
        Assert.Single(game.Events, line => line.Contains("showConsentSettings"));
    }

    [Fact]
    public void The_privacy_panel_names_every_file_that_the_game_keeps()
    {
        using var game = AtHome();
        // A lost round and a restart come first, so that files written by playing or quitting are
        // in the folder before it is listed.
        game.Lose();
        game.Restart();
        game.Settled();

        var named = App
            .Scenes.Find<ConsentPanel>()!
            .Owner.SelfAndDescendants()
            .Where(part => part.Name == "file")
            .Select(part => part.Get<Text>().Value)
            .ToList();
        Assert.All(
            Directory.EnumerateFileSystemEntries(App.Data.Location).Select(Path.GetFileName),
            kept => Assert.Contains(named, file => file == kept || (file[0] == '*' && kept!.EndsWith(file[1..])))
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_blocks_the_home_screen_and_counts_only_if_watched_to_the_end(bool patient)
    {
        using var game = AtHome();
        var advert = App.Scenes.Find<AdvertPanel>()!;
        var results = new List<bool>();
        App.Publisher.ShowRewardedVideo(results.Add);
        game.Step();
        // Lands on the home screen behind the video, where it would start a round if the video let
        // it through.
        game.Finger.Tap(new Vector2(0, -650));
        game.Wait(patient ? 3.5f : 1);
        game.Finger.Tap(patient ? advert.DoneButton : advert.CloseButton);

        // Compares the whole list, so a callback that came twice or not at all fails as well as a
        // wrong result.
        Assert.Equal([patient], results);
        Assert.False(GameManager.self.started);
        game.Wait(0.5f);
        game.Finger.Tap(Vector2.Zero);
        Assert.True(GameManager.self.started);
    }

    [Theory]
    [InlineData("home/tier badge")]
    [InlineData("stage/level display/gift")]
    [InlineData("coins/between rounds/coin counter")]
    public void A_picture_that_is_no_button_takes_its_taps_and_starts_no_round(string path)
    {
        using var game = AtHome();
        var picture = Taps.OnScreen(path).Get<UIRect>();
        // Stays 8 units inside each edge. A picture of 100 by 60 is tapped at its centre and at 42
        // and 22 units from it towards the four corners.
        var inside = picture.Size / 2 - new Vector2(8);
        foreach (var corner in new Vector2[] { new(0, 0), new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
            game.Finger.Tap(picture.Center + corner * inside);
        Assert.False(GameManager.self.started);

        // Shows that a tap beside the picture does start a round, so the check above means
        // something.
        game.Finger.Tap(Vector2.Zero);
        Assert.True(GameManager.self.started);
    }

    [Fact]
    public void The_close_up_hands_over_to_the_arena_camera_before_play_begins()
    {
        using var game = AtHome();
        Assert.NotSame(Camera.Main, Camera.Drawn);

        game.Finger.Tap(Vector2.Zero);
        game.WaitUntil(() => GameManager.self.active);
        Assert.Same(Camera.Main, Camera.Drawn);
    }

    [Fact]
    public void Closing_the_shop_brings_back_only_what_it_hid()
    {
        using var game = AtHome();
        var ui = UIManager.self;
        // The timer is expected to be inactive on the home screen already. Listing it among the
        // things to hide shows whether closing the shop switches on something that the shop did
        // not switch off.
        ui.objsToDisableOnShop.Add(ui.timerText.Owner);
        game.OpenAvatarMenu();
        Assert.False(ui.playButton.IsUsable);

        SkinShopManager.Instance.Close();
        game.Wait(1);
        Assert.True(ui.playButton.IsUsable && App.UI.Reaches(PlayerName.self.inputField));
        Assert.False(ui.timerText.Owner.IsActive);
        // Anything left in this list could be brought back wrongly the next time the shop closes.
        Assert.Empty(ui.objsToEnableOnShopEnd);
    }

    /// <summary>Where the settings would fold up and a round would start.</summary>
    private static void TapBeneath(Playthrough game)
    {
        game.Finger.Tap(UIManager.self.SettingsButton);
        game.Finger.Tap(new Vector2(0, -800));
        Assert.True(GameSettings.self.settingsAreActive);
        Assert.False(GameManager.self.started);
    }

    /// <summary>The font size at which a text would be drawn with the value given, in pixels.</summary>
    private static float LetterSize(Text text, string value)
    {
        var layout = new TextLayout();
        // Lays the value out with the text's own settings without changing the text. The size
        // found is in the text's units, so canvas scale and world scale turn it into pixels.
        layout.Arrange(
            value,
            text.FontSize * text.UnitsPerPoint,
            text.Rect.Size,
            text.Wraps,
            text.BreaksWords,
            text.LineSpacing
        );
        return layout.Size * App.Screen.CanvasScale * text.Owner.WorldScale.Y;
    }

    private static void Rename(Playthrough game, string name)
    {
        // The tap opens the field for typing; without it the keys would have nowhere to go.
        game.Finger.Tap(PlayerName.self);
        game.Finger.Enter(name);
    }
}
