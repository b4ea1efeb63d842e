/*
 * Drives playthroughs to chosen moments, and builds one studio scene that shows the interface kit.
 * A play method gets a new game, taps, drags and waits in order, and returns with the wanted
 * moment still on screen, because the picture is taken from the state it leaves. The shot then
 * steps until the scene has settled and asks a Witness about the play, so a prompt or count that
 * the round does not bear out fails the shot.
 */
using Crumbfall.Content.Kit;
using Crumbfall.Harness.Bots;

namespace Crumbfall.Harness.Shots;

/// <summary>The loader, the home screen, the HUD, the tutorial's hints and the kit that they are built from.</summary>
internal sealed class ScreenShots : IShotList
{
    private static readonly Action<StoredSettings> Beginner = AtLevel(4);

    public IEnumerable<Shot> Shots =>
        [
            Shot.OfGame("screen-loader", game => game.Step(10), configure: ThroughTheLoader),
            Shot.OfGame("screen-home", game => game.Wait(1), Beginner),
            Shot.OfGame("screen-home-wide", game => game.Wait(1), Beginner) with
            {
                Size = (1084, 700),
            },
            Shot.OfGame("screen-settings", OpenSettingsAndType, Beginner),
            Shot.OfGame("screen-privacy", OpenPrivacy, Beginner),
            Shot.OfGame("screen-countdown", game => Steer(game, 1.1f), Beginner),
            Shot.OfGame("screen-go", game => Steer(game, 1.8f), Beginner),
            Shot.OfGameOnFirstSeed("screen-hud", PlayUntilCarriedAfterAKill, AtLevel(7), seeds: 8),
            Shot.OfGame("screen-advert", game => WatchVideo(game, 1.2f), Beginner),
            Shot.OfGame("screen-advert-watched", game => WatchVideo(game, 3.6f), Beginner),
            Shot.OfGame("tutorial-thumb", game => Tap(game, times: 1)),
            Shot.OfGame("tutorial-eat", game => Tap(game, times: 2)),
            Shot.OfGame("tutorial-grab", ReachLastLesson),
            Shot.OfGame("tutorial-pick-up-at-the-edge", PickUpAtTheEdge),
            Shot.InStudio("kit", ShowKit, new(0, 10, -10), default, seconds: 1),
        ];

    private static void Tap(Playthrough game, int times)
    {
        game.Wait(1);
        for (int i = 0; i < times; i++)
        {
            game.Finger.Tap(Vector2.Zero);
            // The waits add up to 2.5 seconds for one tap and 4 seconds for two.
            game.Wait(1.5f);
        }
    }

    private static void Steer(Playthrough game, float seconds)
    {
        game.Wait(1);
        game.Finger.Press(new Vector2(230, -700));
        // This step puts the press and the move in different frames, so the game sees a drag of
        // (20, 60) from where the finger went down.
        game.Step();
        game.Finger.Move(new Vector2(250, -640));
        game.Wait(seconds);
    }

    private static void OpenSettingsAndType(Playthrough game)
    {
        game.Wait(1);
        game.Finger.Tap(UIManager.self.SettingsButton);
        // The name field is tapped before the typing, so that the keys have a field to go to.
        game.Finger.Tap(PlayerName.self);
        game.Engine.Keyboard.Type("Biscuit");
        game.Wait(0.4f);
    }

    private static void OpenPrivacy(Playthrough game)
    {
        game.Wait(1);
        game.Finger.Tap(UIManager.self.SettingsButton);
        game.TapWhenReady(GameSettings.self.gdprButton);
        game.Wait(0.5f);
    }

    /// <summary>
    /// The HUD of a newcomer's round, once it has made its first kill and a rival carries it off: it has tapped once
    /// to wriggle free.
    /// </summary>
    private static void PlayUntilCarriedAfterAKill(Playthrough game)
    {
        game.StartRound();
        var newcomer = new Novice(game, NoviceHands.Newcomer);
        bool Carried() => UIManager.self.killCount == 1 && Player.self.pickup.isBeingHeld;
        // The condition also does the playing: the newcomer acts each time it is evaluated. A
        // second kill or the end of the round stops the wait too, so a seed that has missed the
        // moment is given up early.
        game.WaitUntil(
            () =>
            {
                newcomer.Act();
                return Carried() || UIManager.self.killCount > 1 || GameManager.self.gameOver;
            },
            Rounds.LongestRound
        );
        // OfGameOnFirstSeed catches this exception type to move on to the next seed, so another
        // type would end the search. On seed 8, the last, it gets through and the shot fails.
        if (!Carried())
            throw new TimeoutException(
                "The round moved on before a rival carried the player off after its first kill."
            );
        game.Finger.Release();
        game.Wait(0.2f);
        game.Finger.Tap(WiggleOutButton.self.button);
        game.Wait(0.2f);
        // The game has run on through the waits and the tap since the carry was seen, so the hold
        // is checked again.
        if (!Player.self.pickup.isBeingHeld)
            throw new TimeoutException("The rival let go of the player before the picture.");
    }

