/*
 * Holds the twenty themes as shared instances and finds them by environment and number. Seas and
 * strata are named once and reused between palettes, while turf and flora are written out in each
 * row. A row reads: environment, number, turf (first, second, rim, lip, inlay), strata, sea, flora
 * (leaf, bloom, rock). As each Theme keeps the materials it has mixed, fetching it from here
 * avoids building them again.
 */
using static Crumbfall.Game.Level;

namespace Crumbfall.Content.Levels;

/// <summary>The five palettes of each of the four environments.</summary>
public static class Themes
{
    /// <summary>
    /// Colours run deep, shallow, foam, ripple. These fields must stay above All, because static
    /// initialisers run from top to bottom and a row would otherwise receive null.
    /// </summary>
    private static readonly Sea Azure = new(0x1A9BEA, 0x62EBDD, 0xFFFFFF, 0xB8FBFF);
    private static readonly Sea Lagoon = new(0x0FB0C8, 0x86F5D6, 0xFFFFFF, 0xD0FFF2);
    /// <summary>
    /// Shared by three environments: two grass palettes, one beach and one ice, so a change here
    /// shows in all of them.
    /// </summary>
    private static readonly Sea Cobalt = new(0x2470E0, 0x58D2F2, 0xFFFFFF, 0xA8E8FF);
    /// <summary>
    /// The foam is faintly pink here, where the other seas of grass, beach and ice have pure white.
    /// The whirlpool takes on the same tint.
    /// </summary>
    private static readonly Sea Dusk = new(0x6478EC, 0x8FE0F5, 0xFFF0FA, 0xE2CCFF);
    private static readonly Sea Arctic = new(0x1B50B8, 0x2490E4, 0xFFFFFF, 0x9FE0FF);
    /// <summary>
    /// Serves a beach palette as well as an ice one. The lighting still differs between them, since
    /// Theme picks that by environment and not by sea.
    /// </summary>
    private static readonly Sea Fjord = new(0x0E94B4, 0x3FD6C8, 0xFFFFFF, 0xA8F5EA);
    /// <summary>
    /// This and the next two serve only the lava palettes. Their foam is yellow, and so is the
    /// whirlpool that Theme derives from it.
    /// </summary>
    private static readonly Sea Magma = new(0xEE3D1C, 0xFFB42A, 0xFFF08A, 0xFFC93A);
    private static readonly Sea Molten = new(0xF5691A, 0xFFD23A, 0xFFF8B8, 0xFFE066);
    private static readonly Sea Crimson = new(0xC9204A, 0xFF8438, 0xFFDD8A, 0xFF9A4A);

    /// <summary>
    /// Colours run dark, seam, foot. Like the seas, these are shared: Loam lies under the first
    /// grass palette and the third beach one.
    /// </summary>
    private static readonly Strata Loam = new(0xC98048, 0xF3C583, 0xFFE3A6);
    private static readonly Strata Cocoa = new(0x96603F, 0xE0B080, 0xF5DCB0);
    private static readonly Strata Slate = new(0x8E86B8, 0xD6CCEA, 0xF2E8DA);
    private static readonly Strata Sandstone = new(0xE09A58, 0xFFD9A0, 0xFFF0C8);
    private static readonly Strata Coral = new(0xE8836E, 0xFFCDB4, 0xFFEEDC);
    /// <summary>
    /// Basalt and Cinder take turns through the lava palettes, Basalt under the odd numbers and
    /// Cinder under the even ones.
    /// </summary>
    private static readonly Strata Basalt = new(0x4E3558, 0x8E3A48, 0xD9502E);
    private static readonly Strata Cinder = new(0x5A3440, 0xA84A3A, 0xE8682E);
    /// <summary>
    /// On ice, the dark colour does double duty: Theme also uses it for the BaseColor slot, which
    /// elsewhere is a lighter tint of the turf. A change to Glacier or Amethyst therefore reaches
    /// beyond the cliffs.
    /// </summary>
    private static readonly Strata Glacier = new(0x4C90E4, 0x94D4FF, 0xC4ECFF);
    private static readonly Strata Amethyst = new(0x9A8CE8, 0xD8D0FF, 0xF2F0FF);

