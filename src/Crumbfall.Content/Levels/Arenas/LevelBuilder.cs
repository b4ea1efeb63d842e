/*
 * Runs the builders over one LevelSite and returns the finished level. The order carries data
 * between them: spawn points may pick a home from the areas of interest, extras keep clear of the
 * start points in site.Reserved, and the first rug is laid relative to the player's start. The
 * index seeds the site's chance.
 */
namespace Crumbfall.Content.Levels;

/// <summary>Makes a level's template from its row of the table.</summary>
internal static class LevelBuilder
{
    private const float SpawnRoom = 10;
    private const float SafeStart = 20;
    private const int Areas = 8;

    public static Level Build(LevelDesign design, int index)
    {
        var site = new LevelSite($"level {index + 1}", design, seed: index);
        LandBuilder.Build(site);
        AddShrinks(site);
        AddAreas(site);
        AddStarts(site);
        ExtrasBuilder.Build(site);
        FloorDressing.Build(
            site,
            firstRug: site.Level.playerPos!.Position.XZ() + new Vector2(index % 2 == 0 ? -10 : 10, 15)
        );
        DecorBuilder.Build(site);
        WaveBuilder.Build(site);
        return site.Finish();
    }

    private static void AddShrinks(LevelSite site)
    {
        site.Level.secondsBeforeShrinkOccurs = site.Design.ShrinkEvery;
        // The first scale is the one the arena already has. For a size of 1.4 the stages are
        // 1.148, 0.924 and 0.7.
        foreach (float scale in site.Design.Scales.Skip(1))
        {
            var stage = site.Root.AddChild("shrink stage");
            stage.LocalScale = LevelSite.Flat(scale);
            site.Level.objScaleStages.Add(stage);
        }
    }

    private static void AddAreas(LevelSite site)
    {
        foreach (var at in site.Plan.Spread(Areas, room: 13, new Vector2(0, 200)))
            site.Level.areasOfInterest.Add(site.AddArea("area of interest", at, new Vector2(site.Plan.Clearance(at))));
    }

    private static void AddStarts(LevelSite site)
    {
        // In the south, but a throw's length from the water wherever the island has the room.
        var southern = new Vector2(0, -28);
        // Each unit of clearance short of 20 counts as 4 units of distance, so a spot with 15
        // loses to a roomy one up to 20 units farther from the southern point.
        var player = site
            .Plan.Spots.MinBy(spot =>
                Vector2.Distance(spot.At, southern) + 4 * MathF.Max(0, SafeStart - spot.Clearance)
            )
            .At;
        site.AddPlayerStart(player);

        // A second point beside the player's keeps the nearest opponents a little farther off.
        foreach (
            var (i, at) in site
                .Plan.Spread(site.Design.Opponents, SpawnRoom, player, player + new Vector2(0, 6))
                .Index()
        )
        {
            var point = site.AddSpawnPoint(at);
            // Every second opponent waits, each longer than the last: 1.5 seconds, then 2.5, then
            // 3.5.
            if (site.Design.Has(Extras.Sleepers) && i % 2 == 1)
                point.Add(new WaitToEnable { seconds = 1 + i / 2f });
            if (site.Design.Has(Extras.Champion) && i == 0)
                point.Add(new AntPos_SetColor { skinToUse = SkinBook.Named("golden scuttlebug") });
            // Where there are bridges, every third opponent is tied to the area nearest its start.
            if (site.Plan.Bridges.Length > 0 && i % 3 == 0)
            {
                var home = site.Level.areasOfInterest.MinBy(area =>
                    Vector3.Distance(area.Owner.Position, point.Position)
                )!;
                point.Add(new AreaOfInterest { areaOfInterest = home });
            }
        }
    }
}
