/*
 * Follows a target object at a fixed offset. Leaderboard hands over the leader through SetTarget
 * after a sort, and OnFrame copies the target's position each frame, whether or not objToScale is
 * hidden at the time.
 */
namespace Crumbfall.Game;

/// <summary>Floats above the leading creature.</summary>
public sealed class Crown : Component
{
    public static Crown self;

    public SceneObject? target;
    public SceneObject objToScale;
    public Vector3 offset;
    public Animator anim;

    public void SetTarget(SceneObject t, Vector3 aScale)
    {
        target = t;
        objToScale.LocalScale = aScale;
    }

    public void HideCrown() => objToScale.SetActive(false);

    public void ShowCrown() => objToScale.SetActive(true);

    public void SetParent(SceneObject t)
    {
        Owner.SetParent(t);
        // Local position and scale are relative to the parent, so they are set after it.
        Owner.LocalPosition = offset;
        Owner.LocalScale = Vector3.One;
    }

    public void PlayMoveUp() => anim.Play("move up");

    protected override void OnCreate() => self = this;

    protected override void OnFirstFrame()
    {
        if (!GameSettings.self.displayCrown)
            HideCrown();
    }

    protected override void OnFrame()
    {
        // When Exists is false the crown stays where it last was.
        if (target.Exists())
            Owner.Position = target.Position + offset;
    }
}