    // csharpier-ignore
    public static IReadOnlyList<Theme> All { get; } =
    [
        new(Grass, 1, new(0xA4E463, 0x96DB58, 0x79CF4A, 0x62C244, 0xCDF584), Loam, Azure, new(0x2FAE5C, 0xFFC4DA, 0xB2B4DC)),
        new(Grass, 2, new(0x9CE070, 0x8ED764, 0x6CC650, 0x58B848, 0xFFEB94), Cocoa, Cobalt, new(0xF0782E, 0xFFE066, 0xB8B0D8)),
        new(Grass, 3, new(0x94ECAC, 0x84E29E, 0x5CCB88, 0x4ABB7E, 0xFFE4EE), Slate, Dusk, new(0xFF94BE, 0xFFFFFF, 0xC4BCE8)),
        new(Grass, 4, new(0x78DC70, 0x6AD266, 0x4CBC5C, 0x3CAA56, 0xB0F080), Cocoa, Lagoon, new(0x168A5E, 0xFF6A5A, 0xA4B0C8)),
        new(Grass, 5, new(0xB8EE74, 0xA8E468, 0x88D258, 0x74C44E, 0xF4FAB0), Coral, Cobalt, new(0x9A78E8, 0xFFF0A0, 0xBCB8E4)),

        new(Beach, 1, new(0xFFE9B0, 0xFDDC98, 0xF9C878, 0xF5BA66, 0xBCEC84), Sandstone, Azure, new(0x38BC62, 0xFF6A7A, 0xBCB4DC)),
        new(Beach, 2, new(0xFFD6C8, 0xFFC6B6, 0xFCAA9C, 0xF8988C, 0xFFF4E0), Coral, Lagoon, new(0x22B088, 0xFFC83A, 0xC8A8C4)),
        new(Beach, 3, new(0xFFF2CC, 0xFCE4B4, 0xF9CE8C, 0xF5BE78, 0xFFD4A8), Loam, Cobalt, new(0x4CC050, 0x3FA8F5, 0xA8B4D0)),
        new(Beach, 4, new(0xFFDFB0, 0xFFD29C, 0xFCB480, 0xF8A070, 0xFFF4D8), Coral, Dusk, new(0x2A9E78, 0xE858B8, 0xA890C0)),
        new(Beach, 5, new(0xFFF0A4, 0xFFE58C, 0xFFCE68, 0xFABE58, 0xC4F09C), Cocoa, Fjord, new(0x62C43C, 0xFF7A38, 0xA4B8D4)),

        new(Lava, 1, new(0xA890D0, 0x9E86C6, 0x6A5290, 0x564078, 0xC8AEE4), Basalt, Magma, new(0xE8503A, 0xFFB42A, 0x5E4876)),
        new(Lava, 2, new(0xE498B4, 0xDA8EAC, 0x984C78, 0x7A3A62, 0xFFC4C4), Cinder, Molten, new(0xD83A4E, 0xFFE04A, 0x6A4250)),
        new(Lava, 3, new(0x909CE0, 0x8692D6, 0x545CA0, 0x444A86, 0xB8C2F6), Basalt, Crimson, new(0xFF7A38, 0x5CE8E0, 0x4E5278)),
        new(Lava, 4, new(0x84C4F0, 0x7ABAE8, 0x446C9C, 0x3A5080, 0xB8ECFF), Cinder, Magma, new(0xF0602A, 0xC878FF, 0x625266)),
        new(Lava, 5, new(0xC088D8, 0xB67ECE, 0x7C4A96, 0x62387C, 0xEAB0E4), Basalt, Molten, new(0xFF5A78, 0x8CF06A, 0x5C3C6A)),

        new(Ice, 1, new(0xA8DCFF, 0x90CEFA, 0xF8FDFF, 0xFFFFFF, 0xF4FBFF), Glacier, Arctic, new(0x1E9484, 0x6AD0FF, 0x8CA4D4)),
        new(Ice, 2, new(0xC4B8FF, 0xB0A2F8, 0xFCFAFF, 0xFFFFFF, 0xF6F2FF), Amethyst, Arctic, new(0x4A78C8, 0xFF9AD0, 0x9C94D0)),
        new(Ice, 3, new(0xB4CCFF, 0x9EBAFC, 0xEEFBFF, 0xFFFFFF, 0xF4F8FF), Amethyst, Fjord, new(0x22A078, 0xB89CFF, 0x84A0CC)),
        new(Ice, 4, new(0x98ECD4, 0x7CE0C4, 0xF6FFFC, 0xFFFFFF, 0xF2FFFA), Glacier, Arctic, new(0x188070, 0xFF7A8A, 0x8CA8BC)),
        new(Ice, 5, new(0xFFC0DC, 0xFAA8CE, 0xFFFAFC, 0xFFFFFF, 0xFFF4FA), Amethyst, Cobalt, new(0x3A8CA8, 0x6AE0E8, 0xA89CCC)),
    ];

    /// <summary>
    /// Searches the list from the start and throws InvalidOperationException if no theme has both
    /// this environment and this number, so only 1 to 5 are valid. Repeated calls return the same
    /// instance, along with the materials it already holds.
    /// </summary>
    public static Theme Of(string environment, int paletteId = 1) =>
        All.First(theme => theme.Environment == environment && theme.PaletteId == paletteId);
}
