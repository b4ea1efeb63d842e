namespace Crumbfall.Content.Screens;

/// <summary>
/// Stands in for a video or an interstitial: covers the game and counts down until the player closes it.
/// </summary>
public sealed class AdvertPanel : Component
{
    private Panel panel = null!;
    private Image ring = null!;
    private Text seconds = null!;
    private Text notice = null!;
    private GlossyButton done = null!;
    private int secondsShown = -1;

    /// <summary>The cross, which closes the advert at any time.</summary>
    public Button CloseButton => panel.Card.Child("close/button").Get<Button>();

    /// <summary>Shown once the countdown has run out.</summary>
    public Button DoneButton => done.Button;

    private static Advert? Showing => Engine.Current.Services.Publisher.Showing;

    public static void Build(SceneParts scene) =>
        scene.Place<AdvertPanel>(scene.Canvas("advert", CanvasOrder.Advert)).AddContents();

    // Late in the frame, so that the press after the one that called up the advert is already blocked.
    protected override void OnAnimate()
    {
        var advert = Showing;
        if (advert is null)
        {
            panel.Close();
            return;
        }
        if (!panel.IsOpen)
        {
            panel.Open();
            secondsShown = -1;
        }

        ring.FillAmount = 1 - advert.SecondsLeft / Advert.Seconds;
        int left = (int)MathF.Ceiling(advert.SecondsLeft);
        if (left != secondsShown)
            Show(advert, secondsShown = left);
    }

    private static void Close() => Showing?.Close();

    private void AddContents()
    {
        panel = Owner.Panel("panel", "", Tone.Blue, 860, 900).ClosedBy(Close);
        var dial = panel.Card.Disc("dial", Colors.Ink, 380).At(0, 110).Owner;
        ring = dial.Dial(356);
        dial.Icon("tick", Icons.Tick, 190).Tinted(Colors.Green).Pops().Hidden();
        seconds = dial.Label("seconds", "", 170);
        notice = panel.Card.Label("notice", "", 44).In(Fonts.Body).Wrapped(700, 180).At(0, -250);
        done = panel.Card.Button("done", Tone.Gold, 520, 170).At(0, -270).Labelled("").OnClick(Close).Hidden();
    }

    private void Show(Advert advert, int left)
    {
        panel.Heading.Value =
            advert.IsRewarded ? "video"
            : left > 0 ? "advert"
            : "thank you!";
        notice.Value = advert.IsRewarded ? "Watch to the end\nto get your reward." : "It helps us make the game.";
        done.Text.Value = advert.IsRewarded ? "collect" : "continue";
        seconds.Value = left > 0 ? $"{left}" : "";
        notice.Owner.SetActive(left > 0);
        done.Root.SetActive(left == 0);
        panel.Card.Child("dial/tick").SetActive(left == 0);
    }
}
