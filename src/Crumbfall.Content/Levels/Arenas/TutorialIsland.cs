/*
 * Build makes a site for one still island, adds land, creatures and food, dresses the floor, and
 * puts up the fences before Finish yields the level. The constants are mostly z positions along
 * the lane, and the walls, trigger zones and navigation meshes are worked out from them. The
 * island's outline and the food's places are numbers of their own and have to be kept in step by
 * hand. The gates, the zones before them and the hint are handed to one TutorialLevel component.
 */
using static Crumbfall.Content.Levels.Figures;

namespace Crumbfall.Content.Levels;

/// <summary>
/// The first level: a fenced lane that leads north through two gates. The first opens on the food, and the second, once
/// the player has grown, on a round field where one opponent waits.
/// </summary>
internal static class TutorialIsland
{
    private const float HalfLane = 14;
    private const float LaneStart = -64;
    private const float FoodGate = -42;
    private const float FieldGate = 2;
    private const float WallThickness = 6;

    private static readonly Vector2 Field = new(0, 28);

    /// <summary>
    /// The box covers x -20 to 20 and z -69 to 13, which leaves 6 of land beyond each side fence
    /// and 5 behind the start. The field's circle begins at z 1, so the two overlap and make one
    /// outline.
    /// </summary>
    private static readonly ArenaPlan Plan = new([
        new(new Coast(() => Box(0, -28, 2 * HalfLane + 12, 82).And(Circle(Field.X, Field.Y, 27)))),
    ]);

    /// <summary>
    /// These lie between the food gate, whose solid ends at z -36.3, and the field gate at 2.
    /// </summary>
    private static readonly (string Food, Vector2 At)[] Picnic =
    [
        (FoodBook.Donut, new(0, -35)),
        (FoodBook.Cupcake, new(-7.5f, -25.5f)),
        (FoodBook.Macaroon, new(7.5f, -25.5f)),
        (FoodBook.Cake, new(0, -16)),
        (FoodBook.Cookie, new(-8, -6.5f)),
        (FoodBook.Muffin, new(8, -6.5f)),
    ];

    public static Level Build()
    {
        // Food is 0 because AddFood lays the picnic itself instead of going through
        // WaveBuilder.Build.
        var site = new LevelSite(
            "tutorial level",
            new(Plan, Level.Grass, 1, Opponents: 1, Pursuers: 1, Size: 1, ShrinkEvery: 0, Food: 0),
            seed: 3
        );
        site.Level.isTutorial = true;
        AddLand(site);
        AddCreatures(site);
        AddFood(site);
        FloorDressing.Build(site, firstRug: new Vector2(0, -27));
        DecorBuilder.Build(site);

        var root = site.Root;
        float laneLength = FieldGate - LaneStart;
        AddWall(root, "move forward wall", new(0, LaneStart), 180, 2 * HalfLane, Color.White);
        foreach (int side in Sketch.Sides)
            AddWall(
                root,
                "nothing wall",
                new(side * HalfLane, LaneStart + laneLength / 2),
                side * 90,
                laneLength,
                Color.White
            );
        // A zone is 4 deep and centred 4 before its gate. The first ends at z -44, while the food
        // gate's solid begins at -42.3, so the player can enter the zone with the gate still shut.
        root.Add(
            new TutorialLevel
            {
                tutorialStep2 = AddFoodHint(root),
                step1Collider = AddZone(root, "step 1 zone", FoodGate - 4),
                step2Collider = AddZone(root, "step 2 zone", FieldGate - 4),
                step1CollderDoNotMoveForward = AddWall(
                    root,
                    "step 1 do not move forward",
                    new(0, FoodGate),
                    0,
                    2 * HalfLane,
                    Colors.Gold
                ),
                step3CollderDoNotMoveForward = AddWall(
                    root,
                    "step 3 do not move forward",
                    new(0, FieldGate),
                    0,
                    2 * HalfLane,
                    Colors.Gold
                ),
            }
        );
        return site.Finish();
    }

