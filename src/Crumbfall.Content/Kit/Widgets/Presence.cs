namespace Crumbfall.Content.Kit;

/// <summary>
/// Fades a part of a screen away while it is not wanted. Unlike switching it off, that stops none of its routines.
/// </summary>
internal sealed class Presence : Component
{
    private const float FadePerFrame = 0.125f;

    private Func<bool> isWanted = null!;
    private CanvasGroup group = null!;

    /// <summary>Takes the object's alpha and taps in hand, so give it one that no animator fades.</summary>
    public static SceneObject Of(SceneObject target, Func<bool> isWanted) =>
        target.Add(new Presence { isWanted = isWanted, group = target.Add<CanvasGroup>() }).Owner;

    protected override void OnAnimate()
    {
        group.BlocksRaycasts = isWanted();
        group.Alpha = Math.Clamp(group.Alpha + (group.BlocksRaycasts ? FadePerFrame : -FadePerFrame), 0, 1);
    }
}
