/*
 * Stages pictures by name and checks the live game state behind each one, not its pixels. The test
 * looks up the shot, and while the shot is being taken its callback asks Shows whether the scene
 * holds what the name promises.
 */
using Crumbfall.Harness.Shots;

namespace Crumbfall.Tests.Harness;

/// <summary>A picture that stages a moment of play is taken of one that a player can meet.</summary>
public sealed class ShotTests
{
    [Theory]
    [InlineData("screen-hud")]
    [InlineData("tutorial-grab")]
    [InlineData("tutorial-pick-up-at-the-edge")]
    [InlineData("fight-boulder")]
    [InlineData("over-win")]
    [InlineData("over-stage")]
    [InlineData("over-second")]
    [InlineData("over-tenth")]
    [InlineData("machine-waiting")]
    public void A_staged_picture_shows_a_moment_of_play_and_what_its_name_promises(string name)
    {
        bool shown = false;
        // Single fails on a name that is missing or used twice. The flag starts false, so a shot
        // that never calls back fails too.
        Shot.All().Single(shot => shot.Name == name).Take((540, 960), _ => shown = Shows(name));
        Assert.True(shown, $"{name} does not show what its name promises.");
    }

    /// <summary>
    /// A name without an arm throws, so a new InlineData row needs one here. The place counts from
    /// zero: second is place 1 and tenth is place 9, hence the + 1.
    /// </summary>
    private static bool Shows(string name) =>
        name switch
        {
            "screen-hud" => (
                Player.self.pickup.isBeingHeld,
                UIManager.self.killCount,
                WiggleOutButton.self.timesPressed
            ) == (true, 1, 1),
            "tutorial-grab" => Tutorial.self.throwTheAntOffOfTheSideText.IsActiveInScene,
            "tutorial-pick-up-at-the-edge" => Tutorial.self.pickUpFromBehindText.IsActiveInScene,
            "fight-boulder" => KillStreaks.self.killStreakActive,
            "over-win" => (UIManager.self.state, UIManager.self.killCount) == ("win", 3),
            "over-stage" => (UIManager.self.state, UIManager.self.killCount) == ("win", 4),
            "over-second" => (UIManager.self.state, Player.self.place + 1) == ("lose", 2),
            "over-tenth" => (UIManager.self.state, Player.self.place + 1, UIManager.self.killCount) == ("lose", 10, 3),
            "machine-waiting" => UIManager.self.state == "win",
            _ => throw new ArgumentException(name),
        };
}
