/*
 * Types codes and console lines into the two text fields of the home screen and checks what they
 * store. TypingReloads does the typing and tells whether the scene was loaded again, which is how
 * a line that takes effect by reloading differs from one that is refused or stored quietly.
 * Several tests then restart the game to see whether the setting, cohort or name outlasts the
 * launch.
 */
using System.Text;

namespace Crumbfall.Tests.Game.Publisher;

public sealed class TesterCodeTests
{
    /// <summary>
    /// Both fields are looked up at each use, so after a reload they give the current scene's field
    /// and not an old one.
    /// </summary>
    private static InputField Name => PlayerName.self.inputField;
    private static InputField Console => PlayerName.self.levelField;

    [Theory]
    [InlineData("please MEND Gifts now", "prize index", 15)]
    [InlineData("xu hitier", "level text player pref", 25)]
    [InlineData("knurl ab", "joystick id", 0)]
    [InlineData("knurl", "joystick id", 1)]
    public void A_name_code_stores_its_setting_resets_the_name_and_reloads(string code, string key, int value)
    {
        using var game = new Playthrough(AtLevel(1));

        Assert.True(TypingReloads(game, Name, code));
        Assert.Equal((value, "You"), (App.Settings.GetInt(key), Name.Value));
    }

    [Fact]
    public void Only_an_exact_cohort_code_counts_and_its_cohort_survives_a_restart()
    {
        using var game = new Playthrough(AtLevel(1));
        // The trailing space alone stops the code from counting, while the capitals in the next
        // line do no harm.
        Assert.False(TypingReloads(game, Name, "xu ladder "));
        Assert.True(TypingReloads(game, Name, "Xu Ladder"));
        game.Restart();

        Assert.True(ABTestManager.RankedMode);
    }

    [Fact]
    public void The_prize_code_works_once_and_is_an_ordinary_name_afterwards()
    {
        using var game = new Playthrough(AtLevel(1));
        TypingReloads(game, Name, "we hit a kiwi");
        Assert.True(SpecialRewardIsland.self.onIsland);
        Assert.NotNull(InventoryManager.instance.GetSkin("dragon gator"));

        game.Restart();
        // After the restart the same words are kept as the player's name, where a working code
        // would have reset it.
        TypingReloads(game, Name, "we hit a kiwi");
        Assert.False(SpecialRewardIsland.self.onIsland);
        Assert.Equal("we hit a kiwi", Name.Value);
    }

    /// <summary>
    /// Spaces and a plus sign are accepted, so " +12 " gives level 12. A negative number, or one
    /// beyond the int limit of 2,147,483,647, leaves level 1. "Grass" is stored without a reload,
    /// and "palette" with no number stores 1.
    /// </summary>
    [Theory]
    [InlineData(" +12 ", "level", 12, true)]
    [InlineData("-1", "level", 1, false)]
    [InlineData("99999999999", "level", 1, false)]
    [InlineData("Grass", "background", 2, false)]
    [InlineData("palette 42", "palette id", 2, true)]
    [InlineData("palette", "palette id", 1, true)]
    public void A_console_line_stores_what_it_names(string line, string key, int value, bool reloads)
    {
        using var game = new Playthrough(AtLevel(1));

        Assert.Equal(reloads, TypingReloads(game, Console, line));
        Assert.Equal(value, App.Settings.GetInt(key));
    }

    [Theory]
    [InlineData("99999999999")]
    [InlineData("1e1")]
    [InlineData("0x1")]
    [InlineData("\u0663")]
    [InlineData("whirl")]
    public void A_console_line_that_does_nothing_says_why_in_the_log(string line)
    {
        using var game = new Playthrough(AtLevel(1));
        int logged = game.Engine.Log.Lines.Count;

        Assert.False(TypingReloads(game, Console, line));
        // Skips the lines logged before typing, then requires exactly one refusal that quotes the
        // line as typed.
        Assert.Single(
            game.Engine.Log.Lines.Skip(logged),
            said => said.StartsWith($"refused '{line}' in the console: ")
        );
    }

