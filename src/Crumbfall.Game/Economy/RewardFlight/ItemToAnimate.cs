/*
 * Moves and scales one item through the two phases of its animation. Join must come first, as it
 * sets the data that PopUp and Fly read; both then hand their times, curves and scales to Move,
 * which the animator steps frame by frame.
 */
namespace Crumbfall.Game;

/// <summary>One flying item of a reward animation.</summary>
public sealed class ItemToAnimate : Component
{
    public GenericReward genericReward;
    public Reward reward;
    public RewardAnimationScriptable animationData;
    public UIRect rectTransform;
    public Vector3 fromPosition;
    public Vector3 toPosition;

    public void Join(GenericReward animation, Vector3 origin)
    {
        genericReward = animation;
        reward = animation.reward;
        animationData = reward.rewardAnimation;
        rectTransform = Get<UIRect>();
        Owner.Position = origin;
        // Hidden by its scale until the pop-up sets the starting one.
        Owner.LocalScale = Vector3.Zero;
        Owner.SetActive(true);
    }

    public IEnumerable<Wait> PopUp(Vector3 place)
    {
        var a = animationData;
        return Move(
            place,
            a.timeAppearing,
            a.speedAppearing,
            a.scaleAppearing,
            a.StartScaleAppearing,
            a.EndScaleAppearing
        );
    }

    public IEnumerable<Wait> Fly()
    {
        var a = animationData;
        var counter = genericReward.destination;
        // Starts from the scale at which the pop-up ended, so the size does not jump between the
        // phases.
        return Move(counter, a.timeGrouping, a.speedGrouping, a.scaleGrouping, a.EndScaleAppearing, a.EndScaleGrouping);
    }

    private IEnumerable<Wait> Move(
        Vector3 to,
        float seconds,
        Curve path,
        Curve growth,
        Vector3 fromScale,
        Vector3 toScale
    )
    {
        (fromPosition, toPosition) = (Owner.Position, to);
        Owner.LocalScale = fromScale;
        // A duration of 0 skips the loop, and with it the division, and goes straight to the end
        // values.
        for (float elapsed = 0; elapsed < seconds; elapsed += Time.Delta)
        {
            // Without its curve the position is left alone altogether, while the scale would stay
            // at fromScale.
            if (path.useCurve)
                Owner.Position = path.Interpolate(fromPosition, toPosition, elapsed / seconds);
            if (growth.useCurve)
                Owner.LocalScale = growth.Interpolate(fromScale, toScale, elapsed / seconds);
            yield return Wait.Frame;
        }

        // The loop ends before a share of 1 is drawn, so the end is set exactly here.
        if (path.useCurve)
            Owner.Position = toPosition;
        if (growth.useCurve)
            Owner.LocalScale = toScale;
    }
}
