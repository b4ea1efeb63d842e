/*
 * Fills the manager's lists with inactive opponents, one for each spawn point used. PlaceAnts
 * picks the allowed kinds, clears the earlier roster and starts placing over several frames, and
 * FinishPlacing can complete the work at any moment. Both go by the length of aiManager.ants,
 * which is the progress count as well as the index of the next spawn point.
 */
namespace Crumbfall.Game;

/// <summary>Puts a level's opponents on their spawn points, where they wait unseen for the round to start.</summary>
public sealed class AntPlacer : Component
{
    public AIManager aiManager;
    public List<SceneObject> antPositions = [];

    /// <summary>The templates of the kinds that this level may use.</summary>
    public List<SceneObject> aiToUse = [];

    private int wanted;

    private static GameSettings Settings => GameSettings.self;

    private bool HasPlacedAll => aiManager.ants.Count >= wanted;

    protected override void OnCreate() => aiManager = AIManager.self;

    /// <summary>Places one opponent every few frames, so that no frame takes long.</summary>
    public void PlaceAnts()
    {
        // Must run before any placing, since PlaceNext picks from aiToUse.
        GetAntType();
        foreach (var ant in aiManager.ants)
            ant.Owner.DestroyNow();
        aiManager.ants.Clear();
        aiManager.antsWithoutAStartingTask.Clear();

        int asked = LevelManager.self.activeLevel.numberOfGatherers;
        // The smaller number wins, so the index into antPositions stays in range: 10 asked for
        // with 8 points gives 8.
        wanted = Math.Min(asked, antPositions.Count);
        if (wanted < asked)
            Log.Info($"The level asks for {asked} opponents but has spawn points for {wanted}.");
        Run(PlaceOneByOne());
    }

    /// <summary>Places the rest at once, for a round that starts early.</summary>
    public void FinishPlacing()
    {
        // The routine started by PlaceAnts checks the same count, so it finds nothing left to do
        // when it wakes. Before PlaceAnts has run, wanted is 0 and this does nothing.
        while (!HasPlacedAll)
            PlaceNext();
    }

    public void GetAntType()
    {
        if (!Settings.isCPIBuild)
            aiToUse = KindsUnlockedBy(LevelManager.self.GetLevel());
        else if (Settings.isZorvalMarketingBuild)
            aiToUse = KindsChosenOn(ZorvalMarketingBuildManager.self);
        else
            aiToUse.Add(Settings.smallAntAi);

        // An empty list would leave PlaceNext nothing to pick from, hence the fallback to the
        // small ant.
        if (aiToUse.Count > 0)
            return;
        Log.Info("No kind of opponent is allowed; using ants.");
        aiToUse.Add(Settings.smallAntAi);
    }

    private static List<SceneObject> KindsUnlockedBy(int level)
    {
        (int From, SceneObject Template)[] kinds =
        [
            (0, Settings.smallAntAi),
            (1, Settings.shibaAi),
            (3, Settings.ladybugAi),
            (6, Settings.turtleAi),
            (9, Settings.gatorAi),
            (12, Settings.crabAi),
            (15, Settings.boarAi),
            (30, Settings.manCrabAi),
        ];
        // A kind stays available from its level on. Level 7 passes 0, 1, 3 and 6, which gives the
        // ant, shiba, ladybug and turtle templates; a level below 0 gives none.
        return [.. kinds.Where(kind => level >= kind.From).Select(kind => kind.Template)];
    }

    private static List<SceneObject> KindsChosenOn(ZorvalMarketingBuildManager panel)
    {
        (string Key, SceneObject Template)[] kinds =
        [
            (panel.shibaAiPref, Settings.shibaAi),
            (panel.boarAiPref, Settings.boarAi),
            (panel.gatorAiPref, Settings.gatorAi),
            (panel.turtleAiPref, Settings.turtleAi),
            (panel.antAiPref, Settings.smallAntAi),
            (panel.ladybugAiPref, Settings.ladybugAi),
            (panel.scuttlebugAiAPref, Settings.crabAi),
            (panel.lavacrabAiPref, Settings.manCrabAi),
        ];
        // A kind is chosen when its stored setting is exactly 1. With none chosen the list is
        // empty and GetAntType falls back.
        return [.. kinds.Where(kind => App.Settings.GetInt(kind.Key) == 1).Select(kind => kind.Template)];
    }

    private IEnumerable<Wait> PlaceOneByOne()
    {
        while (!HasPlacedAll)
        {
            PlaceNext();
            yield return Wait.Seconds(0.05f);
        }
    }

    private void PlaceNext()
    {
        // Read before the new opponent is added, so the count is the index of the first unused
        // point.
        var point = antPositions[aiManager.ants.Count];
        var ant = Chance.Pick(aiToUse).Spawn(point.Position, Rotations.Look(point.Forward), aiManager.Owner).Get<Ant>();
        aiManager.ants.Add(ant);
        // The same opponent goes into both lists: ants keeps the roster, while the other is
        // emptied as starting tasks are handed out.
        aiManager.antsWithoutAStartingTask.Add(ant);
        ApplyMarkers(point, ant);
        ant.antName.CheckName();
        // Comes last, after the markers and the name are applied; AIManager switches the object on
        // when the round starts.
        ant.Owner.SetActive(false);
    }

    private static void ApplyMarkers(SceneObject point, Ant ant)
    {
        // Each marker on the spawn point is optional, and a missing one leaves the template's own
        // value.
        if (point.Find<AreaOfInterest>() is { } area)
            ant.throwTask.areaOfInterest = area.areaOfInterest;
        if (point.Find<WaitToEnable>() is { } delay)
            (ant.waitToEnable, ant.secondsToWaitToEnable) = (true, delay.seconds);
        if (point.Find<AntPos_SetColor>() is { } outfit)
        {
            ant.skin.SetSkin(outfit.skinToUse);
            ant.skin.doNotRecolor = true;
        }
    }
}
