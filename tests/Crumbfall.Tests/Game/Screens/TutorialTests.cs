/*
 * Plays the tutorial with a simulated finger and checks its step number, its hints, its arrow and
 * the camera. The test framework makes a new instance of the class for each test, so every test
 * has a fresh game, which `Dispose` ends. Most tests get going through `TapAfterAPause` and then
 * grow the player or press and steer. The last theory plays a round to its end in four ways and
 * reads the hints in view through `Lessons`.
 */
namespace Crumbfall.Tests.Game.Screens;

public sealed class TutorialTests : IDisposable
{
    private readonly Playthrough game = new();

    /// <summary>
    /// A property, not a field, so each use reads the tutorial of the game now running.
    /// </summary>
    private static Tutorial Tutorial => Tutorial.self;
    private static UIManager UI => UIManager.self;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_tap_starts_without_a_countdown_and_only_the_second_releases_the_food()
    {
        TapAfterAPause();
        Assert.True(Tutorial.placeThumbHere.IsActiveInScene);
        Assert.False(UI.countdownText.IsRunning || UI.title.IsActiveInScene);
        Assert.False(LevelManager.self.activeLevel.startingSequence.wave1!.IsActive);

        TapAfterAPause();
        // Three taps in all by now, yet the step is 2: tapping on does not carry the player
        // through the lessons.
        TapAfterAPause();
        Assert.Equal(2, Tutorial.step);
        Assert.False(Tutorial.placeThumbHere.IsActive);
        Assert.True(LevelManager.self.activeLevel.startingSequence.wave1!.IsActive);
        // Compares the hints' own switches in slot order; the second alone is off.
        Assert.Equal([true, false, true, true], UI.tutorialStep1Objs.Select(hint => hint.IsActive));
    }

    [Fact]
    public void The_view_has_swung_round_about_as_soon_as_the_second_press_is_taken()
    {
        TapAfterAPause();
        // At 0.3 seconds after the tap another camera still draws, and at 0.6 the main one does,
        // so the change must fall between the two.
        game.Wait(0.3f);
        Assert.NotSame(Camera.Main, Camera.Drawn);

        game.Wait(0.3f);
        Assert.Same(Camera.Main, Camera.Drawn);
    }

    [Fact]
    public void Growing_opens_the_way_to_the_opponent_whom_the_hint_then_follows()
    {
        TapAfterAPause();
        TapAfterAPause();
        // Grows the player directly, without any eating, and then leaves the tutorial 2.5 seconds
        // to move on to step 4.
        PlayerSize.self.SizeUp();
        game.Wait(2.5f);

        Assert.Equal(4, Tutorial.step);
        Assert.False(Tutorial.stepColliders[2]!.IsActive || UI.tutorialStep1Objs[0].IsActive);
        Assert.True(Tutorial.pickUpFromBehindText.IsActiveInScene);
        var opponent = AIManager.self.aliveAnts[0].movement.Owner;
        // Half a unit of slack lets the hint trail a moving opponent slightly.
        Assert.InRange(Vector3.Distance(opponent.Position, Tutorial.pickUpFromBehindText.Position), 0, 0.5f);
    }

    [Fact]
    public void Growing_with_no_living_opponent_shows_no_hint_and_raises_no_error()
    {
        TapAfterAPause();
        TapAfterAPause();
        // With the list empty there is nobody for the hint to follow. The tutorial is then moved
        // on by hand and must still reach step 4.
        AIManager.self.aliveAnts.Clear();
        Tutorial.RunTutorial();
        game.Wait(1.6f);

        Assert.Equal(4, Tutorial.step);
        Assert.False(Tutorial.pickUpFromBehindText.IsActive);
    }

    [Fact]
    public void An_arrow_shown_again_stays_for_a_full_second()
    {
        // The second call comes at 0.7 seconds. A timer left from the first would hide the arrow
        // at about 1.0, but it must still be there at 1.6, and be gone at 1.8, which is 1.1 after
        // the second call.
        Tutorial.DisplayMoveBackArrow();
        game.Wait(0.7f);
        Tutorial.DisplayMoveBackArrow();
        game.Wait(0.9f);
        Assert.True(Tutorial.moveBackArrow.IsActive);
        game.Wait(0.2f);
        Assert.False(Tutorial.moveBackArrow.IsActive);
    }

