/*
 * Drives the marketing build's capture panel as a user would, by pressing buttons and typing into
 * fields, then checks the round that follows. Fill is the shared way in: it opens a page under
 * "features", types a value and goes back, so it has to start from the panel's top page. Settings
 * made there take effect in the next round, and values that a field refuses must leave both the
 * field and the game as they were.
 */
using static Crumbfall.Harness.Moves.Taps;

namespace Crumbfall.Tests.Game.Publisher;

public sealed class MarketingTests
{
    private static ZorvalMarketingBuildManager Panel => ZorvalMarketingBuildManager.self;

    [Fact]
    public void The_pages_set_up_the_next_round_and_the_defaults_undo_them()
    {
        using var game = AtHome(BuildKind.Marketing);
        float usualHeight = Camera.Main!.Owner.Position.Y;
        Fill(game, "levels", InputFieldValues.LevelIndex, "20");
        Fill(game, "camera", InputFieldValues.CameraZoom, "12.5");
        game.SetUpCapture("features/ai", "ai/shiba", "ai/gator", "ai/set 3", "ai/set 1", "back");
        game.SetUpCapture("features/player", "player/piglet", "player/set 2", "back");
        game.SetUpCapture("features/throwing style", "reload");
        game.StartRound();
        game.Wait(1);

        Assert.Equal(20, LevelManager.self.GetLevel());
        // One second into the round the camera must have come down by at least 8 units and by no
        // more than the 12.5 typed.
        Assert.InRange(usualHeight - Camera.Main!.Owner.Position.Y, 8, 12.5f);
        // Distinct leaves a single name only if all the ants wear the same skin.
        Assert.Equal(["plum gator"], AIManager.self.ants.Select(ant => ant.skin.activeSkin.skinName).Distinct());
        Assert.Equal(("boar", 2), (App.Settings.GetString("new avatar type"), App.Settings.GetInt("player skin")));
        Assert.True(GameSettings.self is { instantThrow: false, noParry: false, arcThrow: true });

        game.Restart();
        game.Settled().SetUpCapture("defaults");
        Assert.Equal((1, usualHeight), (LevelManager.self.GetLevel(), Camera.Main!.Owner.Position.Y));
        Assert.True(GameSettings.self is { instantThrow: true, noParry: true, arcThrow: false });
    }

    /// <summary>
    /// One kill lies below the usual three and four above it, so neither case can pass on the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_streak_comes_after_the_kills_and_lasts_the_seconds_typed(int kills)
    {
        using var game = AtHome(BuildKind.Marketing);
        Fill(game, "levels", InputFieldValues.LevelIndex, "43");
        Fill(game, "kill streaks", InputFieldValues.StreakKills, $"{kills}");
        Fill(game, "kill streaks", InputFieldValues.StreakDuration, "1.5");
        game.SetUpCapture("features/misc", "misc/kill streaks/switch", "back", "features/throwing style", "reload");
        game.StartSparring();

        for (int kill = 0; kill < kills; kill++)
        {
            game.Wait(1);
            // Checked before each throw, so a streak that starts a kill too early fails.
            Assert.False(KillStreaks.self.killStreakActive);
            game.ThrowOneOff();
        }
        game.WaitUntil(() => KillStreaks.self.killStreakActive, 2);
        Assert.Equal(1.5f, game.SecondsUntil(() => !KillStreaks.self.killStreakActive), 0.1f);
    }

    [Fact]
    public void A_field_refuses_what_would_break_the_game_and_shows_its_old_value()
    {
        // Each row gives a page, a field, the value it must keep and the texts it must refuse.
        using var game = AtHome(BuildKind.Marketing);
        (string Page, string Field, string Old, string[] Bad)[] fields =
        [
            ("kill streaks", InputFieldValues.StreakDuration, "3", ["0", "-2", "NaN", "1e99", "2,5", ""]),
            ("kill streaks", InputFieldValues.StreakKills, "3", ["0", "-1", "2.5", "many"]),
            ("camera", InputFieldValues.CameraZoom, "0", ["Infinity", "near"]),
            ("levels", InputFieldValues.LevelIndex, "1", ["-1", "54", "1.0"]),
        ];
        foreach (var (page, name, old, bad) in fields)
        {
            foreach (string text in bad)
            {
                // The count taken before typing is the index of the next line to be logged. If the
                // refusal logs nothing, reading that index throws and the test fails.
                int logged = game.Engine.Log.Lines.Count;
                Assert.Equal(old, Fill(game, page, name, text).Value);
                Assert.Contains("refused", game.Engine.Log.Lines[logged]);
            }
        }

        game.SetUpCapture("reload");
        game.TypeInto(PlayerName.self.levelField, "54");
        Assert.Equal(("1", 1), (PlayerName.self.levelField.Value, LevelManager.self.GetLevel()));
    }

    [Fact]
    public void One_skin_set_always_stays_on_and_no_round_starts_under_the_panel()
    {
        using var game = AtHome(BuildKind.Marketing);
        game.SetUpCapture("features/ai", "ai/set 2", "ai/set 1", "ai/set 2");
        // After the last press the list holds the first skin instead of being empty, and the first
        // button has the colour of a set that is on.
        Assert.Equal([Panel.dogSkins[0]], Panel.aiActiveDogSkins);
        Assert.Equal(ZorvalVersion.self.onColors[0], Panel.aibutton1.Get<Image>().Color);

        // No "back" was pressed, so the page is still open over the spot that is tapped.
        game.Finger.Tap(new Vector2(0, -930));
        Assert.False(GameManager.self.started);
    }

    /// <summary>
    /// Returns the field after the page is left, so its Value is what the field kept, not
    /// necessarily what was typed.
    /// </summary>
    private static InputField Fill(Playthrough game, string page, string name, string text)
    {
        game.SetUpCapture($"features/{page}");
        var field = OnScreen($"testers/marketing/card/{page}/{name}").Get<InputField>();
        game.TypeInto(field, text);
        game.SetUpCapture("back");
        return field;
    }
}
