namespace Crumbfall.Harness.Moves;

/// <summary>What a tester does in the marketing build.</summary>
public static class TesterMoves
{
    /// <summary>Presses these controls of the marketing panel in turn, having opened it.</summary>
    public static void SetUpCapture(this Playthrough game, params string[] controls)
    {
        if (!Taps.OnScreen("testers/marketing").IsActive)
            game.Press("home/marketing");
        foreach (string control in controls)
            game.Press("testers/marketing/card/" + control);
    }
}