    [Fact]
    public void While_the_player_steers_the_lessons_hand_keeps_off_the_joystick_and_comes_back_after()
    {
        TapAfterAPause();
        game.Wait(1);
        var ring = Tutorial.placeThumbHere.Get<UIRect>().Center;
        var hand = UI.tutorialStep1Objs[0].Child("hand");
        game.Finger.Press(ring);
        // The finger moves 2 right and 1 up in each frame, and so ends (180, 90) from the ring,
        // about 201 units away.
        for (int frame = 1; frame <= 90; frame++)
        {
            game.Step();
            game.Finger.Move(ring + new Vector2(2 * frame, frame));
            // Looked up anew in each frame, as the hint in view may change on the way. `Single`
            // also demands that exactly one pad is showing.
            var pad = UI
                .tutorialStep1Objs.Single(hint => hint.FindChild("pad") is { IsActiveInScene: true })
                .Child("pad");
            bool overlaps = Vector2.Distance(hand.Get<UIRect>().Center, pad.Get<UIRect>().Center) < 240;
            // The first ten frames are let off, which gives the hand time to fade.
            if (frame > 10)
                Assert.False(
                    overlaps && Sight.Opacity(hand) > 0.05f,
                    $"{frame} frames on, the hand lies on the joystick."
                );
        }

        game.Finger.Release();
        game.Wait(0.3f);
        Assert.True(Sight.Opacity(hand) > 0.9f);
    }

    /// <summary>
    /// How the round ends: the first two by the player's own fall, the others by the loss of the
    /// rival, carried or thrown. Only `FallBeforeGrowing` leaves out the growth, and so still has
    /// the first lesson on show.
    /// </summary>
    public enum Ending
    {
        FallBeforeGrowing,
        FallAfterGrowing,
        CarryTheRivalIntoTheWater,
        ThrowTheRivalOff,
    }

    /// <summary>From the player's fall, or from the rival's, to the results: no lesson is left to read.</summary>
    [Theory]
    [InlineData(Ending.FallBeforeGrowing, "eat to grow!", "lose")]
    [InlineData(Ending.FallAfterGrowing, "go and grab your rival!", "lose")]
    [InlineData(Ending.CarryTheRivalIntoTheWater, "carry it to the edge and release!", "win")]
    [InlineData(Ending.ThrowTheRivalOff, "carry it to the edge and release!", "win")]
    public void No_lesson_is_read_beside_the_end_of_the_round(Ending ending, string lesson, string outcome)
    {
        TapAfterAPause();
        TapAfterAPause();
        if (ending != Ending.FallBeforeGrowing)
        {
            PlayerSize.self.SizeUp();
            game.Wait(2.5f);
        }
        // The fall and the carry both start from a Z of 28, while the throw starts 6 short of the
        // shore.
        var field = new Vector3(0, 0, 28);
        if (ending == Ending.ThrowTheRivalOff)
            game.Grab(Sparring.Shore - 6);
        else if (ending == Ending.CarryTheRivalIntoTheWater)
            game.Grab(field.Z);
        else
            PutDownTheFingerAt(field);
        game.Step(10);
        // The lesson must be readable before the end; otherwise finding none afterwards would
        // prove nothing.
        Assert.Contains(lesson, Lessons());

        if (ending == Ending.ThrowTheRivalOff)
            LetTheRivalFly();
        else
            WalkIntoTheWater();
        // Looks before it steps, so the very first frame after the end counts as well.
        for (int frame = 0; frame < 200; frame++)
        {
            Assert.Empty(Lessons());
            game.Step();
        }
        Assert.Equal(outcome, UI.state);
    }

    private void PutDownTheFingerAt(Vector3 place)
    {
        // The player is moved before the press, and the finger then stays down, ready for
        // `WalkIntoTheWater` to drag it.
        PlayerMovement.self.Owner.Position = place;
        game.Finger.Press(Sparring.ThumbRest);
    }

    /// <summary>Steers east across the field until the player falls off, or the rival in its jaws drops in.</summary>
    private void WalkIntoTheWater()
    {
        // Only moves the finger, so it must already be down on the thumb's resting place.
        game.Finger.Move(Sparring.ThumbRest + new Vector2(60, 0));
        game.WaitUntil(() => Player.self.dead || GameManager.self.gameOver, 10);
    }

    /// <summary>Lets go, and waits out the moment in which the lesson of the carry fades.</summary>
    private void LetTheRivalFly()
    {
        game.Finger.Release();
        game.Step(10);
        // Makes sure that the rival really was thrown, and not merely dropped, before the caller
        // looks for lessons.
        Assert.True(AIManager.self.aliveAnts.Single().pickup.inAir);
    }

    /// <summary>The words of the tutorial's hints, on the screen, on the tutorial's island and over the rival.</summary>
    private static HashSet<string> Lessons() =>
        [
            .. new[]
            {
                Tutorial.placeThumbHere.Parent!,
                UI.tutorialStep1Objs[UIManager.LevelHintSlot],
                Tutorial.pickUpFromBehindText,
            }.SelectMany(Sight.Readable),
        ];

    /// <summary>
    /// The pause comes before the tap, so a caller can check the tap's effect straight away.
    /// </summary>
    private void TapAfterAPause()
    {
        game.Wait(1);
        game.Finger.Tap(Vector2.Zero);
    }
}
