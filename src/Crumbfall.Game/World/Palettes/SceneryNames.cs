/*
 * Matches case-sensitive keywords from the more specific phrases down to single words. The first
 * phrase that fits settles the result, even when that result is null, and HintFor supplies text
 * for two kinds of near miss.
 */
namespace Crumbfall.Game;

/// <summary>Tells from the words in a scenery object's name which palette slot colours it.</summary>
internal static class SceneryNames
{
    public static PaletteSlot? SlotOf(string name)
    {
        bool Has(string word) => name.Contains(word);
        // Gives null when the word is absent, so in a chain of ?? the leftmost word found wins.
        PaletteSlot? If(string word, PaletteSlot slot) => Has(word) ? slot : null;

        // Island names skip this branch: "island top floor" falls through to the last return and
        // becomes TopIsland.
        if (Has("top floor") && !Has("island"))
        {
            return Has("base color")
                ? If("cube", PaletteSlot.CubeBaseColor) ?? PaletteSlot.BaseColor
                : If("cube", PaletteSlot.CubeTopFloor) ?? PaletteSlot.TopFloor;
        }
        // With neither "outer" nor "inner" this returns null at once, a case for which HintFor has
        // a hint.
        if (Has("lower floor") && !Has("island"))
            return If("outer", PaletteSlot.OuterLowerFloor) ?? If("inner", PaletteSlot.InnerLowerFloor);
        if (Has("ring border"))
            return If("outer", PaletteSlot.OuterRingBorder) ?? If("inner", PaletteSlot.InnerRingBorder);
        if (Has("cube border"))
        {
            return If("edge", PaletteSlot.CubeBorderEdge)
                ?? If("outside corner", PaletteSlot.CubeBorderOutsideCorner)
                ?? If("inside corner", PaletteSlot.CubeBorderInsideCorner);
        }
        return If("water", PaletteSlot.Water)
            ?? If("whirlpool", PaletteSlot.Whirlpool)
            ?? (Has("island") ? If("top", PaletteSlot.TopIsland) ?? If("lower", PaletteSlot.LowerIsland) : null);
    }

    /// <summary>What the author of a name that fits no slot may have meant.</summary>
    public static string HintFor(string name) =>
        name.Contains("lower floor") && !name.Contains("island")
            ? "\n did you mean: 'outer lower floor', or 'inner lower floor'?"
        : name.Contains("cube border") && !name.Contains("ring border")
            ? "\n did you mean: 'cube bordner edge', 'cube border outside corner', or 'cube border inside corner'?"
        : "";
}
