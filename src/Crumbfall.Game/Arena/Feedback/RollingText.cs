/*
 * Clears its text before each pop-up, takes its scale from the player's current size tier, and
 * hides the text at the start if the settings turn the rolling score off.
 */
namespace Crumbfall.Game;

/// <summary>Counts up the points of the player's current eating run.</summary>
public sealed class RollingText : PopUpText
{
    public Animator metaAnim;

    public override void Play()
    {
        SetText("");
        base.Play();
    }

    public void Pulse() => metaAnim.Play("pulse");

    public void IncreaseSize() => Owner.LocalScale = new Vector3(PlayerSize.self.currentSize.rollingTextSize);

    protected override void OnFirstFrame()
    {
        if (!GameSettings.self.displayRollingScore)
            text.Owner.SetActive(false);
        Config();
    }
}
