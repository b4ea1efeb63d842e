using static Crumbfall.Content.Levels.Extras;
using static Crumbfall.Content.Levels.Plans;
using static Crumbfall.Game.Level;

namespace Crumbfall.Content.Levels;

/// <summary>
/// The levels in the order in which they are played. The first is for a player who skips the tutorial. After the
/// first eleven, the open islands bring a rival or two more and a little more food than the last, and grow larger and
/// shrink more slowly up to the thirty-first. The islands with water in them or between them, and those from which a
/// newcomer is most often thrown, hold fewer rivals on more ground, so that no level is much harder than the one
/// before. The waffle's islands stay small, so that the last rivals on them are never far off, and on the first pie one
/// rival is sent after the player, so that the last one never waits on another slice for good.
/// </summary>
internal static class LevelTable
{
    // Outline, environment, palette, opponents, pursuers, size, seconds between shrinks, foods at the start, extras.
    // csharpier-ignore
    public static IReadOnlyList<LevelDesign> Rows { get; } =
    [
        new(Pebble,    Grass, 1,  2, 1, 0.95f, 30, 12, Sleepers),
        new(Pebble,    Beach, 1,  4, 0, 1.30f, 46, 14, Sleepers | Inland),
        new(Daisy,     Grass, 1,  4, 0, 1.35f, 40, 15, Sleepers | Sweets | Inland),
        new(Hexagon,   Ice,   1,  3, 0, 1.35f, 40, 15, Sleepers | Sweets | Inland),
        new(Heart,     Grass, 3,  2, 0, 1.45f, 50, 16, Sleepers | Inland),
        new(Napkin,    Lava,  1,  4, 0, 1.40f, 40, 15, Sleepers | Sweets | Inland),
        new(Fish,      Beach, 3,  4, 0, 1.40f, 42, 17, Sleepers | Sweets | Inland),
        new(Clover,    Grass, 4,  4, 0, 1.40f, 42, 18, Sleepers | Inland),
        new(Star,      Ice,   2,  4, 0, 1.40f, 42, 18, Sleepers | Sweets | Truce | Champion | Inland),
        new(Twins,     Beach, 2,  3, 0, 1.40f, 42, 22, Sleepers | Inland),
        new(Donut,     Grass, 2,  4, 0, 1.40f, 42, 20, Sleepers | Platters | Inland),
        new(Biscuit,   Lava,  2,  4, 0, 1.58f, 40, 21, Sleepers | Sweets | Inland),
        new(Carousel,  Ice,   3,  4, 0, 1.59f, 40, 22, Sleepers | Sweets | Inland),
        new(Butterfly, Grass, 5,  4, 0, 1.61f, 41, 22, Sleepers | DinnerBell | Inland),
        new(Pier,      Beach, 4,  3, 0, 1.62f, 41, 23, Sleepers | Sweets | Inland),
        new(Cross,     Lava,  3,  4, 0, 1.64f, 41, 24, Sleepers | Platters | QuickPlates | Inland),
        new(Cheese,    Beach, 5,  4, 0, 1.65f, 40, 24, Sleepers | SlowFood | Inland),
        new(Pie,       Grass, 1,  5, 1, 1.58f, 40, 25, Sleepers | Sweets | Champion | Inland),
        new(Bean,      Ice,   4,  7, 0, 1.60f, 40, 26, Sleepers | FastFood | Inland),
        new(Mill,      Lava,  4,  8, 0, 1.61f, 41, 26, Sleepers | Sweets | LaidTable | Inland),
        new(Horseshoe, Beach, 1,  6, 0, 1.62f, 41, 27, Sleepers | Platters | SuddenPlates | Inland),
        new(Waffle,    Grass, 2,  4, 0, 1.35f, 41, 28, Sleepers | Truce | Inland),
        new(Pretzel,   Ice,   5,  4, 0, 1.72f, 42, 28, Sleepers | Sweets | Inland),
        new(Star,      Lava,  5,  7, 0, 1.67f, 42, 29, Sleepers | DinnerBell | Platters | Inland),
        new(Harbour,   Grass, 3,  8, 0, 1.68f, 42, 30, Sleepers | Sweets | KillChain | Inland),
        new(Sieve,     Beach, 2,  5, 0, 1.80f, 43, 30, Sleepers | FastFood | Inland),
        new(Twins,     Ice,   1,  6, 0, 1.71f, 43, 31, Sleepers | Platters | Champion | Inland),
        new(Daisy,     Lava,  1, 13, 0, 1.72f, 43, 32, Sleepers | Sweets | FastFood | Inland),
        new(Carousel,  Grass, 4, 14, 0, 1.74f, 44, 32, Sleepers | Sweets | Platters | Inland),
        new(Heart,     Beach, 4, 14, 0, 1.75f, 44, 33, Sleepers | DinnerBell | Sweets | Inland),
        new(Pie,       Lava,  2,  9, 0, 1.75f, 44, 33, Sleepers | SlowFood | Inland),
        new(Fish,      Ice,   3,  9, 0, 1.75f, 44, 33, Sleepers | Platters | Inland),
        new(Cheese,    Grass, 5,  4, 0, 1.90f, 44, 33, Sleepers | Sweets | Inland),
        new(Mill,      Beach, 3, 13, 0, 1.74f, 44, 33, Sleepers | Sweets | FastFood | Inland),
        new(Donut,     Lava,  3, 15, 0, 1.74f, 44, 34, Sleepers | Platters | QuickPlates | Inland),
        new(Butterfly, Ice,   2, 15, 0, 1.74f, 44, 34, Sleepers | DinnerBell | Champion | Inland),
        new(Pier,      Grass, 2, 13, 0, 1.74f, 43, 34, Sleepers | Sweets | Platters | Inland),
        new(Carousel,  Beach, 2, 12, 0, 1.35f, 43, 34, Sleepers | FastFood | Inland),
        new(Hexagon,   Lava,  4, 15, 0, 1.73f, 43, 34, Sleepers | Platters | Sweets | Inland),
        new(Harbour,   Ice,   4, 10, 0, 1.73f, 43, 34, Sleepers | Sweets | LaidTable | Inland),
        new(Pretzel,   Grass, 1,  5, 0, 1.90f, 43, 34, Sleepers | Platters | Inland),
        new(Clover,    Beach, 1, 15, 0, 1.73f, 43, 34, Sleepers | DinnerBell | FastFood | Inland),
        new(Horseshoe, Lava,  5, 16, 0, 1.72f, 43, 35, Sleepers | Sweets | KillChain | Inland),
        new(Cross,     Ice,   5, 10, 0, 1.72f, 43, 35, Sleepers | Platters | Inland),
        new(Twins,     Grass, 3,  6, 0, 1.72f, 43, 35, Sleepers | Sweets | Champion | Inland),
        new(Biscuit,   Beach, 5, 13, 0, 1.72f, 43, 35, Sleepers | Platters | SuddenPlates | Inland),
        new(Carousel,  Lava,  1, 16, 0, 1.72f, 43, 35, Sleepers | Sweets | FastFood | Inland),
        new(Sieve,     Ice,   1,  4, 0, 1.90f, 43, 35, Sleepers | Platters | Inland),
        new(Bean,      Grass, 4, 16, 0, 1.71f, 42, 35, Sleepers | DinnerBell | Sweets | Inland),
        new(Pie,       Beach, 4,  5, 0, 1.75f, 42, 35, Sleepers | Platters | Inland),
        new(Harbour,   Lava,  2,  7, 0, 1.71f, 42, 36, Sleepers | Sweets | Inland),
        new(Mill,      Ice,   2, 16, 0, 1.70f, 42, 36, Sleepers | Sweets | Platters | Inland),
        new(Napkin,    Grass, 5,  6, 0, 1.85f, 42, 36, Sleepers | Platters | FastFood | Truce | Inland),
        new(Waffle,    Lava,  3,  7, 0, 1.35f, 42, 36, Sleepers | Champion | Inland),
    ];
}
