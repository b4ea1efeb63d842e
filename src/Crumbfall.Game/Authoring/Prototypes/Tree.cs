namespace Crumbfall.Game;

/// <summary>A tree that topples in the direction in which the player was running.</summary>
public sealed class Tree : Component
{
    private const float Ease = 0.1f;

    public bool falling;

    /// <summary>The part that falls, and the direction in which it does.</summary>
    public SceneObject tree;
    public Vector3 fv;

    public void Fall()
    {
        if (falling)
            return;
        tree = Owner.Child("Shattered");
        fv = PlayerMovement.self.Owner.Forward;
        falling = true;
    }

    protected override void OnPhysicsStep()
    {
        if (!falling)
            return;

        // Eased as a rotation: a direction eased towards its exact opposite would never turn.
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(fv with { Y = 0 }), Ease);
        tree.LocalRotation = Quaternion.Slerp(tree.LocalRotation, Rotations.Euler(90, 0, 0), Ease);
    }
}
