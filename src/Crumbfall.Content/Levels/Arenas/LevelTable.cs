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
        new(Biscuit,   Lava,  2, 11, 2, 1.25f, 32, 24, Sweets),
        new(Carousel,  Ice,   3, 11, 2, 1.25f, 32, 23, Sweets),
        new(Butterfly, Grass, 5, 12, 2, 1.30f, 32, 26, DinnerBell),
        new(Pier,      Beach, 4, 12, 2, 1.30f, 32, 24, Sweets),
        new(Cross,     Lava,  3, 12, 2, 1.30f, 32, 26, Platters | QuickPlates),
        new(Cheese,    Beach, 5, 12, 2, 1.35f, 31, 24, SlowFood),
        new(Pie,       Grass, 1, 13, 2, 1.30f, 31, 26, Sweets | Champion),
        new(Bean,      Ice,   4, 13, 2, 1.35f, 31, 26, FastFood),
        new(Mill,      Lava,  4, 13, 2, 1.30f, 31, 26, Sweets | LaidTable),
        new(Horseshoe, Beach, 1, 13, 2, 1.30f, 31, 26, Platters | SuddenPlates),
        new(Waffle,    Grass, 2, 13, 2, 1.30f, 31, 26, Truce),
        new(Pretzel,   Ice,   5, 14, 2, 1.35f, 31, 27, Sweets),
        new(Star,      Lava,  5, 14, 2, 1.35f, 31, 27, DinnerBell | Platters),
        new(Harbour,   Grass, 3, 13, 2, 1.35f, 31, 27, Sweets | KillChain),
        new(Sieve,     Beach, 2, 13, 2, 1.35f, 30, 27, FastFood),
        new(Twins,     Ice,   1, 13, 2, 1.35f, 30, 27, Platters | Champion),
        new(Daisy,     Lava,  1, 14, 2, 1.40f, 30, 29, Sweets | FastFood),
        new(Carousel,  Grass, 4, 14, 2, 1.35f, 30, 29, Sweets | Platters),
        new(Heart,     Beach, 4, 14, 2, 1.40f, 30, 29, DinnerBell | Sweets),
        new(Pie,       Lava,  2, 14, 5, 1.35f, 28, 31, SlowFood),
        new(Fish,      Ice,   3, 14, 5, 1.35f, 28, 31, Platters | Truce),
        new(Cheese,    Grass, 5, 14, 5, 1.40f, 28, 31, Sweets),
        new(Mill,      Beach, 3, 15, 5, 1.35f, 28, 32, Sweets | FastFood),
        new(Donut,     Lava,  3, 15, 5, 1.35f, 28, 32, Platters | QuickPlates),
        new(Butterfly, Ice,   2, 15, 5, 1.40f, 27, 32, DinnerBell | Champion),
        new(Pier,      Grass, 2, 15, 5, 1.40f, 27, 32, Sweets | Platters),
        new(Waffle,    Beach, 2, 15, 5, 1.40f, 27, 32, FastFood),
        new(Hexagon,   Lava,  4, 15, 5, 1.40f, 27, 34, Platters | Sweets),
        new(Harbour,   Ice,   4, 15, 5, 1.40f, 27, 34, Sweets | LaidTable),
        new(Pretzel,   Grass, 1, 15, 5, 1.40f, 27, 34, Platters),
        new(Clover,    Beach, 1, 15, 5, 1.40f, 27, 34, DinnerBell | FastFood),
        new(Horseshoe, Lava,  5, 15, 5, 1.40f, 27, 34, Sweets | KillChain),
        new(Cross,     Ice,   5, 15, 5, 1.40f, 27, 34, Platters | Truce),
        new(Twins,     Grass, 3, 15, 5, 1.40f, 27, 34, Sweets | FastFood | Champion),
        new(Biscuit,   Beach, 5, 15, 5, 1.40f, 26, 35, Platters | SuddenPlates),
        new(Carousel,  Lava,  1, 15, 5, 1.40f, 26, 35, Sweets | FastFood),
        new(Sieve,     Ice,   1, 15, 5, 1.40f, 26, 35, Platters),
        new(Bean,      Grass, 4, 15, 5, 1.45f, 26, 35, DinnerBell | Sweets),
        new(Pie,       Beach, 4, 15, 5, 1.40f, 26, 35, Platters | FastFood),
        new(Harbour,   Lava,  2, 15, 5, 1.40f, 26, 35, Sweets),
        new(Mill,      Ice,   2, 15, 5, 1.40f, 26, 35, Sweets | Platters),
        new(Napkin,    Grass, 5, 15, 5, 1.45f, 26, 37, Platters | FastFood | Truce),
        new(Waffle,    Lava,  3, 15, 5, 1.45f, 26, 37, Sweets | Platters | FastFood | Champion),
    ];
}