    private static void WatchVideo(Playthrough game, float seconds)
    {
        game.Wait(1);
        // The callback ignores the outcome. The wait that follows picks the moment: 1.2 seconds
        // for the advert, 3.6 for the advert once watched.
        App.Publisher.ShowRewardedVideo(_ => { });
        game.Wait(seconds);
    }

    /// <summary>
    /// The rival that the player grabbed and let go of too far from the water lands back on the island, and the player
    /// heads for it again.
    /// </summary>
    private static void ReachLastLesson(Playthrough game)
    {
        Tap(game, times: 2);
        game.LetBotPlay(until: () => Player.self.pickup.isHolding);
        game.Finger.Release();
        // The Witness accepts this hint only after it has seen the player carry a rival, so the
        // bot's grab has to come first.
        game.WaitUntil(() => Tutorial.self.throwTheAntOffOfTheSideText.IsActiveInScene, 5);
        var thumb = new Thumb(game);
        var rival = AIManager.self.aliveAnts[0].movement.Owner;
        for (int frame = 0; frame < Time.FramesPerSecond; frame++)
        {
            // Aimed afresh in each frame for one second, since the player moves as it is steered.
            thumb.Steer((rival.Position - PlayerMovement.self.Owner.Position).XZ());
            game.Step();
        }
    }

    /// <summary>The hint over the rival stays whole, however near the window's edge the rival stands on the island.</summary>
    private static void PickUpAtTheEdge(Playthrough game)
    {
        Tap(game, times: 2);
        game.LetBotPlay(until: () => Tutorial.self.pickUpFromBehindText.IsActiveInScene);
        game.Finger.Release();
        // The rival is moved only once the hint is up, and the wait below gives the hint time to
        // follow it.
        AIManager.self.aliveAnts[0].StandOnGroundInView(new Vector2(0.02f, 0.45f));
        game.Wait(0.2f);
    }

    private static void ShowKit(SceneObject root)
    {
        var canvas = root.Canvas("kit", CanvasOrder.Home);
        var panel = canvas.Panel("panel", "heading", Tone.Pink, 960, 1100).ClosedBy(() => { });
        panel.Root.At(0, 250).SetActive(true);
        var icons = panel.Card.Group("icons", 860, 860).At(0, -10);
        // Eight columns take 8 × 100 + 7 × 8 = 856 of the group's 860. Seven rows take 772 of its
        // height, and an eighth would need 884, so 56 icons fit.
        icons.Add(
            new GridLayout
            {
                Columns = 8,
                CellSize = new(100, 100),
                Spacing = new(8, 12),
            }
        );
        // Reflection picks up a new icon without a change here. Each public property of Icons must
        // be static and hold a Sprite, or the read or the cast throws.
        foreach (var icon in typeof(Icons).GetProperties())
            icons.Icon(icon.Name, (Sprite)icon.GetValue(null)!, 100);
        panel.Card.Bar("bar", Colors.Green, 700, 60, y: -440).Filled(0.6f);

        canvas.Counter("coins", Icons.Coin, HomeLayout.Coins).Value = "2,450";
        canvas.Button("video", Tone.Blue, 440, 150).At(-240, -540).Beside(Icons.Video, "+25");
        canvas.Button("locked", Tone.Gold, 440, 150).At(240, -540).Beside(Icons.Lock, "claim").Magic().Disable();
        canvas.Button("avatar", Tone.Purple, HomeLayout.Avatar).Stacked(Icons.Paw, "avatar");
        canvas.Button("size up", Tone.Green, HomeLayout.SizeUp).Stacked(Icons.Up, "size up").Pro().Glow();
        canvas.Button("daily", Tone.Pink, HomeLayout.DailyReward).Stacked(Icons.Calendar, "daily");
    }
}
