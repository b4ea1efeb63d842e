/*
 * Arranges ornaments into scene objects and strews small litter into a single mesh. Ring and Sea
 * choose pieces from the theme's Habitat, have Ornament create them and attach them through Place.
 * AddToSea puts each piece under a spot of its own at sea level, then gives rocks a shoreline and
 * floating things their motion. Strew works on a Shape instead and tests each position against the
 * coast. Random numbers are seeded or handed in, so the same input gives the same layout.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Levels;

/// <summary>Scenery that is only looked at: for the menu islands, the ground underfoot and the sea.</summary>
public static class Scenery
{
    /// <summary>
    /// Measured at the island's final size, which is why Strew multiplies the area by the square of
    /// the scale.
    /// </summary>
    private const float AreaPerCluster = 95;

    private static readonly ShoreShape RockShore = new([
        [.. Outlines.Oval(1.25f, 1.1f, 10).Reverse()],
    ]);

    private static readonly AnimatorController Drift = Motions.Loop(
        7,
        clip => clip.Move("", t => V(0, 0.08f * Easing.Swing(t, 3), 0)).Turn("", t => V(0, 12 * Easing.Swing(t), 0))
    );

    /// <summary>Trees and shrubs in an arc behind the middle of an island.</summary>
    public static SceneObject Ring(string environment, float radius, int count, int seed = 0) =>
        Ring(Themes.Of(environment), radius, count, seed);

    public static SceneObject Ring(Theme theme, float radius, int count, int seed = 0)
    {
        var habitat = Habitat.Of(theme);
        var ring = new SceneObject($"{theme.Environment} scenery");
        // Low pieces have a counter of their own, which advances only when one is placed, so the
        // list is used in turn without gaps. The seed shifts where both lists start and must not
        // be negative, since it ends up in an index.
        for (int i = 0, low = seed; i < count; i++)
        {
            // A single piece stands at 0, which also avoids dividing by zero. Five pieces stand at
            // -100, -50, 0, 50 and 100.
            float bearing = count == 1 ? 0 : float.Lerp(-100, 100, i / (count - 1f));
            // Tall pieces take the odd places, except near the ends of the arc. Of five, those at
            // -50 and 50 are tall.
            bool isTall = i % 2 == 1 && MathF.Abs(bearing) < 75;
            var ornament = isTall
                ? habitat.Tall[(i / 2 + seed) % habitat.Tall.Length]
                : habitat.Low[low++ % habitat.Low.Length];
            Place(ring, ornament.Create(theme), Bearing(bearing, 0) * radius, bearing / 4);
        }
        return ring;
    }

    /// <summary>Rocks and flotsam in the water around an island.</summary>
    public static SceneObject Sea(string environment, float radius)
    {
        var sea = new SceneObject($"{environment} sea");
        for (int i = 0; i < 7; i++)
            AddToSea(
                sea,
                Themes.Of(environment),
                Figures.Towards(i * GoldenDegrees + 50, radius + i % 3 * 3),
                isRock: i % 2 == 0,
                new Random(i)
            );
        return sea;
    }

    internal static void AddToSea(SceneObject sea, Theme theme, Vector2 at, bool isRock, Random random)
    {
        // Next(3) / 2 yields 0, 0 or 1, so the first floating ornament is twice as likely as the
        // second, and Afloat needs at least two entries. A rock skips this draw.
        var thing = (isRock ? Habitat.Rock : Habitat.Of(theme).Afloat[random.Next(3) / 2]).Create(theme);
        float size = isRock ? random.Between(1.5f, 2.8f) : random.Between(0.9f, 1.3f);
        var spot = sea.AddChild("spot", at.AtHeight(IslandBuilder.SeaLevel));
        // Rocks may face almost any way, up to 175 degrees to either side, while floating things
        // stay within 35.
        Place(spot, thing, default, random.Between(-35, 35) * (isRock ? 5 : 1), size);
        if (isRock)
            thing.Add(new Shoreline { Shape = RockShore });
        else
            SetAfloat(thing, spot);
    }

    /// <summary>
    /// Overwrites whatever position, angles and scale the thing had, then makes it a child of the
    /// parent.
    /// </summary>
    internal static SceneObject Place(SceneObject parent, SceneObject thing, Vector3 at, float yaw = 0, float size = 1)
    {
        thing.LocalPosition = at;
        thing.LocalAngles = V(0, yaw, 0);
        thing.LocalScale = new Vector3(size);
        return parent.AddChild(thing);
    }

    /// <summary>Flowers, shells or pebbles in little clusters all over an island, as one mesh.</summary>
    /// <param name="scale">The island's, in spite of which they come out at their natural size.</param>
    internal static Mesh Litter(Coast coast, Theme theme, float scale, Func<Vector2, bool> isBare) =>
        Shape.Mesh("litter", shape => Strew(shape, coast, theme, scale, isBare), coast.Meshes.Bounds);

    /// <summary>
    /// The two motions sit on different objects, Drift on the thing and the pendulum on its spot,
    /// so they add up instead of overwriting each other. Starting the timer at the spot's x puts
    /// neighbours out of step.
    /// </summary>
    private static void SetAfloat(SceneObject thing, SceneObject spot)
    {
        thing.Animated(Drift);
        spot.Add(
            new PendulemMotion
            {
                pivot = spot,
                startAngle = -4,
                endAngle = 4,
                speed = 1.6f,
                dir = 1,
                fTimer = spot.LocalPosition.X,
            }
        );
    }

    private static void Strew(Shape shape, Coast coast, Theme theme, float scale, Func<Vector2, bool> isBare)
    {
        var random = new Random(theme.PaletteId);
        var kinds = Habitat.Of(theme).Litter;
        var (min, size) = (coast.Min, coast.Max - coast.Min);
        shape.Gloss = 0;
        // The count comes from the bounding box, not the land, since places off the land are
        // rejected later. A box of 40 by 40 at scale 1 gives 1600 / 95 = 16.8, hence 17 clusters.
        for (int cluster = 0; cluster < size.X * size.Y * scale * scale / AreaPerCluster; cluster++)
        {
            var middle = min + size * new Vector2(random.NextSingle(), random.NextSingle());
            var kind = kinds[cluster % kinds.Length];
            // The middle, where the fighting is, stays tidier than the rim.
            for (int i = coast.Clearance(middle) < 10 ? 3 : random.Next(3); i > 0; i--)
            {
                // Each item has its own 120 degree sector and strays at most 60 within it, so
                // items of one cluster stay apart. Dividing by the scale keeps them 1.4 from the
                // middle once the island is enlarged.
                var at = middle + Figures.Towards(i * 120 + random.Between(0, 60), 1.4f / scale);
                // The draws happen before the position is tested, so a rejected item uses up as
                // many random numbers as an accepted one, and a different isBare leaves the rest
                // of the layout as it was.
                var placement =
                    Scale(random.Between(1.05f, 1.55f))
                    * Scale(1 / scale, 1, 1 / scale)
                    * Turn(random.Between(-50, 50))
                    * Move(at.AtHeight(0));
                if (coast.Clearance(at) > 3.2f && isBare(at))
                    shape.Put(placement, s => kind(s, theme));
            }
        }
    }
}
