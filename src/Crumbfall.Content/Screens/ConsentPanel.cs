namespace Crumbfall.Content.Screens;

/// <summary>
/// Stands in for the publisher's consent settings: says what the game keeps on this computer and that it sends
/// nothing, until the player closes it.
/// </summary>
public sealed class ConsentPanel : Component
{
    private static readonly (string File, string Holds)[] Kept =
    [
        ("settings.json", "your progress and name"),
        ("currencies.json", "your coins"),
        ("events.jsonl", "reports it never sends"),
        ("log.txt", "a log of this launch"),
        ("log.old.txt", "the log of the launch before"),
        ("crumbfall.lock", "keeps a second game out"),
        ("*.bak", "backups of the first two"),
    ];

    private Panel panel = null!;

    /// <summary>The cross on the card's corner.</summary>
    public Button CloseButton => panel.Card.Child("close/button").Get<Button>();

    private static LocalPublisher Publisher => Engine.Current.Services.Publisher;

    public static void Build(SceneParts scene) =>
        scene.Place<ConsentPanel>(scene.Canvas("consent", CanvasOrder.Panel)).AddContents();

    // Late in the frame, so that the press after the one that opened the panel is already blocked.
    protected override void OnAnimate()
    {
        if (Publisher.ShowsConsentSettings)
            panel.Open();
        else
            panel.Close();
    }

    private static void Close() => Publisher.CloseConsentSettings();

    private void AddContents()
    {
        panel = Owner.Panel("panel", "privacy", Tone.Blue, 940, 1240).ClosedBy(Close);
        var card = panel.Card;
        card.Icon("shield", Icons.Shield, 170).At(0, 450);
        card.Label("kept", "Everything the game keeps stays on this computer, in its data folder:", 44)
            .In(Fonts.Body)
            .Wrapped(800, 120)
            .At(0, 310);

        for (int i = 0; i < Kept.Length; i++)
        {
            var row = card.Group(Kept[i].File, 820, 62).At(0, 210 - i * 62);
            row.Label("file", Kept[i].File, 36).In(Fonts.Body).Tinted(Colors.Blue).Left(320).At(-400, 0);
            row.Label("holds", Kept[i].Holds, 36).In(Fonts.Body).Tinted(Colors.Slate).Left(480).At(-60, 0);
        }

        card.Label(
                "sent",
                "Nothing is sent anywhere, except a request for the time if you start the game with a time service.",
                44
            )
            .In(Fonts.Body)
            .Wrapped(800, 170)
            .At(0, -300);
        card.Button("ok", Tone.Gold, 400, 146).At(0, -505).Labelled("ok").OnClick(Close);
    }
}
