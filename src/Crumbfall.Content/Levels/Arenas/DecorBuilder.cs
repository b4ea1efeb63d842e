/*
 * Walks the rim of each floor that never moves and stands breakable props just inland, then
 * scatters islets, eddies and other scenery at random over the water near the shores. Places are
 * chosen in the plan's units and multiplied by the design's size where they meet the level's own,
 * such as the reserved spots. The site must already hold its islands, its reserved spots and the
 * player's start, since the props are parented to the first and keep clear of the other two.
 */
namespace Crumbfall.Content.Levels;

/// <summary>
/// Dresses a level: props along the rims that burst when run down, and rocks, islets and eddies in the sea.
/// </summary>
internal static class DecorBuilder
{
    private const float SeaReach = 100;
    private const int SeaThings = 30;

    /// <summary>Mostly the habitat's tree, with its other tall things in between.</summary>
    private static readonly int[] TallOrder = [0, 0, 1, 0, 0, 2];

    /// <summary>
    /// The radius swings between 6.2 and 7.8, in three bulges.
    /// </summary>
    private static readonly Coast Islet = new(() => Figures.Radial(a => 7 + 0.8f * MathF.Sin(3 * a)), rounding: 3);
    private static readonly Mesh Eddy = Shape.Mesh("eddy", s => Playthings.Swirl(s, 5.5f, 4, 0.06f));

    public static void Build(LevelSite site)
    {
        foreach (var floor in site.Plan.FixedFloors)
            AddProps(site, floor);
        AddSea(site);
    }

    private static void AddProps(LevelSite site, Ground floor)
    {
        var (random, theme) = (site.Random, site.Design.Theme);
        var habitat = Habitat.Of(theme);
        int burstColors = theme.Environment switch
        {
            Level.Lava => 2,
            Level.Ice => 3,
            _ => 1,
        };
        // Both counts start afresh on each floor and drive the choice and order of its ornaments.
        int tall = 0,
            low = 0;
        // Dividing by the size keeps props 8.5 level units apart on an arena of any scale.
        foreach (var point in floor.Coast.Rim(spacing: 8.5f / site.Design.Size))
        {
            var at = point.Out(-random.Between(3.5f, 4));
            bool isTaken = site.Reserved.Any(other => Vector2.Distance(other, at * site.Design.Size) < 4.5f);
            // The point 5 outside the rim must be over 3 from all floors, moving ones too, and
            // over 10 from a bridge's middle, which leaves shores facing a crossing bare. One in
            // eight of the remaining places stays empty.
            if (isTaken || !site.Plan.IsOpenWater(point.Out(5), 3) || random.Next(8) == 0)
                continue;

            // The camera looks north, so only on a north shore with open sea behind it does a tree hide nothing.
            bool hidesNothing =
                point.Outward.Y > 0.35f
                && Enumerable.Range(1, 4).All(step => site.Plan.IsOpenWater(point.At + new Vector2(0, step * 10), 2));
            // The remainder makes the first prop of a floor low, and breaks up a run of tall ones
            // with a low one at every third.
            bool isTall = hidesNothing && !FacesTheStart(site, point.At) && (tall + low) % 3 != 0;
            var ornament = isTall
                ? habitat.Tall[TallOrder[tall++ % TallOrder.Length] % habitat.Tall.Length]
                : habitat.Low[low++ % habitat.Low.Length];

            var look = ornament.Create(theme);
            look.LocalAngles = new Vector3(0, random.Between(-35, 35), 0);
            look.LocalScale = new Vector3(random.Between(0.9f, 1.2f) * (isTall ? 1.3f : 1.15f));
            var prop = Props.MakeOneShot(look, ornament.Material, ornament.Core, burstColors);
            LevelSite.Stand(site.Islands[floor], prop, at);
        }
    }

    /// <summary>The home screen looks at the player from a little way north of the start.</summary>
    private static bool FacesTheStart(LevelSite site, Vector2 at) =>
        Vector2.Distance(at * site.Design.Size, site.Level.playerPos!.Position.XZ() + new Vector2(0, 12)) < 14;

    private static void AddSea(LevelSite site)
    {
        var (random, theme) = (site.Random, site.Design.Theme);
        var sea = site.Root.AddChild("sea");
        var taken = new List<Vector2>();
        // The cap on attempts ends the search on a crowded plan, which then gets fewer things.
        for (int attempt = 0; attempt < 600 && taken.Count < SeaThings; attempt++)
        {
            bool isIslet = taken.Count < 4;
            var at = Figures.Towards(random.Between(0, 360), random.Between(30, SeaReach));
            float offshore = (isIslet ? 24 : 9) / site.Design.Size;
            // Keeps to a band 16 wide along the shores: at size 1, islets lie 24 to 40 off and the
            // rest 9 to 25.
            if (
                !site.Plan.IsOpenWater(at, offshore)
                || site.Plan.IsOpenWater(at, offshore + 16)
                || taken.Any(other => Vector2.Distance(at, other) < (isIslet ? 40 : 15))
            )
                continue;

            taken.Add(at);
            // Only after the plan position is remembered, as the spacing test compares plan units.
            at *= site.Design.Size;
            if (isIslet)
                AddIslet(sea, theme, at, taken.Count);
            else if (taken.Count % 9 == 0)
                site.Level.aLotOfObjsToColor.Add(AddEddy(sea, at));
            else
                Scenery.AddToSea(sea, theme, at, isRock: taken.Count % 2 == 0, random);
        }
    }

    /// <summary>It lies low and is overgrown, so that nobody takes it for a place to stand.</summary>
    private static void AddIslet(SceneObject sea, Theme theme, Vector2 at, int seed)
    {
        var islet = IslandBuilder.Decorative(Islet, theme);
        islet.Base.Owner.Hidden();
        // Flattens just the island's own layers, so this must come before the ring and the tree
        // are added.
        foreach (var layer in islet.Root.Children)
            layer.LocalScale = new Vector3(1, 0.5f, 1);
        islet.Root.AddChild(Scenery.Ring(theme, radius: 4.4f, count: 5, seed));
        Scenery.Place(islet.Root, Habitat.Of(theme).Tall[0].Create(theme), new Vector3(0, 0, -1.5f), size: 1.25f);
        Scenery.Place(sea, islet.Root, at.AtHeight(IslandBuilder.SeaLevel / 2), seed * 25 - 60);
    }

    private static SceneObject AddEddy(SceneObject sea, Vector2 at)
    {
        var eddy = IslandBuilder.AddLayer(sea, "whirlpool", Eddy).Owner;
        eddy.LocalPosition = at.AtHeight(IslandBuilder.SeaLevel);
        eddy.Add(new RandomRotation { axis = Directions.Up });
        eddy.Add(
            new ConstantRotation
            {
                axis = Directions.Up,
                rotSpeed = 50,
                rot = true,
            }
        );
        return eddy;
    }
}
