/*
 * Switches scene objects and buttons, either within the call or after a delay. Show and Hide start
 * one routine per target, built by the public methods on top of Later, while SwitchNow needs no
 * routine and has taken effect when it returns. The order matters when the two are mixed: a Show
 * still pending will undo a SwitchNow that turned the same object off.
 */
namespace Crumbfall.Game;

// Deferred showing and hiding. Even a delay of 0 s moves the change to a later frame.
public sealed partial class UIManager
{
    public void HandleObjects(List<SceneObject> toShow, float showDelay, List<SceneObject> toHide, float hideDelay)
    {
        Show(toShow, showDelay);
        Hide(toHide, hideDelay);
    }

    public IEnumerable<Wait> EnableAfterSeconds(SceneObject target, float seconds) =>
        Later(seconds, () => target.SetActive(true));

    public IEnumerable<Wait> DisableAfterSeconds(SceneObject target, float seconds) =>
        Later(seconds, () => target.SetActive(false));

    public IEnumerable<Wait> EnableAfterSeconds(Button button, float seconds) =>
        Later(seconds, () => button.Interactable = true);

    public IEnumerable<Wait> DisableAfterSeconds(Button button, float seconds) =>
        Later(seconds, () => button.Interactable = false);

    public IEnumerable<Wait> EnableAndSlideInAfterSeconds(Animator animator, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The object is activated before its animator is told to play.
        animator.Owner.SetActive(true);
        animator.Play("slide in");
    }

    public IEnumerable<Wait> SlideOutAndDisableAfterSeconds(Animator animator, float seconds)
    {
        // The slide starts at once and the object stays active for the given time, so a time
        // shorter than the animation cuts it off.
        animator.Play("slide out");
        yield return Wait.Seconds(seconds);
        animator.Owner.SetActive(false);
    }

    /// <summary>
    /// Being an iterator, this does nothing until the routine is run; calling it merely builds the
    /// routine.
    /// </summary>
    private static IEnumerable<Wait> Later(float seconds, Action change)
    {
        yield return Wait.Seconds(seconds);
        change();
    }

    private static void SwitchNow(IEnumerable<SceneObject> targets, bool active)
    {
        foreach (var target in targets)
            target.SetActive(active);
    }

    private void Show(IEnumerable<SceneObject> targets, float delay = 0)
    {
        foreach (var target in targets)
            Run(EnableAfterSeconds(target, delay));
    }

    private void Hide(IEnumerable<SceneObject> targets, float delay = 0)
    {
        foreach (var target in targets)
            Run(DisableAfterSeconds(target, delay));
    }
}
