namespace Crumbfall.Content.Levels;

/// <summary>What stands, lies and floats about in an environment.</summary>
/// <param name="Tall">Only for the far rim, where nothing can be behind it.</param>
/// <param name="Litter">Tiny things that are strewn over the ground.</param>
internal sealed record Habitat(Ornament[] Tall, Ornament[] Low, Ornament Afloat, Action<Shape, Theme>[] Litter)
{
    public static readonly Ornament Rock = new("rock", Minerals.Rock, 3.6f, 1.6f);

    private static readonly Ornament Bush = new("bush", Plants.Bush, 4.5f, 2.2f, PropMaterial.Bush);
    private static readonly Ornament Flowers = new("flowers", Plants.Flowers, 3.5f, 2.2f, PropMaterial.Flower);
    private static readonly Ornament Reeds = new("reeds", Plants.Reeds, 3, 2.2f, PropMaterial.Grass);
    private static readonly Ornament Crystals = new("crystals", Minerals.Crystals, 3.5f, 3);

    private static readonly Habitat Meadow = new(
        Tall: [new("tree", Plants.Tree, 7.5f, 7.8f, PropMaterial.Wood)],
        Low: [Bush, new("toadstools", Plants.Toadstools, 4, 2.2f, PropMaterial.Flower), Rock, Flowers, Bush, Reeds],
        Afloat: new("lily", Plants.Lily, 7, 1),
        Litter:
        [
            (s, theme) => Plants.Tuft(s, theme.Turf.Lip),
            (s, _) => Plants.Daisy(s, Color.White),
            (s, theme) => Plants.Tuft(s, theme.Turf.Rim),
            (s, theme) => Plants.Daisy(s, theme.Flora.Bloom),
        ]
    );

    private static readonly Habitat Seaside = new(
        Tall:
        [
            new("palm", Plants.Palm, 10, 8, PropMaterial.Wood),
            new("parasol", Playthings.Parasol, 7, 6, PropMaterial.Wood),
        ],
        Low: [Reeds, new("sandcastle", Playthings.Sandcastle, 4.5f, 4.4f), Flowers, Rock, Bush],
        Afloat: new("swim ring", Playthings.SwimRing, 4.6f, 1),
        Litter:
        [
            (s, _) => Minerals.Shell(s, 0xFFFAF4),
            (s, theme) => Minerals.Starfish(s, theme.Flora.Bloom.Lighter(0.2f)),
            (s, theme) => Minerals.Pebble(s, theme.Turf.Lip),
            (s, _) => Minerals.Shell(s, 0xFFB8C8),
        ]
    );

    private static readonly Habitat Volcano = new(
        Tall: [new("charred tree", Plants.CharredTree, 6, 6.6f, PropMaterial.Wood)],
        Low: [Crystals, Rock, Flowers, Crystals, Reeds, Bush],
        Afloat: new("crust", Minerals.Crust, 8, 1),
        Litter:
        [
            (s, theme) => Minerals.Pebble(s, theme.Flora.Rock),
            (s, theme) => Minerals.Pebble(s, theme.Turf.Rim),
            (s, theme) => Plants.Tuft(s, theme.Flora.Leaf),
        ]
    );

    private static readonly Habitat Snowfield = new(
        Tall: [new("pine", Plants.Pine, 6, 7.2f, PropMaterial.Wood), new("snowman", Playthings.Snowman, 5, 5)],
        Low: [Crystals, Bush, Rock, Flowers, Reeds],
        Afloat: new("floe", Minerals.Floe, 9, 1),
        Litter:
        [
            (s, _) => Minerals.Snowflake(s, Color.White),
            (s, _) => Minerals.Pebble(s, Color.White),
            (s, theme) => Minerals.Snowflake(s, theme.Strata.Dark.Lighter(0.45f)),
        ]
    );

    public static Habitat Of(Theme theme) =>
        theme.Environment switch
        {
            Level.Beach => Seaside,
            Level.Lava => Volcano,
            Level.Ice => Snowfield,
            _ => Meadow,
        };
}
