namespace Crumbfall.Harness.Moves;

/// <summary>What a tester does on the home screen of the publisher's builds.</summary>
public static class TesterMoves
{
    /// <summary>A control by its path among the screens.</summary>
    public static SceneObject OnScreen(string path) => App.Scenes.Root.Child("screens").Child(path);

    /// <summary>Taps a control and gives what it opens, or the reload that it starts, time to settle.</summary>
    public static void Press(this Playthrough game, string path)
    {
        game.Finger.Tap(OnScreen(path));
        game.Wait(0.6f);
    }

    public static void TypeInto(this Playthrough game, InputField field, string text)
    {
        game.Finger.Tap(field);
        game.Finger.Enter(text);
        game.Wait(0.6f);
    }

    /// <summary>Waits for the home screen, which an install-cost build reloads once with its preset.</summary>
    public static Playthrough Settled(this Playthrough game)
    {
        game.Wait(GameSettings.self.isCPIBuild ? 1.7f : 0.7f);
        return game;
    }

    /// <summary>Presses these controls of the marketing panel in turn, having opened it.</summary>
    public static void SetUpCapture(this Playthrough game, params string[] controls)
    {
        if (!OnScreen("testers/marketing").IsActive)
            game.Press("home/marketing");
        foreach (string control in controls)
            game.Press("testers/marketing/card/" + control);
    }
}
