/*
 * Tests when settings take effect: switches kept in storage, flags chosen by cohort, and presets
 * for special builds. Each test starts its own Playthrough, passing a configuration where it needs
 * one, lets game time pass, and then reads shared objects such as GameSettings.self. Time or a
 * restart has to come between a change and its check, because some values are read only while the
 * game loads.
 */
using static Crumbfall.Tests.Game.Arena.Bout;

namespace Crumbfall.Tests.Game.Arena;

public sealed class SettingsTests
{
    private static GameSettings Settings => GameSettings.self;

    [Fact]
    public void A_first_launch_plays_a_shiba_and_stored_switches_count_from_the_next_load()
    {
        using var game = new Playthrough();
        game.Wait(0.2f);
        Assert.Equal(("shiba", JoystickManager.DynamicId), (Me.type, JoystickManager.self.id));
        Assert.Single(Settings.avatarParent.Children, rig => rig.IsActive);

        foreach (string key in new[] { Settings.crownPref, Settings.instantThrowPref, Settings.shorterThrowPref })
            Settings.ToggleStoredSetting(key);
        JoystickManager.self.SetID(7);
        // The toggles have changed only what is stored: the crown is still on and instant throw
        // still off. After the restart both are the other way round.
        Assert.Equal((true, false), (Settings.displayCrown, Settings.instantThrow));
        game.Restart();

        Assert.Equal((false, true, false), (Settings.displayCrown, Settings.instantThrow, Settings.shorterThrow));
        game.StartRound();
        Assert.Same(JoystickManager.self.dynamic, PlayerMovement.self.joystick);
    }

    [Fact]
    public void A_cohort_sets_its_own_flags_and_leaves_the_rest_as_they_were()
    {
        using var game = new Playthrough(configure: Ranked);
        Assert.Equal((false, true, true), Flags());

        (string Cohort, (bool, bool, bool) Flags)[] sequence =
        [
            ("lessx3", (true, true, true)),
            ("control", (true, true, true)),
            ("Challenges", (false, false, true)),
            ("Control", (false, true, false)),
        ];
        // The order of the rows matters, since a cohort changes some flags and inherits the
        // others. From (false, true, true), "lessx3" changes only the first. Lower-case "control"
        // changes nothing, while "Control" gives (false, true, false).
        foreach (var (cohort, flags) in sequence)
        {
            App.Publisher.Cohort = cohort;
            GameManager.self.ReloadGame();
            game.Step();
            Assert.Equal(flags, Flags());
        }

        static (bool, bool, bool) Flags() =>
            (ABTestManager.TestingShop, ABTestManager.DailyRewards, ABTestManager.RankedMode);
    }

    [Fact]
    public void The_install_cost_preset_runs_once_and_a_grab_then_throws_at_once()
    {
        using var game = new Playthrough(configure: InBuild(BuildKind.Cpi));
        game.Wait(2.5f);
        // The preset causes one extra load, so two in total. A third would mean that it had run
        // again after its own reload.
        Assert.Equal((2, 1), (App.Scenes.LoadCount, LevelManager.self.GetLevel()));
        Assert.True(Settings is { instantThrow: true, noParry: true, arcThrow: false, killStreaks: false });

        var opponent = game.StartSparring().Grab(-8);
        // The catch must be in the air before the finger lifts, which proves that the release did
        // not cause the throw.
        game.WaitUntil(() => opponent.pickup.inAir, 0.5f);
        game.Finger.Release();
        game.WaitUntil(() => !opponent.pickup.inAir, 1.5f);
        Assert.Equal("ant", opponent.type);
        // Adding 8 turns the landing place into a distance from the grab at -8, so the catch lands
        // between 4 and 14.
        Assert.InRange(opponent.Place().Z + 8, 12, 22);
    }

    [Theory]
    [InlineData(0, "ant")]
    [InlineData(1, "gator")]
    [InlineData(2, "ant")]
    public void A_marketing_build_uses_the_chosen_kinds_or_else_ants(int gatorToggle, string kind)
    {
        using var game = new Playthrough(AtLevel(1, ("has not set to cpi build", 1)), InBuild(BuildKind.Marketing));
        App.Settings.SetInt(ZorvalMarketingBuildManager.self.gatorAiPref, gatorToggle);
        game.Wait(0.5f);

        // Distinct leaves a single entry only if there are opponents and they share one kind. A
        // toggle of 2 falls back to ants, just as 0 does.
        Assert.Equal([kind], AIManager.self.ants.Select(opponent => opponent.type).Distinct());
    }
}
