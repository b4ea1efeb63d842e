/*
 * Turns a plan's floors and bridges into scene objects and fills the level's lists of edges, arena
 * bounds and deck volumes. All islands are made first, each with its navigation surface, because
 * the later steps look them up in site.Islands and link their surfaces. Moving floors then get
 * their motion, deck and links to the shore, and bridges are linked to the floors at their ends.
 * Apart from the bridges' planks, which have a bearing, most positions are plain plan coordinates
 * below the arena, so they shrink with it.
 */
namespace Crumbfall.Content.Levels;

/// <summary>Builds a plan's islands and bridges, with everything that the rules need to know of their shape.</summary>
internal static class LandBuilder
{
    private const float FerrySpeed = 5;
    private const float StripDepth = 5;
    private const float LongestHop = 9;

    private static readonly Mesh BridgeMesh = Shape.Mesh(
        "bridge",
        s => Playthings.Bridge(s, Bridge.Width, Bridge.Span + 4)
    );
    /// <summary>
    /// Built when the first bridge needs it, then shared by all bridges.
    /// </summary>
    private static readonly Lazy<NavMesh> BridgeWalk = new(() =>
        new NavMesh([Rectangle(Bridge.Width, Bridge.Span + 7)], margin: 2.5f)
    );
    private static readonly Mesh SwirlMesh = Shape.Mesh("swirl", s => Playthings.Swirl(s, 1, 6, 0.04f));

    public static void Build(LevelSite site)
    {
        foreach (var floor in site.Plan.Floors)
        {
            var island = AddIsland(site, floor);
            island.Add(new NavSurface { Mesh = floor.Coast.NavMesh });
            AddEdges(site, floor);
        }
        // A second pass, since a moving floor is linked to fixed floors that may come after it in
        // the plan.
        foreach (var floor in site.Plan.Floors.Where(floor => floor.Moves))
            SetMoving(site, floor);
        foreach (var bridge in site.Plan.Bridges)
            AddBridge(site, bridge);
        AddBounds(site);
    }

    public static SceneObject AddIsland(LevelSite site, Ground floor)
    {
        var island = site.Islands[floor] = site.Arena.AddChild("island", floor.At.AtHeight(0));
        IslandBuilder.Playable(island, floor.Coast, site.Level, site.Plan.IsPaved);
        if (!floor.Moves)
            IslandBuilder.AddBorder(island, floor.Coast, site.Level, site.Plan.IsPaved);
        return island;
    }

    /// <summary>Covers the firm ground with boxes, a strip at a time.</summary>
    public static void AddBounds(LevelSite site)
    {
        foreach (var coast in site.Plan.FixedFloors.Select(floor => floor.Coast))
        {
            // Here z is the middle of a strip: a coast from -20 to 20 gives eight strips, from
            // -17.5 to 17.5.
            for (float z = coast.Min.Y + StripDepth / 2; z < coast.Max.Y; z += StripDepth)
            {
                // Sorted crossings alternate between entering and leaving the land, so each pair
                // spans solid ground. Crossings at -12, -4, 4 and 12 give two boxes 8 wide,
                // centred on -8 and 8, and leave the gap between them uncovered. An odd count
                // would break the pairing.
                foreach (float[] span in coast.Crossings(z).Order().Chunk(2))
                    site.Level.arenaBounds.Add(
                        site.AddArea("arena bounds", new(span.Average(), z), new(span[1] - span[0], StripDepth))
                    );
            }
        }
    }

    /// <summary>
    /// Where opponents carry the player to throw it in: all along the rim, but not towards another floor.
    /// </summary>
    public static void AddEdges(LevelSite site, Ground floor)
    {
        foreach (var point in floor.Coast.Rim(spacing: 14))
        {
            // Looks 9 units out from the rim for open water, but sets the edge 3 units inland. As
            // a child of the island, it travels with a moving floor.
            if (site.Plan.IsOpenWater(floor.At + point.Out(9), 4))
                site.Level.edges.Add(site.Islands[floor].AddChild("edge", point.Out(-3).AtHeight(0)));
        }
    }

