namespace Crumbfall.Game;

/// <summary>Fills the piece lists of a food model and of its units, leaving out pieces that no longer exist.</summary>
public sealed class RigidbodyRemover : AuthoringTool
{
    public List<SceneObject> newRbs = [];

    public override void Apply()
    {
        var food = Get<ShredableObject>();
        food.rbs.Clear();
        foreach (var unit in Owner.Children.Select(child => child.Get<BreakableObject>()))
        {
            var listed = unit.rbs.FirstOrDefault().Exists() ? unit.rbs : unit.shattered.Children;
            unit.rbs = newRbs = [.. listed.Where(piece => piece.Exists())];
            foreach (var piece in newRbs.Where(IsEmptyPiece))
                piece.Name = "remove";
            food.rbs.AddRange(newRbs);
        }
        Remove();
    }
}