    /// <summary>The lane and the field are walked separately, so that the opponent never comes through the gate.
    /// The halves overlap by nearly their margins, which leaves only a hairline between their meshes.</summary>
    private static void AddLand(LevelSite site)
    {
        var floor = Plan.Floors[0];
        var island = LandBuilder.AddIsland(site, floor);
        LandBuilder.AddEdges(site, floor);
        LandBuilder.AddBounds(site);
        foreach (int side in Sketch.Sides)
        {
            // The field's box starts at z 8 + 47.7 - 50 = 5.7 and the lane's ends at 8 - 47.7 + 50
            // = 10.3. They share 4.6, less than two walking margins of 2.6, so the meshes do not
            // meet.
            var half = new Coast(() =>
                floor.Coast.Area.Intersection(Box(0, FieldGate + WallThickness + side * 47.7f, 100, 100))
            );
            island.AddChild(side > 0 ? "field" : "lane").Add(new NavSurface { Mesh = half.NavMesh });
        }
    }

    private static void AddCreatures(LevelSite site)
    {
        // Far enough from the gate that its posts stay out of the home screen's close-up.
        site.AddPlayerStart(new Vector2(0, -55));
        // The level's list and the spawn point share this one area.
        var pasture = site.AddArea("area of interest", Field + new Vector2(0, 5), new Vector2(28, 20));
        site.Level.areasOfInterest.Add(pasture);
        site.AddSpawnPoint(Field + new Vector2(0, 8)).Add(new AreaOfInterest { areaOfInterest = pasture });
    }

    private static void AddFood(LevelSite site)
    {
        var waves = site.Root.AddChild("waves");
        // The start wave stays empty; all the food goes into wave 1.
        var startWave = WaveBuilder.AddWave(waves, 0);
        var picnic = WaveBuilder.AddWave(waves, 1);
        picnic.fallInstantly = true;
        foreach (var (food, at) in Picnic)
            picnic.Owner.AddChild(FoodBook.Placeholder(food, at.AtHeight(0)));
        site.Level.startingSequence = waves.Add(new WaveSequence { startWave = startWave.Owner, wave1 = picnic.Owner });
    }

    /// <summary>A fence, with the solid that makes it hold behind it as seen from the lane.</summary>
    private static SceneObject AddWall(
        SceneObject root,
        string name,
        Vector2 at,
        float facing,
        float length,
        Color color
    )
    {
        var wall = Scenery.Place(
            root,
            new SceneObject(name) { Tag = Tags.Wall, Layer = Layers.Wall },
            at.AtHeight(0),
            facing
        );
        wall.Add(new MeshRenderer { Mesh = Shape.Mesh("fence", s => Playthings.Fence(s, length, color)) });
        // Reaches from 0.3 before the fence to 5.7 behind it, along the wall's facing. The extra
        // length puts 3 past each end, so that the solids overlap at the lane's corners.
        wall.Add(
            new BoxCollider
            {
                Center = new(0, 4, WallThickness / 2 - 0.3f),
                Size = new(length + WallThickness, 10, WallThickness),
            }
        );
        return wall;
    }

    private static SceneObject AddZone(SceneObject root, string name, float z)
    {
        var zone = root.AddChild(name, new Vector3(0, 0, z));
        (zone.Tag, zone.Layer) = (Tags.Tutorial, Layers.PlayerZone);
        // Spans the lane from fence to fence, so that the player cannot walk round it.
        zone.Add(new BoxCollider { IsTrigger = true, Size = new(2 * HalfLane, 10, 4) });
        return zone;
    }

    private static SceneObject AddFoodHint(SceneObject root)
    {
        var hint = root.Canvas("eat hint", CanvasOrder.Hints).Hidden();
        hint.Label("text", "eat to grow!", 100).In(Fonts.Headline).At(0, 700).Animated(Motions.Pulse);
        return hint;
    }
}
