/*
 * Runs four lessons in a fixed order, with step as the counter that says which comes next.
 * StartTutorial sets the round going, and each RunTutorial call then begins one lesson: steering
 * leads straight into eating, and throwing schedules picking up through GoToStep4. Timed hints go
 * through ShowFor, which replaces a pending hide. EndLessons closes the sequence for good by
 * setting lessonsEnded, which RunTutorial and ShowFor check first.
 */
namespace Crumbfall.Game;

/// <summary>
/// Leads a player who has never won through the first round: steering, eating, grabbing and throwing.
/// </summary>
public sealed class Tutorial : Component
{
    private const string CompletedKey = "tutorial";
    private const float SecondsUntilJoystick = 0.25f;
    private const float SecondsUntilPickUpLesson = 1.5f;
    private const float SecondsOfArrow = 1;
    private const float SecondsOfThrowHint = 2.5f;
    /// <summary>
    /// Indexes into stepColliders, which must match the order in which TutorialLevel fills the
    /// list: the two zones come first, then these two walls.
    /// </summary>
    private const int WallBeforeOpponent = 2;
    private const int WallBeforeFood = 3;
    private const int LessonCount = 4;

    public static Tutorial self;

    /// <summary>How many lessons have begun.</summary>
    public int step;
    public SceneObject placeThumbHere;
    public SceneObject moveForwardArrow;
    public SceneObject moveBackArrow;
    public SceneObject throwTheAntOffOfTheSideText;
    public SceneObject pickUpFromBehindText;
    public SceneObject objToFace;
    public SceneObject? tutorialAnt;

    /// <summary>Set once the player's creature or the round has ended, after which no hint shows again.</summary>
    public bool lessonsEnded;

    /// <summary>Two trigger zones and two walls, handed over by the <see cref="TutorialLevel"/>.</summary>
    public List<SceneObject?> stepColliders = [null, null, null, null];

    protected override void OnCreate() => self = this;

    protected override void OnFrame()
    {
        // The counter equals LessonCount once the picking-up lesson has begun. From then on the
        // hint follows the ant each frame, for as long as the ant exists.
        if (step != LessonCount || !tutorialAnt.Exists())
            return;
        pickUpFromBehindText.Position = tutorialAnt.Position;
        // The target lies ahead of the text along objToFace's forward direction, so the text takes
        // on that direction instead of turning towards objToFace's position.
        pickUpFromBehindText.LookAt(pickUpFromBehindText.Position + objToFace.Forward, pickUpFromBehindText.Up);
    }

    /// <summary>
    /// With the tutorial switched off in the game settings it counts as completed, though nothing
    /// is stored.
    /// </summary>
    public bool TutorialCompleted() => App.Settings.GetInt(CompletedKey) != 0 || !GameSettings.self.tutorial;

    public void FinishTutorial() => App.Settings.SetInt(CompletedKey, 1);

    /// <summary>Starts play at once, without a countdown.</summary>
    public void StartTutorial()
    {
        placeThumbHere.SetActive(true);
        AIManager.self.OnStart();
        LevelManager.self.activeLevel.OnGameStart();
        PastryPooler.self.StartSpawningObjects();
        App.Analytics.ProgressionStart("game");
        GameManager.self.startTime = Time.Now;
        Controls.self.Enable();
        PlayerMovement.self.Go();
        After(SecondsUntilJoystick, EnableJoystick);
    }

    /// <summary>Begins the next lesson.</summary>
    public void RunTutorial()
    {
        if (lessonsEnded)
            return;
        // The counter rises before the lesson's body runs. TeachSteering calls back into this
        // method and must find 1 here; if it still found 0, it would start itself again without
        // end.
        switch (step++)
        {
            case 0:
                TeachSteering();
                break;
            case 1:
                TeachEating();
                break;
            case 2:
                TeachThrowing();
                break;
            case 3:
                TeachPickingUp();
                break;
        }
    }

    public void GoToStep4()
    {
        UIManager.self.EnableTutorialUI(3);
        RunTutorial();
    }

    public void EnableJoystick() => JoystickSlots.Tutorial.Chosen(UIManager.self.tutorialStep1Objs)?.SetActive(true);

    public void DisplayMoveFowardArrow() => ShowFor(SecondsOfArrow, moveForwardArrow, HideMoveForwardArrow);

    public void HideMoveForwardArrow() => moveForwardArrow.SetActive(false);

    public void DisplayMoveBackArrow() => ShowFor(SecondsOfArrow, moveBackArrow, HideMoveBackArrow);

    public void HideMoveBackArrow() => moveBackArrow.SetActive(false);

    public void DisplayThrowTheAntOffOfTheSideText() =>
        ShowFor(SecondsOfThrowHint, throwTheAntOffOfTheSideText, HideThrowTheAntOffOfTheSideText);

    public void HideThrowTheAntOffOfTheSideText() => throwTheAntOffOfTheSideText.SetActive(false);

    /// <summary>
    /// Once the lessons have ended this passes false, so a late call hides the text instead of
    /// showing it.
    /// </summary>
    public void ShowPickUpFromBehindText() => pickUpFromBehindText.SetActive(!lessonsEnded);

    /// <summary>
    /// Every lesson ends with the player's creature and with the round: none is left to be read beside the results.
    /// </summary>
    public void EndLessons()
    {
        lessonsEnded = true;
        // Drops what is still scheduled, such as GoToStep4 or the joystick, which would otherwise
        // appear after the end. Pending hides are dropped too, so the hints are switched off by
        // hand below.
        CancelAll();
        SceneObject[] hints =
        [
            placeThumbHere,
            moveForwardArrow,
            moveBackArrow,
            throwTheAntOffOfTheSideText,
            pickUpFromBehindText,
        ];
        foreach (var hint in hints)
            hint.SetActive(false);
        UIManager.self.DisableTutorialUI();
    }

    private void TeachSteering()
    {
        placeThumbHere.SetActive(false);
        UIManager.self.EnableTutorialUI(1);
        // Eating begins within the same call, taking the counter from 1 to 2.
        RunTutorial();
    }

    private void TeachEating()
    {
        // The entry is null until TutorialLevel has handed over its walls, hence the null check.
        stepColliders[WallBeforeFood]?.SetActive(false);
        HideMoveForwardArrow();
        LevelManager.self.activeLevel.startingSequence.wave1?.SetActive(true);
    }

    private void TeachThrowing()
    {
        UIManager.self.EnableTutorialUI(2);
        HideArrows();
        stepColliders[WallBeforeOpponent]?.SetActive(false);
        After(SecondsUntilPickUpLesson, GoToStep4);
        // The first living ant, or null when there is none, in which case the picking-up lesson
        // shows no hint over it.
        tutorialAnt = AIManager.self.aliveAnts.FirstOrDefault()?.movement.Owner;
    }

    private void TeachPickingUp()
    {
        HideArrows();
        if (!tutorialAnt.Exists())
            return;
        pickUpFromBehindText.Position = tutorialAnt.Position;
        ShowPickUpFromBehindText();
    }

    private void HideArrows()
    {
        HideMoveForwardArrow();
        HideMoveBackArrow();
    }

    private void ShowFor(float seconds, SceneObject hint, Action hide)
    {
        if (lessonsEnded)
            return;
        // Without this, an arrow shown at 0 s and again at 0.6 s would vanish at 1 s, on the first
        // timer, instead of at 1.6 s. The same method must be passed for a given hint each time,
        // so that its pending hide can be found.
        Cancel(hide);
        hint.SetActive(true);
        After(seconds, hide);
    }
}
