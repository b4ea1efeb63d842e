/*
 * Gathers, for each environment, the ornaments, ground litter and rugs that dress its islands and
 * sea. Of picks one of four shared habitats from a theme, and Rug then picks a cloth from it.
 * Models come in as callbacks that take a shape and a theme, so one habitat can serve several
 * themes with different colours.
 */
namespace Crumbfall.Content.Levels;

/// <summary>What stands, lies and floats about in an environment.</summary>
/// <param name="Tall">Only for the far rim, where nothing can be behind it.</param>
/// <param name="Afloat">A common thing and a rarer one.</param>
/// <param name="Litter">Tiny things that are strewn over the ground.</param>
internal sealed record Habitat(
    Ornament[] Tall,
    Ornament[] Low,
    Ornament[] Afloat,
    Action<Shape, Theme>[] Litter,
    Mesh[] Cloths
)
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the ornaments shared between
    /// habitats must stay above the habitats that use them. Moved below, they would still be null
    /// when the lists are filled.
    /// </summary>
    public static readonly Ornament Rock = new("rock", Minerals.Rock, 3.6f, 1.6f);

    private static readonly Ornament Bush = new("bush", Plants.Bush, 4.5f, 2.2f, PropMaterial.Bush);
    private static readonly Ornament Flowers = new("flowers", Plants.Flowers, 3.5f, 2.2f, PropMaterial.Flower);
    private static readonly Ornament Reeds = new("reeds", Plants.Reeds, 3, 2.2f, PropMaterial.Grass);
    private static readonly Ornament Crystals = new("crystals", Minerals.Crystals, 3.5f, 3);
    /// <summary>
    /// Used by the volcano both on land and afloat.
    /// </summary>
    private static readonly Ornament Vent = new("vent", Belongings.Vent, 4.2f, 2.4f);
    private static readonly Ornament Sailboat = new("sailboat", Belongings.Sailboat, 6, 6);

    /// <summary>
    /// A repeated entry takes up more of the list: Bush and Flowers each hold two of the eight low
    /// places. The litter lambdas adapt models that take a plain colour, choosing it from the theme
    /// or fixing it.
    /// </summary>
    private static readonly Habitat Meadow = new(
        Tall: [new("tree", Plants.Tree, 7.5f, 7.8f, PropMaterial.Wood)],
        Low:
        [
            Bush,
            new("toadstools", Plants.Toadstools, 4, 2.2f, PropMaterial.Flower),
            Rock,
            Flowers,
            new("watering can", Belongings.WateringCan, 5, 2.5f),
            Bush,
            Flowers,
            Reeds,
        ],
        Afloat: [new("lily", Plants.Lily, 7, 1), Sailboat],
        Litter:
        [
            (s, theme) => Plants.Tuft(s, theme.Turf.Lip),
            (s, _) => Plants.Daisy(s, Color.White),
            (s, theme) => Plants.Tuft(s, theme.Turf.Rim),
            (s, theme) => Plants.Daisy(s, theme.Flora.Bloom),
        ],
        Cloths: Dyed(Rugs.Gingham, 0xB088FF, 0xFF6A78, 0x58B4FF, 0xFF8CC4)
    );

    /// <summary>
    /// Shares its reeds, flowers, rock, bush and sailboat with other habitats as the same Ornament
    /// objects, so a change to one of those shows in each place that lists it.
    /// </summary>
    private static readonly Habitat Seaside = new(
        Tall:
        [
            new("palm", Plants.Palm, 10, 8, PropMaterial.Wood),
            new("parasol", Playthings.Parasol, 7, 6, PropMaterial.Wood),
        ],
        Low:
        [
            Reeds,
            new("sandcastle", Playthings.Sandcastle, 4.5f, 4.4f),
            Flowers,
            Rock,
            new("pail", Belongings.Pail, 4.8f, 2.6f),
            Bush,
        ],
        Afloat: [new("swim ring", Playthings.SwimRing, 4.6f, 1), Sailboat],
        Litter:
        [
            (s, _) => Minerals.Shell(s, 0xFFFAF4),
            (s, theme) => Minerals.Starfish(s, theme.Flora.Bloom.Lighter(0.2f)),
            (s, theme) => Minerals.Pebble(s, theme.Turf.Lip),
            (s, _) => Minerals.Shell(s, 0xFFB8C8),
        ],
        Cloths: Dyed(Rugs.Towel, 0xFF909C, 0x5CD8CC, 0xBC9CFF, 0x74BCFF)
    );

    /// <summary>
    /// The order within Afloat carries meaning, the common thing first and the rarer second, so
    /// crust outnumbers vents.
    /// </summary>
    private static readonly Habitat Volcano = new(
        Tall: [new("charred tree", Plants.CharredTree, 6, 6.6f, PropMaterial.Wood)],
        Low: [Crystals, Rock, Vent, Flowers, Crystals, Reeds],
        Afloat: [new("crust", Minerals.Crust, 8, 1), Vent],
        Litter:
        [
            (s, theme) => Minerals.Pebble(s, theme.Flora.Rock),
            (s, theme) => Minerals.Gem(s, theme.Flora.Bloom),
            (s, theme) => Plants.Tuft(s, theme.Flora.Leaf),
        ],
        Cloths: Dyed(Rugs.Kilim, 0x58A0F0, 0x30BCB0, 0x78CC68, 0xF078B4)
    );

    /// <summary>
    /// The shared bush, flowers and crystals have no snowy versions here; any difference in look
    /// has to come from the theme that their models receive.
    /// </summary>
    private static readonly Habitat Snowfield = new(
        Tall:
        [
            new("pine", Plants.Pine, 6, 7.2f, PropMaterial.Wood),
            new("snowman", Playthings.Snowman, 5, 5),
            new("igloo", Belongings.Igloo, 8, 3),
        ],
        Low: [Crystals, Bush, new("present", Belongings.Present, 2.6f, 2.5f, PropMaterial.Wood), Rock, Flowers],
        Afloat: [new("floe", Minerals.Floe, 9, 1), new("crewed floe", Minerals.CrewedFloe, 9, 5)],
        Litter:
        [
            (s, _) => Minerals.Snowflake(s, Color.White),
            (s, _) => Minerals.Pebble(s, Color.White),
            (s, theme) => Minerals.Snowflake(s, theme.Strata.Dark.Lighter(0.2f)),
        ],
        Cloths: Dyed(Rugs.Quilt, 0x40C490, 0xFF7084, 0x6C94F8, 0xE080E0)
    );

    /// <summary>
    /// An environment without a case of its own falls back to the meadow, so a new one works before
    /// it has a habitat.
    /// </summary>
    public static Habitat Of(Theme theme) =>
        theme.Environment switch
        {
            Level.Beach => Seaside,
            Level.Lava => Volcano,
            Level.Ice => Snowfield,
            _ => Meadow,
        };

    /// <summary>
    /// Numbers past the end wrap round: with four cloths, number 5 gives cloth 1. The number must
    /// not be negative, as the remainder would be negative too and the index out of range.
    /// </summary>
    public Mesh Rug(int number) => Cloths[number % Cloths.Length];

    /// <summary>
    /// Makes one mesh per dye, in the order given, so the order of the dyes decides which rug a
    /// number gets.
    /// </summary>
    private static Mesh[] Dyed(Action<Shape, Color> rug, params Color[] dyes) =>
        [.. dyes.Select(dye => Shape.Mesh("rug", shape => rug(shape, dye)))];
}