    private static void AddBridge(LevelSite site, Bridge bridge)
    {
        var planks = Scenery.Place(site.Arena, new SceneObject("bridge"), bridge.At.AtHeight(0), bridge.Bearing);
        planks.Add(new MeshRenderer { Mesh = BridgeMesh });
        IslandBuilder.AddFloor(planks, [Rectangle(Bridge.Width, Bridge.Span + 4)]);

        var walk = planks.Add(new NavSurface { Mesh = BridgeWalk });
        foreach (int end in Sketch.Sides)
        {
            // The point lies at the end of the planks, which reach 2 units past the span. The
            // floor with the greatest clearance there is taken as the shore.
            var at = bridge.At + Figures.Towards(bridge.Bearing, end * (Bridge.Span / 2 + 2));
            AddLink(site, at, site.Plan.Floors.MaxBy(floor => floor.Clearance(at))!, walk);
        }
    }

    private static Vector2[] Rectangle(float width, float depth) => [.. Outlines.Rectangle(width, depth).Reverse()];

    private static void SetMoving(LevelSite site, Ground floor)
    {
        var island = site.Islands[floor];
        var size = floor.Coast.Max - floor.Coast.Min;

        // A spin other than zero makes the floor turn; with zero it slides west and east instead.
        if (floor.Spin != 0)
        {
            island.Add(
                new ConstantRotation
                {
                    axis = Directions.Up,
                    rotSpeed = floor.Spin,
                    rot = true,
                }
            );
            var swirl = IslandBuilder.AddLayer(island, "swirl", SwirlMesh, site.Design.Theme.Accent);
            swirl.Owner.LocalScale = LevelSite.Flat(size.X / 2 - 1);
        }
        else
        {
            // The floor swings about its place in the plan: at x = 5 with a travel of 12, it runs
            // between -7 and 17. Floors in the north set off the other way from the rest.
            island.Add(
                new PingPongMovment
                {
                    dir = floor.At.Y > 0 ? Directions.Left : Directions.Right,
                    moveSpeed = FerrySpeed,
                    min = floor.At.X - floor.Travel,
                    max = floor.At.X + floor.Travel,
                }
            );
            IslandBuilder.AddLayer(
                island,
                "planks",
                Shape.Mesh("ferry planks", s => Playthings.Ferry(s, size - new Vector2(2), site.Design.Theme))
            );
        }

        AddDeck(site, floor, size);

        foreach (var shore in site.Plan.FixedFloors)
        {
            // Only shore points that face the floor get a link: 3 units out from the rim must fall
            // on the moving floor.
            foreach (var point in shore.Coast.Rim(spacing: 9).Where(point => floor.Clearance(point.Out(3)) > 0))
                AddLink(site, point.At, shore, island.Get<NavSurface>());
        }
    }

    /// <summary>
    /// A resting player is parented to the deck, so that must not shrink, while the trigger below it does.
    /// </summary>
    private static void AddDeck(LevelSite site, Ground floor, Vector2 size)
    {
        const float Headroom = 8;
        var deck = site.Islands[floor].AddChild("deck");
        var fitted = deck.AddChild("fitted");
        // Compensating at once gives the deck its proper size at the arena's first scale. The
        // fitted child is exempt, so what hangs below it follows the ground.
        deck.Add(new KeepsItsSize { exception = fitted }).Compensate();

        var trigger = fitted.AddChild("trigger", Directions.Up * (Headroom - 1));
        (trigger.Tag, trigger.Layer) = (floor.Spin != 0 ? Tags.RotatingFloor : Tags.MovingFloor, Layers.Platform);
        // Twenty points, drawn 2 units in from the outer ring, keep the trigger within the rim.
        Vector2[] outline = [.. Coast.Walk(floor.Coast.Rings[0], 20).Select(point => point.Out(-2))];
        trigger.Add(new SlabCollider(outline, Headroom) { IsTrigger = true });
        site.Level.cols.Add(
            fitted
                .AddChild("volume")
                .Add(new BoxCollider { IsTrigger = true, Size = (size * 0.55f).AtHeight(Headroom) })
        );
    }

    /// <summary>
    /// Both surfaces must exist already. The longest hop grows with the level: at a size of 1.4 it
    /// is 12.6.
    /// </summary>
    private static void AddLink(LevelSite site, Vector2 at, Ground shore, NavSurface other) =>
        site
            .Arena.AddChild("link", at.AtHeight(0))
            .Add(
                new NavLink
                {
                    From = site.Islands[shore].Get<NavSurface>(),
                    To = other,
                    MaxLength = LongestHop * site.Design.Size,
                }
            );
}
