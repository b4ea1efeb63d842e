/*
 * Turns requests for motions into animator triggers or direct state changes, and clears the
 * pending triggers before either, so that an old request cannot fire after a newer one. Walking,
 * idling, biting and parrying go through SetTrigger, while reactions such as a stun go through
 * React. A subclass inherits all this and may replace the getting up after a stun.
 */
namespace Crumbfall.Game;

/// <summary>Drives a model that changes its motion by triggers, of which only the latest may be pending.</summary>
public abstract class FourLeggedAnimations : AvatarAnimations
{
    /// <summary>
    /// Holds the triggers that SetTrigger raises; one raised but missing here would stay pending
    /// through later requests.
    /// </summary>
    private static readonly string[] Triggers =
    [
        "play walk",
        "play walk bight",
        "play idle",
        "instant throw",
        "parry",
        "pick up",
    ];

    public AntAnimations animations;

    public override void PlayIdle() => SetTrigger("play idle");

    public override void PlayWalk() => SetTrigger("play walk");

    public void PlayInstantThrow() => SetTrigger("instant throw");

    public void PlayParry() => SetTrigger("parry");

    public void PlaySquish() => React("squish");

    public void PlayTumble() => React("tumble");

    public void PlayStunned() => React("stun");

    public virtual void PlayStunnedToIdle() => React("tumble to idle");

    public void PlayDance() => React("dance");

    public void PlayPickUp()
    {
        SetTrigger("pick up");
        main.Continue("pick up");
    }

    public void PlayThrow()
    {
        ResetTriggers();
        main.Continue("throw");
    }

    protected override void StartBiting() => SetTrigger("play walk bight");

    protected override void StopBiting() => PlayWalk();

    protected void ResetTriggers()
    {
        foreach (string trigger in Triggers)
            main.ResetTrigger(trigger);
    }

    private void SetTrigger(string trigger)
    {
        ResetTriggers();
        main.SetTrigger(trigger);
    }

    private void React(string state)
    {
        ResetTriggers();
        main.Play(state);
    }
}
