namespace Crumbfall.Game;

/// <summary>Gives every piece of a food model the same value.</summary>
public sealed class ShatterePieceValueAssign : Component
{
    public float value;

    public void AssignValue()
    {
        foreach (var piece in Get<ShredableObject>().rbs)
            piece.Get<ShatteredPiece>().value = value;
        Remove();
    }
}
