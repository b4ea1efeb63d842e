/*
 * Runs an arena's side of a round, from placing the player to shrinking the floor in stages.
 * OnGameStart sets a repeating timer on ShrinkArena, which starts the ShrinkTo routine for the
 * stage at scaleIndex. That routine scales objToScale step by step, clears food left outside the
 * bounds as it goes, and advances scaleIndex at the end. Stop ends the timer, the routine and the
 * food sequence together.
 */
namespace Crumbfall.Game;

/// <summary>One arena: where creatures start, wander and throw, which food falls, and how the floor shrinks.</summary>
public sealed class Level : Component
{
    public const string Beach = "beach";
    public const string Grass = "grass";
    public const string Lava = "lava";
    public const string Ice = "ice";

    /// <summary>
    /// With a wait of 0.01 seconds after each step a shrink takes about 3 seconds or longer, and a
    /// cleanup every 10 steps makes 30 passes.
    /// </summary>
    public const int ShrinkSteps = 300;
    private const int StepsPerCleanup = 10;

    public bool testing;
    public bool antsDoNotPickEachOtherUpAtStart;
    public bool isTutorial;
    public string environmentType = Grass;
    public int numberOfGatherers;
    public SceneObject? playerPos;
    public List<SceneObject> edges = [];
    public List<Collider> areasOfInterest = [];
    public List<Collider> arenaBounds = [];
    public SceneObject objToScale;
    public List<SceneObject> objScaleStages = [];
    public int scaleIndex;
    public float secondsBeforeShrinkOccurs;
    public float shrinkFrequency;
    public WaveSequence startingSequence;
    public List<SceneObject> objsToColor = [];
    public List<SceneObject> aLotOfObjsToColor = [];
    public SceneObject prizeIsland;
    public List<Color> levelColors = [];

    /// <summary>The volumes over the moving platforms.</summary>
    public List<BoxCollider> cols = [];

    public void OnGameStart()
    {
        // A shrinkFrequency of 0 reuses the initial delay, so 30 and 0 shrink after 30 seconds and
        // then every 30.
        if (!isTutorial)
            Every(
                secondsBeforeShrinkOccurs,
                shrinkFrequency == 0 ? secondsBeforeShrinkOccurs : shrinkFrequency,
                ShrinkArena
            );
    }

    public void Stop()
    {
        // Cancelling the timer alone would let a running shrink carry on. One cut short leaves the
        // floor between stages and scaleIndex where it was.
        StopRoutines();
        Cancel(ShrinkArena);
        startingSequence.Stop();
    }

    public Vector3 GetRandomPointOfInterest() => GetRandomPointOfInterest(Chance.Pick(areasOfInterest));

    /// <summary>
    /// Draws from the area's bounding box, so the point can lie outside a collider that does not
    /// fill its box.
    /// </summary>
    public Vector3 GetRandomPointOfInterest(Collider area)
    {
        var (min, max) = area.Bounds;
        return new Vector3(Chance.Range(min.X, max.X), 0, Chance.Range(min.Z, max.Z));
    }

    public bool PlayerIsOnAMovingPlatform()
    {
        var player = PlayerMovement.self.Owner.Position;
        foreach (var volume in cols)
        {
            // Testing in the volume's own space keeps the answer right when the platform is
            // turned.
            if (volume.LocalBounds.Contains(volume.Owner.ToLocal(player)))
                return true;
        }
        return false;
    }

    public void ShrinkArena()
    {
        if (scaleIndex < objScaleStages.Count)
            LerpSize();
    }

    /// <summary>
    /// Needs scaleIndex below the stage count, which ShrinkArena checks. The index moves only when
    /// a shrink ends, so a call during one aims at the same stage again.
    /// </summary>
    public void LerpSize() => Run(ShrinkTo(objScaleStages[scaleIndex].LocalScale));

    public void DropFloors() => FloorDropper.self.DropFloors();

    /// <summary>Deletes the landed food that the shrinking floor has left over the water.</summary>
    public void CheckForObjsOutOfBounds()
    {
        var landed = ShredableObjects.self.Owner.Children;
        for (int i = 0; i < landed.Count; i++)
            landed[i].Get<ObjectManager>().shredableObj.outOfBoundsCount = 0;

        foreach (var box in arenaBounds)
        {
            var (min, max) = box.Bounds;
            // With the box spanning -5 to 5 and the food tested at 0, height plays no part.
            var bounds = new Bounds(min with { Y = -5 }, max with { Y = 5 });
            for (int i = 0; i < landed.Count; i++)
            {
                var food = landed[i].Get<ObjectManager>().shredableObj;
                if (food.depleted || bounds.Contains(landed[i].Position with { Y = 0 }))
                    continue;
                // Food goes only when it is outside every box: with two boxes, missing one gives 1
                // and keeps it, missing both gives 2. Without the reset above, misses from earlier
                // passes would add up.
                if (++food.outOfBoundsCount == arenaBounds.Count)
                    food.Delete();
            }
        }
    }

    public void LateEnable()
    {
        if (antsDoNotPickEachOtherUpAtStart)
            GameSettings.self.antsPickUpOtherAnts = false;
        ColorPalettes.self.SetPalettes(Get<ColorPalette>());
    }

    protected override void OnEnable() => After(0.01f, LateEnable);

    protected override void OnFirstFrame()
    {
        if (!playerPos.Exists())
            return;
        var player = Player.self.Owner;
        player.Position = playerPos.Position with { Y = player.Position.Y };
    }

    private IEnumerable<Wait> ShrinkTo(Vector3 scale)
    {
        // Going from scale 1 to 0.7 gives a step of -0.001 on that axis.
        var step = (scale - objToScale.LocalScale) / ShrinkSteps;
        for (int i = 0; i < ShrinkSteps; i++)
        {
            objToScale.LocalScale += step;
            if (i % StepsPerCleanup == 0)
                CheckForObjsOutOfBounds();
            yield return Wait.Seconds(0.01f);
        }
        scaleIndex++;
    }
}
