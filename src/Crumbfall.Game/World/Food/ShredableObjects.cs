namespace Crumbfall.Game;

/// <summary>Its children are the foods at rest in the arena, and nothing else.</summary>
public sealed class ShredableObjects : Component
{
    public static ShredableObjects self;

    /// <summary>Plays a burst of fragments on every food.</summary>
    public void Despawn()
    {
        foreach (var food in Owner.Children)
        {
            var piece = food.Get<ObjectManager>().shredableObj.rbs[0];
            piece.Get<ShatteredPiece>().fragmentPs.PlayAt(piece.Position);
        }
    }

    protected override void OnCreate() => self = this;
}
