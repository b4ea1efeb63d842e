namespace Crumbfall.Content.Foods;

/// <summary>The colour of what flies from a bite.</summary>
internal enum Flavour
{
    Sponge = 0xFFD678,
    Crust = 0xEFA548,
    Chocolate = 0x86492C,
    Cream = 0xFFF6E6,
    Pink = 0xFF8DB8,
    Red = 0xFF4058,
    Orange = 0xFF9A26,
    Lemon = 0xFFE04D,
    Lime = 0x94DC3E,
    Mint = 0x7DE8C0,
    Blue = 0x62C4FA,
    Violet = 0xA878F5,
}

/// <summary>One food of the catalogue.</summary>
/// <param name="Name">Holds the keyword by which the spawner and the value table know its kind.</param>
/// <param name="Model">
/// Stands on the floor around the origin. Its solids are cut; anything else stays on one piece.
/// </param>
/// <param name="Body">The flavour of the pieces up to <paramref name="ToppedAbove"/>.</param>
/// <param name="Topping">The flavour of the pieces above.</param>
internal sealed record Recipe(
    string Name,
    int Pieces,
    Action<Shape> Model,
    Flavour Body,
    Flavour Topping,
    float ToppedAbove
)
{
    /// <summary>Shows the pores of baking where it is broken.</summary>
    public bool IsBaked { get; init; } = true;

    public bool IsMacaroon => Name.Contains(FoodBook.Macaroon);
}
