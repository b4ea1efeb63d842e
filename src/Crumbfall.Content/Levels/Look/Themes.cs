using static Crumbfall.Game.Level;

namespace Crumbfall.Content.Levels;

/// <summary>The five palettes of each of the four environments.</summary>
public static class Themes
{
    private static readonly Sea Azure = new(0x1A9BEA, 0x62EBDD, 0xFFFFFF, 0xB8FBFF);
    private static readonly Sea Lagoon = new(0x0FB0C8, 0x86F5D6, 0xFFFFFF, 0xD0FFF2);
    private static readonly Sea Cobalt = new(0x2470E0, 0x58D2F2, 0xFFFFFF, 0xA8E8FF);
    private static readonly Sea Dusk = new(0x6478EC, 0x8FE0F5, 0xFFF0FA, 0xE2CCFF);
    private static readonly Sea Arctic = new(0x1B58B8, 0x3FB9E8, 0xFFFFFF, 0x9FE0FF);
    private static readonly Sea Fjord = new(0x0E7C96, 0x3FD6C8, 0xFFFFFF, 0xA8F5EA);
    private static readonly Sea Magma = new(0xEE3D1C, 0xFFB42A, 0xFFF08A, 0xFFC93A);
    private static readonly Sea Molten = new(0xF5691A, 0xFFD23A, 0xFFF8B8, 0xFFE066);
    private static readonly Sea Crimson = new(0xC9204A, 0xFF8438, 0xFFDD8A, 0xFF9A4A);

    private static readonly Strata Loam = new(0xC98048, 0xF3C583, 0xFFE3A6);
    private static readonly Strata Cocoa = new(0x96603F, 0xE0B080, 0xF5DCB0);
    private static readonly Strata Slate = new(0x8E86B8, 0xD6CCEA, 0xF2E8DA);
    private static readonly Strata Sandstone = new(0xE09A58, 0xFFD9A0, 0xFFF0C8);
    private static readonly Strata Coral = new(0xE8836E, 0xFFCDB4, 0xFFEEDC);
    private static readonly Strata Basalt = new(0x4E3558, 0x8E3A48, 0xD9502E);
    private static readonly Strata Cinder = new(0x5A3440, 0xA84A3A, 0xE8682E);
    private static readonly Strata Glacier = new(0x62AEEA, 0xB8E6FF, 0xE6F8FF);
    private static readonly Strata Amethyst = new(0x9A8CE8, 0xD8D0FF, 0xF2F0FF);

    // csharpier-ignore
    public static IReadOnlyList<Theme> All { get; } =
    [
        new(Grass, 1, new(0xA4E463, 0x96DB58, 0x79CF4A, 0x62C244), Loam, Azure, new(0x2FAE5C, 0xFFC4DA, 0xB2B4DC)),
        new(Grass, 2, new(0xEEEC80, 0xE2E070, 0xF2C850, 0xF0AE3E), Cocoa, Cobalt, new(0xF0782E, 0xFFE066, 0xB8A8B8)),
        new(Grass, 3, new(0x8CE6A0, 0x7EDD94, 0x5CCB88, 0x4ABB7E), Slate, Dusk, new(0xFF94BE, 0xFFFFFF, 0xC4BCE8)),
        new(Grass, 4, new(0x6FD06A, 0x62C560, 0x45B058, 0x38A052), Cocoa, Lagoon, new(0x168A5E, 0xFF6A5A, 0xA4B0C8)),
        new(Grass, 5, new(0xC0EA78, 0xB2E26C, 0x92D25C, 0x7EC452), Coral, Cobalt, new(0x9A78E8, 0xFFF0A0, 0xD0C4DC)),

        new(Beach, 1, new(0xFFE6A8, 0xFADA94, 0xF2C67C, 0xEDBA6C), Sandstone, Azure, new(0x38BC62, 0xFF6A7A, 0xC0AEB8)),
        new(Beach, 2, new(0xFFD9C8, 0xFCCBB8, 0xF5B09E, 0xF0A08E), Coral, Lagoon, new(0x22B088, 0xFFC83A, 0xC8A8C4)),
        new(Beach, 3, new(0xFFF4D8, 0xF8E8C4, 0xEED6A6, 0xE6C894), Loam, Cobalt, new(0x4CC050, 0x3FA8F5, 0xA8B4D0)),
        new(Beach, 4, new(0xFFCF8A, 0xFAC27A, 0xF0A862, 0xE89856), Coral, Dusk, new(0x2A9E78, 0xE858B8, 0xA890C0)),
        new(Beach, 5, new(0xF7E08A, 0xF0D47A, 0xE0BC60, 0xD6AE54), Cocoa, Fjord, new(0x62C43C, 0xFF7A38, 0x9CA8B0)),

        new(Lava, 1, new(0xA28EBE, 0x9884B4, 0x675284, 0x54406E), Basalt, Magma, new(0xE8503A, 0xFFB42A, 0x5E4876)),
        new(Lava, 2, new(0xD09A88, 0xC68E7E, 0x8A5654, 0x70424A), Cinder, Molten, new(0xD83A4E, 0xFFE04A, 0x6A4250)),
        new(Lava, 3, new(0x9AA4C8, 0x909ABE, 0x5A6084, 0x484C70), Basalt, Crimson, new(0xFF7A38, 0x5CE8E0, 0x4E5278)),
        new(Lava, 4, new(0xC4B2B8, 0xBAA7AE, 0x7C6A76, 0x62505E), Cinder, Magma, new(0xF0602A, 0xC878FF, 0x625266)),
        new(Lava, 5, new(0xBE8EBC, 0xB484B2, 0x7A4E7E, 0x603A68), Basalt, Molten, new(0xFF5A78, 0x8CF06A, 0x5C3C6A)),

        new(Ice, 1, new(0xCDEBFF, 0xB6DFFA, 0xF8FDFF, 0xFFFFFF), Glacier, Arctic, new(0x1E9484, 0x6AD0FF, 0x8CA4D4)),
        new(Ice, 2, new(0xDDD5FF, 0xCBC1F8, 0xFCFAFF, 0xFFFFFF), Amethyst, Dusk, new(0x4A78C8, 0xFF9AD0, 0x9C94D0)),
        new(Ice, 3, new(0xB8E8F8, 0xA4DCF4, 0xEEFBFF, 0xFFFFFF), Glacier, Cobalt, new(0x22A078, 0xB89CFF, 0x84A0CC)),
        new(Ice, 4, new(0xC0F2E4, 0xA8E8D6, 0xF6FFFC, 0xFFFFFF), Slate, Fjord, new(0x188070, 0xFF7A8A, 0x8CA8BC)),
        new(Ice, 5, new(0xFFDCEA, 0xF8C8DE, 0xFFFAFC, 0xFFFFFF), Amethyst, Arctic, new(0x3A8CA8, 0x6AE0E8, 0xA89CCC)),
    ];

    public static Theme Of(string environment, int paletteId = 1) =>
        All.First(theme => theme.Environment == environment && theme.PaletteId == paletteId);
}
