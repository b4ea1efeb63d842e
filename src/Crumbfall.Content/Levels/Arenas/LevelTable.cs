using static Crumbfall.Content.Levels.Extras;
using static Crumbfall.Content.Levels.Plans;
using static Crumbfall.Game.Level;

namespace Crumbfall.Content.Levels;

/// <summary>The levels in the order in which they are played. The first is for a player who skips the tutorial.</summary>
internal static class LevelTable
{
    // Outline, environment, palette, opponents, size, seconds between shrinks, foods at the start, extras.
    // csharpier-ignore
    public static IReadOnlyList<LevelSpec> Rows { get; } =
    [
        new(Pebble,    Grass, 1,  2, 0.95f, 30, 12, Sleepers),
        new(Pebble,    Beach, 1,  4, 1.05f, 30, 16, Sleepers),
        new(Daisy,     Grass, 1,  5, 1.10f, 30, 18, Sleepers | Sweets),
        new(Hexagon,   Ice,   1,  5, 1.10f, 30, 18, Sleepers | Sweets),
        new(Heart,     Grass, 3,  6, 1.15f, 30, 19, Sleepers | DinnerBell),
        new(Napkin,    Lava,  1,  6, 1.15f, 30, 19, Sleepers | Sweets),
        new(Fish,      Beach, 3,  7, 1.20f, 28, 21, Sweets),
        new(Donut,     Grass, 2,  7, 1.20f, 28, 21),
        new(Star,      Ice,   2,  7, 1.20f, 28, 21, Sweets | Truce | Champion),
        new(Twins,     Beach, 2,  8, 1.20f, 28, 21),
        new(Clover,    Grass, 4,  8, 1.20f, 28, 22, Platters),
        new(Biscuit,   Lava,  2,  8, 1.20f, 28, 22, Sweets),
        new(Carousel,  Ice,   3,  8, 1.20f, 28, 21, Sweets),
        new(Butterfly, Grass, 5,  9, 1.25f, 28, 24, DinnerBell),
        new(Pier,      Beach, 4,  9, 1.25f, 28, 22, Sweets),
        new(Cross,     Lava,  3,  9, 1.25f, 28, 24, Platters),
        new(Cheese,    Beach, 5,  9, 1.30f, 27, 22),
        new(Pie,       Grass, 1, 10, 1.25f, 27, 24, Sweets | Champion),
        new(Bean,      Ice,   4, 10, 1.30f, 27, 24, FastFood),
        new(Mill,      Lava,  4, 10, 1.25f, 27, 24, Sweets),
        new(Horseshoe, Beach, 1, 10, 1.25f, 27, 24, Platters),
        new(Waffle,    Grass, 2, 10, 1.25f, 27, 24, Truce),
        new(Pretzel,   Ice,   5, 11, 1.30f, 27, 25, Sweets),
        new(Star,      Lava,  5, 11, 1.30f, 27, 25, DinnerBell | Platters),
        new(Harbour,   Grass, 3, 11, 1.30f, 27, 25, Sweets),
        new(Sieve,     Beach, 2, 11, 1.30f, 26, 25, FastFood),
        new(Twins,     Ice,   1, 11, 1.30f, 26, 25, Platters | Champion),
        new(Daisy,     Lava,  1, 12, 1.35f, 26, 27, Sweets | FastFood),
        new(Carousel,  Grass, 4, 12, 1.30f, 26, 27, Sweets | Platters),
        new(Heart,     Beach, 4, 12, 1.35f, 26, 27, DinnerBell | Sweets),
        new(Pie,       Lava,  2, 12, 1.35f, 26, 27),
        new(Fish,      Ice,   3, 12, 1.35f, 26, 27, Platters | Truce),
        new(Cheese,    Grass, 5, 12, 1.40f, 26, 27, Sweets),
        new(Mill,      Beach, 3, 13, 1.35f, 26, 28, Sweets | FastFood),
        new(Donut,     Lava,  3, 13, 1.35f, 26, 28, Platters),
        new(Butterfly, Ice,   2, 13, 1.40f, 25, 28, DinnerBell | Champion),
        new(Pier,      Grass, 2, 13, 1.40f, 25, 28, Sweets | Platters),
        new(Waffle,    Beach, 5, 13, 1.40f, 25, 28, FastFood),
        new(Hexagon,   Lava,  4, 13, 1.40f, 25, 30, Platters | Sweets),
        new(Harbour,   Ice,   4, 14, 1.40f, 25, 30, Sweets),
        new(Pretzel,   Grass, 1, 14, 1.40f, 25, 30, Platters),
        new(Clover,    Beach, 1, 14, 1.40f, 25, 30, DinnerBell | FastFood),
        new(Horseshoe, Lava,  5, 14, 1.40f, 25, 30, Sweets),
        new(Cross,     Ice,   5, 14, 1.40f, 25, 30, Platters | Truce),
        new(Twins,     Grass, 3, 14, 1.40f, 25, 30, Sweets | FastFood | Champion),
        new(Biscuit,   Beach, 2, 14, 1.40f, 24, 31, Platters),
        new(Carousel,  Lava,  1, 15, 1.40f, 24, 31, Sweets | FastFood),
        new(Sieve,     Ice,   1, 15, 1.40f, 24, 31, Platters),
        new(Bean,      Grass, 4, 15, 1.45f, 24, 31, DinnerBell | Sweets),
        new(Pie,       Beach, 4, 15, 1.40f, 24, 31, Platters | FastFood),
        new(Harbour,   Lava,  2, 15, 1.40f, 24, 31, Sweets),
        new(Mill,      Ice,   2, 15, 1.40f, 24, 31, Sweets | Platters),
        new(Napkin,    Grass, 5, 15, 1.45f, 24, 33, Platters | FastFood | Truce),
        new(Waffle,    Lava,  3, 15, 1.45f, 24, 33, Sweets | Platters | FastFood | Champion),
    ];
}
