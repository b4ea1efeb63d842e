/*
 * Adds to a level the optional features that its design's flags ask for. Spots are chosen in plan
 * coordinates, as the arena's children use, and multiplied by the design's size to compare them
 * with the world points in site.Reserved. What is placed here is added to that list, so the order
 * of the calls matters: buttons keep clear of candies, and the laid table of both. The islands and
 * the start points must be there beforehand.
 */
namespace Crumbfall.Content.Levels;

/// <summary>Lays a level's candies and floor buttons.</summary>
internal static class ExtrasBuilder
{
    private static readonly Mesh Bell = Shape.Mesh(
        "dinner bell",
        s => Playthings.FloorButton(s, Colors.Gold, Outlines.Star(1.8f))
    );
    private static readonly Mesh Truce = Shape.Mesh(
        "truce button",
        s => Playthings.FloorButton(s, Colors.Red, Outlines.Heart(1.6f))
    );

    public static void Build(LevelSite site)
    {
        if (site.Design.Has(Extras.Sweets))
            AddCandies(site);
        if (site.Design.Has(Extras.DinnerBell))
            AddButton(site, "drop the next wave", Bell);
        if (site.Design.Has(Extras.Truce))
        {
            site.Level.antsDoNotPickEachOtherUpAtStart = true;
            AddButton(site, "ants can pick each other up", Truce);
        }
        if (site.Design.Has(Extras.KillChain))
            site.Root.Add<KillWindow>();
        if (site.Design.Has(Extras.LaidTable))
            LayTable(site);
    }

    /// <summary>
    /// A cake on a plate near the middle, there from the start and through every shrink. It is not among the food
    /// that opponents look for, so it waits for the player.
    /// </summary>
    private static void LayTable(LevelSite site)
    {
        float radius = FoodBook.Width(FoodBook.Cake) / 2 + 2;
        // The cake keeps its size while the ground shrinks, so room is measured at the last scale.
        // With a size of 1.6 that is 0.8, and a spot with a plan clearance of 10 counts as 8.
        float smallest = site.Design.Scales[^1];
        var at = site
            .Plan.Spots.Where(spot =>
                spot.Clearance * smallest > radius + 1
                && site.Reserved.All(taken => Vector2.Distance(taken, spot.At * site.Design.Size) > radius + 4)
            )
            .MinBy(spot => spot.At.Length())
            .At;
        site.Reserved.Add(at * site.Design.Size);
        var plate = LevelSite.Stand(site.Arena, Plates.Laid(radius), at);
        plate.AddChild(FoodBook.CreateAtRest(FoodBook.Cake)).LocalPosition = Directions.Up * Plates.WellHeight;
    }

    /// <summary>
    /// Candies tempt the player to where it is risky: onto the moving floors, or in trails along the rim.
    /// </summary>
    private static void AddCandies(LevelSite site)
    {
        foreach (var (floor, island) in site.Islands)
        {
            // Eight candies stand 45 degrees apart at 0.3 of the floor's depth, so a floor 20 deep
            // gets a ring of radius 6.
            var spots = floor.Moves
                ? Formations.Ring(8, (floor.Coast.Max - floor.Coast.Min).Y * 0.3f)
                : Trails(floor.Coast, site.Design.Size);
            foreach (var at in spots.Where(at => floor.Coast.Clearance(at) > 3))
            {
                LevelSite.Stand(island, Candies.Create(golden: false), at);
                site.Reserved.Add((floor.At + at) * site.Design.Size);
            }
        }
    }

    private static IEnumerable<Vector2> Trails(Coast coast, float scale)
    {
        // Drawing the coast in can split it at narrow places, so only the largest piece is
        // followed. Dividing by the scale keeps the trail 7.5 world units inland at the start.
        var inland = FloorPlan.ToRings(FloorPlan.Largest(coast.Area.Buffer(-7.5f / scale)))[0];
        int count = (int)(Coast.Length(inland) * scale / 5.5f);
        // Three points in a run of fourteen get a candy: of 30 points, those numbered 5, 6, 7, 19,
        // 20 and 21.
        return Coast.Walk(inland, count).Where((_, i) => i % 14 is >= 5 and < 8).Select(point => point.At);
    }

    private static void AddButton(LevelSite site, string action, Mesh look)
    {
        // Takes the free spot nearest the middle. The plan must offer at least one, as there is no
        // fallback.
        var at = site
            .Plan.Spots.Where(spot =>
                spot.Clearance > 8
                && site.Reserved.All(taken => Vector2.Distance(taken, spot.At * site.Design.Size) > 7)
            )
            .MinBy(spot => spot.At.Length())
            .At;
        site.Reserved.Add(at * site.Design.Size);

        var button = new SceneObject(action) { Tag = Tags.CpiTrigger, Layer = Layers.PlayerZone };
        button.Add(new MeshRenderer { Mesh = look, CastsShadows = false });
        button.Add(new SphereCollider { IsTrigger = true, Radius = 2.5f });
        button.Add<CpiTrigger>();
        LevelSite.Stand(site.Arena, button, at);
    }
}
