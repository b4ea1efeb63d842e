/*
 * Runs the opponents of a round through three stages. LateEnable has an AntPlacer fill ants and
 * antsWithoutAStartingTask with inactive opponents, SpawnInAnts shows them, and OnStart gives them
 * tasks and moves them to aliveAnts. From then on a death reaches RemoveAnt, and the win is
 * declared when no active opponent remains in aliveAnts. The pursuer cap is also kept here; it
 * drops to zero while pursuers are called off and returns through RestorePursuerCap.
 */
namespace Crumbfall.Game;

/// <summary>
/// The roster of opponents: it brings them in, sets them going, and declares the win when none is left.
/// </summary>
public sealed class AIManager : Component
{
    /// <summary>How often, once a round is down to its end, it looks whether to send a rival after the player.</summary>
    private const float ShowdownSeconds = 12;

    public static AIManager self;

    public List<Ant> ants = [];
    public List<Ant> antsWithoutAStartingTask = [];
    public List<Ant> aliveAnts = [];
    public List<Ant> antsPursuingPlayer = [];
    public int maxNumberOfAntsThatCanPursueThePlayer;
    public int maxNumberOfAntsThatCanPursueThePlayerOnStart;

    private AntPlacer? placer;

    private static Level Level => LevelManager.self.activeLevel;

    protected override void OnCreate()
    {
        self = this;
        maxNumberOfAntsThatCanPursueThePlayerOnStart = maxNumberOfAntsThatCanPursueThePlayer;
    }

    protected override void OnEnable() => After(0.1f, LateEnable);

    /// <summary>
    /// Runs from the timer or from SpawnInAnts, whichever is first. The placer doubles as the mark
    /// that placing has begun, so the later call does nothing.
    /// </summary>
    public void LateEnable()
    {
        if (Level.testing || placer is not null)
            return;
        placer = Level.Get<AntPlacer>();
        placer.PlaceAnts();
    }

    public void SpawnInAnts()
    {
        if (Level.testing)
            return;
        LateEnable();
        // Opponents still to be placed must be in the list before AppearOneByOne walks it.
        placer!.FinishPlacing();
        NameGenerator.self.OnStart();
        ColorManager.self.RemovePlayerColor();
        Run(AppearOneByOne());
    }

    public void OnStart()
    {
        foreach (var ant in ants)
        {
            if (ant.Owner.IsActiveInScene)
                ant.animations.PlayActive();
        }
        After(0.05f, AssignAllAntsAStartingTask);
        Every(3, 4, CheckForDeadAntsThatAreStuck);
        Every(ShowdownSeconds, ShowdownSeconds, SendARivalAtTheEnd);
    }

    /// <summary>
    /// Once the island has shrunk for the last time, or one rival is left, sends the nearest rival that is free after
    /// the player whenever none is after it: the round comes to an end however far apart the two keep.
    /// </summary>
    public void SendARivalAtTheEnd()
    {
        // Stages are counted from zero, so an index equal to the count means that none is left.
        bool isTheEnd = Level.scaleIndex >= Level.objScaleStages.Count || aliveAnts.Count == 1;
        if (
            !isTheEnd
            || Level.isTutorial
            || !GameManager.self.active
            || antsPursuingPlayer.Count > 0
            || Player.self.dead
        )
            return;
        var player = PlayerMovement.self.Owner.Position;
        // MinBy gives null when no rival passes the filter, and then nobody is sent until the next
        // look.
        aliveAnts
            .Where(ant => !ant.dead && ant.Owner.IsActiveInScene && ant.IsFreeToChase && !ant.pickup.stunned)
            .MinBy(ant => Vector3.Distance(player, ant.movement.Owner.Position))
            ?.StartChasingThePlayer();
    }

    public void AssignAllAntsAStartingTask()
    {
        // Draws in random order. Removing the drawn opponent is what ends the loop, and one that
        // has to wait joins aliveAnts at once, so it already counts against a win.
        while (antsWithoutAStartingTask.Count > 0)
        {
            var ant = Chance.Pick(antsWithoutAStartingTask);
            antsWithoutAStartingTask.Remove(ant);
            aliveAnts.Add(ant);
            if (ant.waitToEnable)
                Run(EnableAntAfterSeconds(ant, ant.secondsToWaitToEnable));
            else
                ant.GetANewTask();
        }

        // Until the tutorial is completed, the first opponent drawn gets its task now, even if it
        // was due to wait.
        if (!Tutorial.self.TutorialCompleted() && aliveAnts.Count > 0)
            aliveAnts[0].GetANewTask();
        Player.self.GetAllAIAntsWithinAggroRadius(Player.self.sizeRank, aliveAnts);
    }

    public IEnumerable<Wait> EnableAntAfterSeconds(Ant anAnt, float seconds)
    {
        yield return Wait.Seconds(seconds);
        anAnt.GetANewTask();
    }

    /// <summary>
    /// An opponent whose object was switched off counts as dead even if it is still listed, which
    /// lets the repeated check find a win that RemoveAnt did not. An empty list counts as all dead
    /// too.
    /// </summary>
    public bool AllAntsAreDead() => !aliveAnts.Exists(static ant => ant.Owner.IsActiveInScene);

    public void CheckForDeadAntsThatAreStuck() => WinIfNoneIsLeft();

    public void RemoveAnt(Ant anAnt)
    {
        aliveAnts.Remove(anAnt);
        WinIfNoneIsLeft();
    }

    /// <summary>
    /// Takes the holder off the list first, so that the sweep does not give it a new task and break
    /// off its hold.
    /// </summary>
    public void ClearAntsFromPursuingThePlayer(Ant antHoldingThePlayer)
    {
        antsPursuingPlayer.Remove(antHoldingThePlayer);
        ClearAllAntsFromPursuingThePlayer();
    }

    public void ClearAllAntsFromPursuingThePlayer()
    {
        maxNumberOfAntsThatCanPursueThePlayer = 0;
        // Walks a copy, because giving a pursuer a new task stops its pursuit, which may change
        // the list.
        foreach (var pursuer in antsPursuingPlayer.ToArray())
            pursuer.behavior.GetANewTask();
    }

    public void RestorePursuerCap() =>
        maxNumberOfAntsThatCanPursueThePlayer = maxNumberOfAntsThatCanPursueThePlayerOnStart;

    private IEnumerable<Wait> AppearOneByOne()
    {
        foreach (var ant in ants)
        {
            ant.score.AddToLeaderboard();
            ant.Owner.SetActive(true);
            yield return Wait.Seconds(0.025f);
        }
    }

    private void WinIfNoneIsLeft()
    {
        if (!AllAntsAreDead() || Player.self.dead || GameManager.self.gameOver)
            return;
        Player.self.OnWin(1);
        GameManager.self.EndGame(Outcomes.Win);
    }
}
