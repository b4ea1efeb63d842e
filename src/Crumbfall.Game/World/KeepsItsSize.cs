namespace Crumbfall.Game;

/// <summary>Undoes the scale of whatever it stands on, so that trees and riders do not shrink with the arena.</summary>
public sealed class KeepsItsSize : Component
{
    /// <summary>A child that shrinks all the same.</summary>
    public SceneObject? exception;

    public void Compensate()
    {
        var inherited = Owner.Ancestor(1).WorldScale;
        Owner.LocalScale = Vector3.One / inherited;
        exception?.LocalScale = inherited;
    }

    protected override void OnAnimate() => Compensate();
}
