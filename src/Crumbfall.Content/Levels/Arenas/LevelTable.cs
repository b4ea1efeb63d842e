using static Crumbfall.Content.Levels.Extras;
using static Crumbfall.Content.Levels.Plans;
using static Crumbfall.Game.Level;

namespace Crumbfall.Content.Levels;

/// <summary>
/// The levels in the order in which they are played. The first is for a player who skips the tutorial.
/// </summary>
internal static class LevelTable
{
    // Outline, environment, palette, opponents, pursuers, size, seconds between shrinks, foods at the start, extras.
    // csharpier-ignore
    public static IReadOnlyList<LevelDesign> Rows { get; } =
    [
        new(Pebble,    Grass, 1,  2, 1, 0.95f, 30, 12, Sleepers),
        new(Pebble,    Beach, 1,  4, 0, 1.30f, 40, 14, Sleepers | Inland),
        new(Daisy,     Grass, 1,  3, 0, 1.35f, 40, 15, Sleepers | Sweets | Inland),
        new(Hexagon,   Ice,   1,  3, 0, 1.35f, 40, 15, Sleepers | Sweets | Inland),
        new(Heart,     Grass, 3,  2, 0, 1.45f, 40, 16, Sleepers | Inland),
        new(Napkin,    Lava,  1,  3, 0, 1.40f, 40, 15, Sleepers | Sweets | Inland),
        new(Fish,      Beach, 3,  4, 0, 1.40f, 38, 17, Sleepers | Sweets | Inland),
        new(Clover,    Grass, 4,  4, 0, 1.40f, 38, 18, Sleepers | Inland),
        new(Star,      Ice,   2,  4, 0, 1.40f, 38, 18, Sweets | Truce | Champion | Inland),
        new(Twins,     Beach, 2,  3, 0, 1.35f, 36, 19, Sleepers | Inland),
        new(Donut,     Grass, 2,  3, 0, 1.45f, 36, 20, Sleepers | Platters | Inland),
        new(Biscuit,   Lava,  2,  4, 0, 1.45f, 36, 20, Sweets | Sleepers | Inland),
        new(Carousel,  Ice,   3,  6, 0, 1.45f, 36, 20, Sweets | Sleepers | Inland),
        new(Butterfly, Grass, 5,  5, 0, 1.45f, 36, 20, DinnerBell | Sleepers | Inland),
        new(Pier,      Beach, 4,  6, 0, 1.45f, 36, 20, Sweets | Sleepers | Inland),
        new(Cross,     Lava,  3,  6, 0, 1.45f, 36, 20, Platters | QuickPlates | Sleepers | Inland),
        new(Cheese,    Beach, 5,  7, 0, 1.45f, 36, 20, SlowFood | Sleepers | Inland),
        new(Pie,       Grass, 1,  5, 0, 1.45f, 36, 20, Sweets | Champion | Sleepers | Inland),
        new(Bean,      Ice,   4,  8, 0, 1.45f, 36, 20, FastFood | Sleepers | Inland),
        new(Mill,      Lava,  4, 10, 0, 1.45f, 36, 20, Sweets | LaidTable | Sleepers | Inland),
        new(Horseshoe, Beach, 1,  8, 0, 1.45f, 36, 20, Platters | SuddenPlates | Sleepers | Inland),
        new(Waffle,    Grass, 2,  8, 0, 1.45f, 35, 20, Truce | Sleepers | Inland),
        new(Pretzel,   Ice,   5,  7, 0, 1.45f, 35, 20, Sweets | Sleepers | Inland),
        new(Star,      Lava,  5, 10, 0, 1.45f, 35, 20, DinnerBell | Platters | Sleepers | Inland),
        new(Harbour,   Grass, 3,  9, 0, 1.45f, 35, 20, Sweets | KillChain | Sleepers | Inland),
        new(Sieve,     Beach, 2,  9, 1, 1.45f, 35, 20, FastFood | Sleepers | Inland),
        new(Twins,     Ice,   1,  9, 1, 1.45f, 35, 20, Platters | Champion | Sleepers | Inland),
        new(Daisy,     Lava,  1, 11, 1, 1.45f, 35, 20, Sweets | FastFood | Sleepers | Inland),
        new(Carousel,  Grass, 4, 12, 1, 1.45f, 35, 20, Sweets | Platters | Sleepers | Inland),
        new(Heart,     Beach, 4, 11, 1, 1.45f, 35, 20, DinnerBell | Sweets | Sleepers | Inland),
        new(Pie,       Lava,  2,  9, 1, 1.45f, 35, 20, SlowFood | Sleepers | Inland),
        new(Fish,      Ice,   3, 12, 1, 1.45f, 35, 20, Platters | Truce | Sleepers | Inland),
        new(Cheese,    Grass, 5, 12, 1, 1.45f, 35, 20, Sweets | Sleepers | Inland),
        new(Mill,      Beach, 3, 14, 1, 1.45f, 35, 20, Sweets | FastFood | Sleepers | Inland),
        new(Donut,     Lava,  3, 12, 1, 1.45f, 35, 20, Platters | QuickPlates | Sleepers | Inland),
        new(Butterfly, Ice,   2, 12, 1, 1.45f, 35, 20, DinnerBell | Champion | Sleepers | Inland),
        new(Pier,      Grass, 2, 12, 1, 1.45f, 34, 20, Sweets | Platters | Sleepers | Inland),
        new(Waffle,    Beach, 2, 11, 1, 1.45f, 34, 20, FastFood | Sleepers | Inland),
        new(Hexagon,   Lava,  4, 12, 1, 1.45f, 34, 20, Platters | Sweets | Sleepers | Inland),
        new(Harbour,   Ice,   4, 11, 1, 1.45f, 34, 20, Sweets | LaidTable | Sleepers | Inland),
        new(Pretzel,   Grass, 1, 10, 1, 1.45f, 34, 20, Platters | Sleepers | Inland),
        new(Clover,    Beach, 1, 12, 1, 1.45f, 34, 20, DinnerBell | FastFood | Sleepers | Inland),
        new(Horseshoe, Lava,  5, 11, 1, 1.45f, 34, 20, Sweets | KillChain | Sleepers | Inland),
        new(Cross,     Ice,   5, 12, 1, 1.45f, 34, 20, Platters | Truce | Sleepers | Inland),
        new(Twins,     Grass, 3, 11, 1, 1.45f, 34, 20, Sweets | FastFood | Champion | Sleepers | Inland),
        new(Biscuit,   Beach, 5, 12, 1, 1.45f, 34, 20, Platters | SuddenPlates | Sleepers | Inland),
        new(Carousel,  Lava,  1, 13, 1, 1.45f, 34, 20, Sweets | FastFood | Sleepers | Inland),
        new(Sieve,     Ice,   1, 11, 1, 1.45f, 34, 20, Platters | Sleepers | Inland),
        new(Bean,      Grass, 4, 12, 1, 1.45f, 34, 20, DinnerBell | Sweets | Sleepers | Inland),
        new(Pie,       Beach, 4, 10, 1, 1.45f, 34, 20, Platters | FastFood | Sleepers | Inland),
        new(Harbour,   Lava,  2, 11, 1, 1.45f, 34, 20, Sweets | Sleepers | Inland),
        new(Mill,      Ice,   2, 14, 1, 1.45f, 34, 20, Sweets | Platters | Sleepers | Inland),
        new(Napkin,    Grass, 5, 12, 1, 1.45f, 34, 20, Platters | FastFood | Truce | Sleepers | Inland),
        new(Waffle,    Lava,  3, 11, 1, 1.45f, 34, 20, Sweets | Platters | FastFood | Champion | Sleepers | Inland),
    ];
}