    [Fact]
    public void One_console_line_flips_every_switch_it_names_but_title_case_only_reloads()
    {
        using var game = new Playthrough(AtLevel(1));
        TypingReloads(game, Console, "first kill fakes");
        Assert.True(TypingReloads(game, Console, "Top Left"));

        var settings = GameSettings.self;
        // "first kill fakes" turns the fake size-up on and the kill text off in one go. "Top Left"
        // did reload, yet its switch is still on.
        Assert.Equal(
            (true, false, true),
            (settings.firstKillFakesASizeUp, settings.displayKillText, settings.displayTopLeftUI)
        );
    }

    [Theory]
    [InlineData("hermit crab")]
    [InlineData("giant")]
    public void A_creature_that_only_the_console_offers_is_the_only_player(string line)
    {
        using var game = new Playthrough(AtLevel(1));
        TypingReloads(game, Console, line);

        // Exactly one active player may exist, so the usual creature has to be gone and not merely
        // joined by the new one.
        var player = Assert.Single(App.Scenes.All<Player>(), player => player.Owner.IsActiveInScene);
        Assert.True(player.Owner.IsWithin(line == "giant" ? GameSettings.self.ant : GameSettings.self.hermitCrab));
    }

    [Theory]
    [InlineData("Man crab", "lava crab")]
    [InlineData("ladybug ant", "ladybug")]
    public void A_creature_word_changes_who_plays_until_a_skin_is_chosen(string line, string type)
    {
        using var game = new Playthrough(AtLevel(7), WithoutShop).Settled();
        game.TypeInto(Console, line);
        game.StartRound();
        game.LetBotPlay(seconds: 5);
        Assert.Equal(type, Player.self.type);

        // The skin is chosen only after the word has been seen to work, and the last restart shows
        // that the choice replaces it for good.
        game.Restart();
        game.Settled().OpenAvatarMenu();
        game.Finger.Tap(AvatarIsland.self.shibaButton);
        game.TapWhenReady(PlayerAvatars.self.selectButton);
        game.Restart();
        game.Settled();
        Assert.Equal("shiba", Player.self.type);
    }

    [Fact]
    public void A_level_typed_before_the_tutorial_can_be_played()
    {
        using var game = new Playthrough().Settled();
        game.TypeInto(Console, "2");
        game.StartRound();
        game.WaitUntil(() => GameManager.self.active, 3);
        Assert.Equal(2, LevelManager.self.GetLevel());
    }

    [Fact]
    public void Any_name_is_cut_to_length_and_comes_back_after_a_restart()
    {
        using var game = AtHome();
        // A name far over the limit, one full of quotes, braces and other scripts that could upset
        // the stored text, and one that ends in half of a surrogate pair.
        foreach (string name in new[] { new('W', 500), "\"}\\\t名前 مرحبا 😀", "half \ud83d" })
        {
            game.TypeInto(Name, name);
            string kept = PlayerName.self.GetName();
            // The lower bound of 5 lets the third name lose its stray half: "half " is five
            // characters, six with it.
            Assert.InRange(kept.Length, 5, 24);
            game.Restart();
            game.Settled();
            // Encoding turns a lone surrogate into the replacement character, so a name stored
            // with either of the two compares as equal.
            Assert.Equal(Encoding.UTF8.GetBytes(kept), Encoding.UTF8.GetBytes(PlayerName.self.GetName()));
            Assert.Equal(1, LevelManager.self.GetLevel());
        }
    }

    private static bool TypingReloads(Playthrough game, InputField field, string text)
    {
        // Counted before the typing, so a load during the waits or the typing makes the result
        // true.
        int loads = App.Scenes.LoadCount;
        game.Wait(0.5f);
        game.Finger.Tap(field);
        game.Finger.Enter(text);
        game.Wait(0.2f);
        return App.Scenes.LoadCount > loads;
    }
}
