namespace Crumbfall.Game;

/// <summary>
/// A tool that does its work when it is enabled. Nothing runs on a template, so there it is applied by hand.
/// </summary>
public abstract class AuthoringTool : Component
{
    /// <summary>A piece without a mesh is left with the box that a collider starts with.</summary>
    public static bool IsEmptyPiece(SceneObject piece) => piece.Get<BoxCollider>().Size == Vector3.One;

    public abstract void Apply();

    protected override void OnEnable() => Apply();
}
