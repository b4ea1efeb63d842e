/*
 * Drives an animator on a one-limbed puppet and reads the limb's pose after a counted number of
 * engine steps. The constructor spawns a fresh puppet for each test, while the controller with its
 * four states and two triggers is shared. The engine field is initialised before the constructor
 * body builds any objects, and is disposed after the test.
 */
namespace Crumbfall.Tests.Platform;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The trigger "pop" is followed only from "rise" and "grip" only from "idle"; the tests rely
    /// on that to keep a trigger waiting.
    /// </summary>
    private static readonly AnimatorController Controller = new AnimatorController(
        new AnimatorState("idle", new AnimationClip(1, loops: true)),
        new AnimatorState("rise", new AnimationClip(1).Move("limb", t => Directions.Up * t))
        {
            SpeedParameter = "speed",
        },
        new AnimatorState("swell", new AnimationClip(0.5f).Scale("limb", _ => 2)) { Next = "idle" },
        new AnimatorState("hold", new AnimationClip(1, loops: true).Turn("limb", _ => new Vector3(0, 90, 0)))
    )
        .Trigger("pop", "swell", from: "rise")
        .Trigger("grip", "hold", from: "idle");

    private readonly BareEngine game = new();
    private readonly Animator animator;

    public AnimatorTests()
    {
        var template = new SceneObject("puppet");
        template.AddChild("limb", new Vector3(3, 0, 0));
        template.Add(new Animator(Controller));
        animator = template.Spawn().Get<Animator>();
    }

    private SceneObject Limb => animator.Owner.Child("limb");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_state_plays_from_the_rest_pose_at_its_speed_and_holds_while_disabled()
    {
        animator.SetFloat("speed", 2);
        animator.Play("rise");
        // At 60 steps a second, 15 steps are 0.25 s; speed 2 makes that 0.5 s of the clip, a lift
        // of 0.5.
        game.Step(15);
        animator.Enabled = false;
        game.Step(15);
        Assert.Equal(0.5f, Limb.LocalPosition.Y, 0.01f);

        animator.Enabled = true;
        // This runs well past the clip's 1 s. It does not loop, so the lift stays at 1, on top of
        // the rest position's X of 3.
        game.Step(60);
        Assert.Equal(new Vector3(3, 1, 0), Limb.LocalPosition);
    }

    [Fact]
    public void A_trigger_waits_for_its_state_and_what_a_state_leaves_alone_goes_back_to_rest()
    {
        animator.SetTrigger("pop");
        game.Step(5);
        Assert.Equal("idle", animator.CurrentState);

        animator.Play("rise");
        game.Step(5);
        Assert.Equal((new Vector3(3, 0, 0), new Vector3(2)), (Limb.LocalPosition, Limb.LocalScale));

        // Swell lasts 0.5 s, or 30 steps, so 40 more see it end and pass on to idle.
        game.Step(40);
        Assert.Equal(("idle", Vector3.One), (animator.CurrentState, Limb.LocalScale));
    }

    [Fact]
    public void A_trigger_set_beside_one_that_waits_is_followed_at_once()
    {
        animator.SetTrigger("pop");
        game.Step(5);
        animator.SetTrigger("grip");
        game.Step();
        Assert.Equal("hold", animator.CurrentState);
    }

    [Fact]
    public void A_pose_that_holds_still_is_put_back_when_something_else_moves_the_part()
    {
        animator.Play("hold");
        game.Step(2);
        var held = Limb.LocalRotation;
        // The clip gives the same turn at every moment, so an animator that wrote only changed
        // values would leave the limb at identity.
        Limb.LocalRotation = Quaternion.Identity;
        game.Step();
        Assert.Equal(held, Limb.LocalRotation);
    }

    [Fact]
    public void An_unknown_state_is_an_error_that_names_the_object() =>
        Assert.Contains("puppet", Assert.Throws<InvalidOperationException>(() => animator.Play("dance")).Message);
}
