/*
 * Offers a one-question survey from the home screen and pays for the answer with a prize on the
 * special reward island. Config shows the entry button if the player qualifies, EnableSurvey swaps
 * that button for the panel, SelectOption records an answer and unlocks the submit button, and
 * SubmitFeedback saves completion, then picks the prize and moves to the island. IsOffered reads
 * the saved flag each time, so once an answer is submitted the survey no longer pops in or pays.
 */
namespace Crumbfall.Game;

/// <summary>One question for players who have come a long way, with a prize for answering.</summary>
public sealed class DaySevenSurvey : Component
{
    private const string CompletedKey = "has completed day 7 survey";
    private const int FirstTrueLevel = 56;
    private const int SurveyPrize = 0;

    public static DaySevenSurvey self;

    public SceneObject mainButton;
    public SceneObject mainObj;
    public Button button;
    public SceneObject surveyUI;
    public Animator title;
    public Button submitButton;
    public List<Color> activeButtonColors = [];
    public List<Color> inActiveButtonColors = [];
    public string option1 = "";
    public string option2 = "";
    public string option3 = "";
    public string option4 = "";
    public string option5 = "";
    public string activeOption = "";
    public List<SceneObject> selectedButtons = [];
    public List<SceneObject> selectedObjs = [];

    /// <summary>
    /// True level 56 qualifies and 55 does not; any stored value but 0 means the survey is done.
    /// </summary>
    private static bool IsOffered =>
        LevelManager.self.GetTrueLevel() >= FirstTrueLevel && App.Settings.GetInt(CompletedKey) == 0;

    public void Config()
    {
        if (IsOffered && !GameSettings.self.isCPIBuild)
            mainButton.SetActive(true);
    }

    public void EnableSurvey()
    {
        HomeButtons.Cover(
            HomeButton.Survey
                | HomeButton.SizeUp
                | HomeButton.Avatar
                | HomeButton.Name
                | HomeButton.ModeSwitch
                | HomeButton.Settings
        );
        mainObj.SetActive(false);
        title.Play("pop out");
        surveyUI.SetActive(true);
    }

    /// <param name="answer">From 1 to 5.</param>
    public void SelectOption(int answer)
    {
        // An answer outside 1 to 5 counts as 1. Answer 3 gives index 2, so option3 becomes
        // activeOption, and selectedObjs and selectedButtons must hold five entries in the same
        // order as the options.
        string[] options = [option1, option2, option3, option4, option5];
        int chosen = answer is >= 1 and <= 5 ? answer - 1 : 0;
        activeOption = options[chosen];
        EnableSubmit();

        List<Color> selectedLook = [activeButtonColors[2], activeButtonColors[1]];
        for (int i = 0; i < options.Length; i++)
        {
            selectedObjs[i].SetActive(i == chosen);
            MenuParts.Paint(
                selectedButtons[i],
                ["outline", "background"],
                i == chosen ? selectedLook : inActiveButtonColors
            );
        }
    }

    public void SubmitFeedback()
    {
        if (!IsOffered)
            return;
        // Blocks a second press at once; the flag saved below makes any later call return at the
        // check above.
        submitButton.Interactable = false;
        GameManager.self.SendEvent("Feedback:day 7 survey:" + activeOption, activeOption, 1);
        App.Settings.SetInt(CompletedKey, 1);
        surveyUI.Child("parent/animate this").Get<Animator>().Play("pop out");
        // The prize has to be picked before the move, because the reveal presents whatever
        // activePrize holds.
        SpecialRewardIsland.self.PickAPrize(SurveyPrize);
        SpecialRewardIsland.self.MoveToIsland();
    }

    public void PopOut() => Pop(false);

    public void PopIn() => Pop(true);

    protected override void OnCreate()
    {
        self = this;
        // Config reads LevelManager.self and GameSettings.self, which must be set by then, so it
        // runs a moment after creation and not within it.
        After(0.01f, Config);
    }

    private void Pop(bool shown)
    {
        if (IsOffered)
            MenuParts.Pop(mainObj, button, shown);
    }

    private void EnableSubmit()
    {
        submitButton.Interactable = true;
        MenuParts.Paint(
            submitButton.Owner.Ancestor(1),
            ["game start button image lower", "game start button image", "game start button image/play text"],
            [activeButtonColors[0], activeButtonColors[1], Color.White]
        );
    }
}
