namespace Crumbfall.Game;

/// <summary>
/// The round meter of a grab. A carried player taps it full to wriggle free; while the player carries an opponent it
/// fills by itself, and the opponent escapes when it is full.
/// </summary>
public sealed class WiggleOutButton : Component
{
    /// <summary>How the game asks for a throw, in the tutorial and after it.</summary>
    public const string ThrowPrompt = "release\n to throw";

    private const string TimesThrownKey = "times the player has thrown an ant";
    private const int StepsPerTap = 5;
    private const int Bursts = 7;
    private const int StepsPerBurst = 10;

    public static WiggleOutButton self;

    /// <summary>Carries the caption's <see cref="Text"/>.</summary>
    public SceneObject text;
    public Image fill;
    public Image background;
    public Button button;
    public int timesPressed;
    public int pressesNeeded = 2;

    public void Config() => Owner.SetActive(false);

    public void OnPress()
    {
        if (++timesPressed > pressesNeeded)
            return;
        App.Haptics.Impact(HapticImpact.Light);
        // The fill jumps to where the last tap was taking it, so that tap's steps, and its check, are done with.
        StopRoutines();
        if (timesPressed > 1)
            fill.FillAmount = (timesPressed - 1f) / pressesNeeded;
        Run(FillAfterTap((float)timesPressed / pressesNeeded));
    }

    public void OnAntPickUp(Ant_Pickup ant)
    {
        AcceptTaps(false);
        Run(FillInBursts(ant));
        if (Tutorial.self.TutorialCompleted())
            return;
        ShowCaption(ThrowPrompt, 40);
        SetTimesThePlayerHasThrownAnAnt(1);
    }

    public int GetTimesThePlayerHasThrownAnAnt() => App.Settings.GetCount(TimesThrownKey);

    /// <summary>0 resets the count; any other amount adds one.</summary>
    public void SetTimesThePlayerHasThrownAnAnt(int anAmount)
    {
        if (anAmount == 0)
            App.Settings.SetInt(TimesThrownKey, 0);
        else
            App.Settings.AddToCount(TimesThrownKey, 1);
    }

    protected override void OnCreate()
    {
        self = this;
        After(0.01f, Config);
    }

    protected override void OnEnable()
    {
        ShowCaption("TAP!", 60);
        AcceptTaps(true);
        ResetMeter(shown: true);
    }

    protected override void OnDisable() => ResetMeter(shown: false);

    private void ResetMeter(bool shown)
    {
        StopRoutines();
        timesPressed = 0;
        fill.FillAmount = 0;
        fill.Enabled = background.Enabled = shown;
    }

    private void AcceptTaps(bool accept)
    {
        button.Interactable = button.Image.RaycastTarget = accept;
        text.SetActive(accept);
    }

    private void ShowCaption(string caption, float fontSize)
    {
        var label = text.Get<Text>();
        (label.Value, label.FontSize) = (caption, fontSize);
        text.SetActive(true);
    }

    private IEnumerable<Wait> FillAfterTap(float target)
    {
        float step = (target - fill.FillAmount) / StepsPerTap;
        for (int i = 0; i < StepsPerTap; i++)
        {
            fill.FillAmount += step;
            yield return Wait.Frame;
        }
        if (timesPressed < pressesNeeded)
            yield break;

        var player = Player.self;
        if (player.pickup.antThatIsHoldingYou is { } holder)
        {
            holder.ThrowAnAnt(player.pickup, ThrowKinds.WiggleFree);
            player.animations.GetThrown(ThrowKinds.WiggleFree);
        }
        Owner.SetActive(false);
    }

    private IEnumerable<Wait> FillInBursts(Ant_Pickup carried)
    {
        float step = (1 - fill.FillAmount) / (Bursts * StepsPerBurst);
        for (int burst = 1; burst <= Bursts; burst++)
        {
            for (int i = 0; i < StepsPerBurst; i++)
            {
                fill.FillAmount += step;
                yield return Wait.Seconds(0.01f);
            }
            yield return Wait.Seconds(burst < Bursts ? Chance.Range(0.1f, 0.25f) : 0.1f);
        }

        Player.self.pickup.ThrowAnAnt(carried, ThrowKinds.WiggleFree);
        Player.self.animations.PlayActive();
        carried.animations.GetThrown(ThrowKinds.WiggleFree);
        Owner.SetActive(false);
    }
}
