/*
 * Takes a playthrough past the game-over screen by a named way: three go through taps on the
 * screen's own controls, and the fourth restarts the game.
 */
namespace Crumbfall.Tests.Fixtures;

/// <summary>Every way in which a player can get past the game-over screen.</summary>
internal static class WaysOn
{
    private static readonly Vector2 EmptySpot = new(-480, 400);

    /// <param name="way">"continue", "anywhere", "shop" or "quit".</param>
    public static void LeaveGameOver(this Playthrough game, string way)
    {
        var buttons = UIManager.self.newEndGameButton;
        switch (way)
        {
            case "continue":
                game.TapWhenReady(buttons.ContinueButton);
                break;
            case "anywhere":
                // The tap goes to a position, not to a button, so it must wait until the
                // full-screen button is what lies under that spot.
                game.WaitUntil(() => App.UI.ControlAt(EmptySpot)?.Owner == UIManager.self.fullScreenGameReloadButton);
                game.Finger.Tap(EmptySpot);
                break;
            case "shop":
                game.TapWhenReady(buttons.ShopButton);
                game.Wait(0.5f);
                game.CloseShop();
                break;
            case "quit":
                game.Restart();
                break;
            default:
                // A misspelt name in a test's data fails here instead of leaving the screen open.
                throw new ArgumentException($"There is no way '{way}'.");
        }
    }
}
