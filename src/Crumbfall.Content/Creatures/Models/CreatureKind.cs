namespace Crumbfall.Content.Creatures;

/// <summary>The first eight have skins of their own, and their number is the stored "avatar index".</summary>
public enum CreatureKind
{
    Ant,
    Ladybug,
    Scuttlebug,
    LavaCrab,
    Turtle,
    Shiba,
    Gator,
    Piglet,
    BigAnt,
    HermitCrab,
}
