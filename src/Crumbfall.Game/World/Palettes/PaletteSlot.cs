namespace Crumbfall.Game;

/// <summary>What each material of a <see cref="ColorPalette"/> set is for, by its index.</summary>
public enum PaletteSlot
{
    TopFloor,
    CubeTopFloor,
    BaseColor,
    CubeBaseColor,
    OuterLowerFloor,
    InnerLowerFloor,
    OuterRingBorder,
    InnerRingBorder,
    CubeBorderEdge,
    CubeBorderOutsideCorner,
    CubeBorderInsideCorner,
    Water,
    Whirlpool,
    TopIsland,
    LowerIsland,
}
