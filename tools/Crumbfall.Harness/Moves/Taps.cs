using Crumbfall.Content.Screens;

namespace Crumbfall.Harness.Moves;

/// <summary>
/// Works the screens as a patient player does. For a tap that waits for nothing, use the <see cref="Finger"/>.
/// </summary>
public static class Taps
{
    /// <summary>Long enough for a panel to open or the scene to reload.</summary>
    private const float AnswerSeconds = 1;

    /// <summary>A control by its path among the screens.</summary>
    public static SceneObject OnScreen(string path) => App.Scenes.Root.Child("screens").Child(path);

    extension(Playthrough game)
    {
        /// <summary>Waits for the home screen, which an install-cost build reloads once with its preset.</summary>
        public Playthrough Settled()
        {
            game.Wait(GameSettings.self.isCPIBuild ? 1.7f : 0.7f);
            return game;
        }

        /// <summary>Waits until a finger can reach a button, or the one within an object, and taps it.</summary>
        public void TapWhenReady(SceneObject control)
        {
            var button = control.AllBelow<Button>().Last();
            game.Step();
            game.WaitUntil(() => button.IsRunning && App.UI.Reaches(button), what: $"{control} to take a tap");
            game.Finger.Tap(button);
        }

        public void TapWhenReady(Component control) => game.TapWhenReady(control.Owner);

        /// <summary>Taps a button when it is ready, and gives the screen time to answer.</summary>
        public void Press(SceneObject control)
        {
            game.TapWhenReady(control);
            game.Wait(AnswerSeconds);
        }

        public void Press(Component control) => game.Press(control.Owner);

        public void Press(string path) => game.Press(OnScreen(path));

        public void TypeInto(InputField field, string text)
        {
            game.Finger.Tap(field);
            game.Finger.Enter(text);
            game.Wait(AnswerSeconds);
        }

        /// <summary>Presses a button that calls up a video, and watches that to its end or closes it early.</summary>
        public void PlayVideo(SceneObject button, bool toTheEnd = true)
        {
            game.Press(button);
            var advert = App.Scenes.Find<AdvertPanel>()!;
            game.TapWhenReady(toTheEnd ? advert.DoneButton : advert.CloseButton);
        }

        /// <summary>Opens the box on the special reward island, and goes on to the next home screen.</summary>
        public void CollectReward(bool isBoxed = true)
        {
            int loads = App.Scenes.LoadCount;
            if (isBoxed)
                game.TapWhenReady(SpecialRewardIsland.self.openPrizeButton);
            game.TapWhenReady(SpecialRewardIsland.self.ContinueButton);
            game.WaitUntil(() => App.Scenes.LoadCount > loads);
            game.Wait(0.5f);
        }
    }
}
