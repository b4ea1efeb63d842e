namespace Crumbfall.Game;

/// <summary>Names a unit's pieces by their height, with the keywords by which they find their crumbs.</summary>
public abstract class PieceNamer : Component
{
    public SceneObject? shattered;

    /// <summary>The author's note.</summary>
    public string text = "";

    public void SetUp()
    {
        shattered ??= Owner.Child(BreakableObject.ShatteredName);
        foreach (var piece in shattered.Children)
            piece.Name = NameOf(piece, piece.LocalPosition.Y);
    }

    protected abstract string NameOf(SceneObject piece, float height);

    protected override void OnCreate() => shattered = Owner.FindChild(BreakableObject.ShatteredName);
}
