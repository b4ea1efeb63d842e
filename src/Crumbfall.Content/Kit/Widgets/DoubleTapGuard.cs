namespace Crumbfall.Content.Kit;

/// <summary>
/// Keeps the second half of a double tap, meant for the screen before, from a control that has just appeared.
/// </summary>
internal sealed class DoubleTapGuard : Component
{
    private const float Seconds = 0.6f;

    protected override void OnCreate()
    {
        var group = Get<CanvasGroup>();
        group.Interactable = false;
        After(Seconds, () => group.Interactable = true);
    }
}
