/*
 * Opens each panel from the home screen by its path of taps and then taps all over it, to show
 * that no tap reaches the screen behind and starts a round. The stored progress and the cohort
 * make the buttons on each path available.
 */
namespace Crumbfall.Tests.Game.Screens;

public sealed class PanelTests
{
    [Theory]
    [InlineData("Control", "home/daily")]
    [InlineData("Control", "home/survey")]
    [InlineData("Control", "home/size up")]
    [InlineData("Control", "avatars")]
    [InlineData("Challenges", "home/claim challenge")]
    [InlineData("RankedMode", "home/ranked switch/ranked", "home/board")]
    [InlineData("RankedMode", "home/ranked switch/ranked", "home/prizes")]
    public void No_tap_falls_through_a_panel_an_advert_or_an_island_and_starts_a_round(
        string cohort,
        params string[] way
    )
    {
        var progress = OnTheLadder(50) + AtLevel(7, ("true level", 56), ("throw 25 players claim", 1));
        using var game = new Playthrough(progress, InCohort(cohort)).Settled();
        foreach (string path in way)
        {
            game.Wait(1);
            game.TapWhenReady(path == "avatars" ? PlayerAvatars.self.mainObj : Taps.OnScreen(path));
        }

        // From the panel's first frames on, everywhere but on its own buttons.
        for (int i = 0; i < 9 * 16; i++)
        {
            // A grid of 9 columns and 16 rows, 120 units apart: x runs from -480 to 480 and y from
            // -900 to 900.
            var point = new Vector2(i % 9 - 4, i / 9 - 7.5f) * 120;
            if (App.UI.ControlAt(point) is not (Button or InputField))
                game.Finger.Tap(point);
        }

        Assert.False(GameManager.self.started);
    }
}
