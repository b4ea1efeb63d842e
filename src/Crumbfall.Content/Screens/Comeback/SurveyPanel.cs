/*
 * Builds the home screen's survey and hands its pieces to a DaySevenSurvey component, whose
 * methods the clicks call. Build places that component first and gives it its colours and option
 * texts, because AddAnswer reads the colours back from it. It then adds a hidden button to the
 * home screen and a hidden group that holds the panel. AddAnswer and AddSubmit fill the panel's
 * card and register what they make with the survey.
 */
namespace Crumbfall.Content.Screens;

/// <summary>One question with five answers, for players who have come a long way.</summary>
internal static class SurveyPanel
{
    private static readonly string[] Answers =
    [
        "more creatures",
        "more islands",
        "more food",
        "more challenges",
        "tougher rivals",
    ];

    public static void Build(SceneParts scene, SceneObject panels)
    {
        var survey = scene.Place<DaySevenSurvey>();
        survey.title = scene.HomeTitle().Child("parent").Get<Animator>();
        survey.activeButtonColors = [Tone.Gold.Lip, Tone.Gold.Face, Colors.Ink];
        survey.inActiveButtonColors = [Colors.Bronze, Colors.Biscuit];
        (survey.option1, survey.option2, survey.option3) = (Answers[0], Answers[1], Answers[2]);
        (survey.option4, survey.option5) = (Answers[3], Answers[4]);

        var button = scene.Home().Button("survey", Tone.Blue, HomeLayout.Survey).Stacked(Icons.Chat, "survey");
        button.OnClick(survey.EnableSurvey).AlertBadge();
        // One object serves as both mainButton and mainObj, so hiding or showing either does the
        // same to the other.
        survey.mainButton = survey.mainObj = button.Hidden();
        survey.button = button.Button;

        survey.surveyUI = panels.Group("survey").Hidden();
        var panel = survey.surveyUI.Group("parent").Panel("animate this", "tell us!", Tone.Blue, 900, 1340);
        // The group around the panel does the hiding. With the panel itself switched on,
        // activating surveyUI is enough to show it.
        panel.Root.SetActive(true);
        panel
            .Card.Label("question", "What would you like to see next? There is a gift for your answer.", 50)
            .In(Fonts.Body)
            .Wrapped(760, 200)
            .At(0, 480);
        for (int i = 0; i < Answers.Length; i++)
            AddAnswer(panel.Card, survey, i);
        survey.submitButton = AddSubmit(panel.Card, survey);
    }

    /// <summary>
    /// The click handler captures index, a parameter, so each row keeps its own number. Written
    /// straight into the loop it would capture the shared i, and every row would report the value
    /// left after the last pass.
    /// </summary>
    private static void AddAnswer(SceneObject card, DaySevenSurvey survey, int index)
    {
        // Rows are 150 apart: the five stand at 300, 150, 0, -150 and -300, which leaves room for
        // the send button at -520.
        var answer = card.Group(Answers[index]).At(0, 300 - 150 * index);
        answer
            .Box("outline", survey.inActiveButtonColors[0], 760, 128, 44)
            .OnClick(() => survey.SelectOption(index + 1));
        answer.Box("background", survey.inActiveButtonColors[1], 746, 114, 37);
        answer.Disc("ring", Colors.White, 66).Outlined(Colors.Ink, 5).At(-305, 0);
        answer.Label("text", Answers[index], 52).In(Fonts.Body).Left(580).At(-240, 0);
        // Both lists grow by one per row in the order of Answers, so entry 0 belongs to the option
        // that is reported as 1.
        survey.selectedButtons.Add(answer);
        survey.selectedObjs.Add(answer.Icon("mark", Icons.Tick, 84).Tinted(Colors.Green).At(-300, 6).Hidden().Owner);
    }

    private static Button AddSubmit(SceneObject card, DaySevenSurvey survey)
    {
        var submit = card.Button("submit", Tone.Grey, 480, 156).At(0, -520).Labelled("send", name: "play text");
        submit.Text.Color = Colors.Faded;
        submit.Lip.Owner.Name = "game start button image lower";
        submit.Face.Owner.Name = "game start button image";
        submit.Button.Interactable = false;
        return submit.OnClick(survey.SubmitFeedback).Button;
    }
}
