namespace Crumbfall.Game;

/// <summary>
/// A level's start wave and up to four more, prepared while the home screen shows and released on timers.
/// </summary>
public sealed class WaveSequence : Component
{
    private const float SecondsBetweenPreparations = 1;

    public SceneObject startWave;
    public SceneObject? wave1;
    public SceneObject? wave2;
    public SceneObject? wave3;
    public SceneObject? wave4;

    /// <summary>The first counts from the end of the countdown, each other from the wave before.</summary>
    public float secondsUntilWave1;
    public float secondsUntilWave2;
    public float secondsUntilWave3;
    public float secondsUntilWave4;
    public float secondsUntilWave5;
    public int waveIndex;
    public SceneObject? currentWave;
    public float currentTimer;

    /// <summary>Releases the next wave and times the one after it. An absent wave ends the chain.</summary>
    public void SpawnNextWave()
    {
        if (LevelManager.self.activeLevel.testing)
            return;

        (currentWave, float timer) = waveIndex++ switch
        {
            0 => (wave1, secondsUntilWave2),
            1 => (wave2, secondsUntilWave3),
            2 => (wave3, secondsUntilWave4),
            3 => (wave4, secondsUntilWave5),
            _ => (null, 0),
        };
        if (!currentWave.Exists())
            return;

        currentTimer = timer;
        currentWave.Get<Wave>().FinishNow();
        PastryPooler.self.SpawnWave(currentWave);
        After(currentTimer, SpawnNextWave);
    }

    public void Stop() => CancelAll();

    protected override void OnCreate()
    {
        if (!LevelManager.self.activeLevel.testing)
            Run(PrepareWaves());
    }

    private IEnumerable<Wait> PrepareWaves()
    {
        foreach (var wave in new[] { startWave, wave1, wave2, wave3, wave4 })
        {
            if (!wave.Exists())
                continue;
            wave.Get<Wave>().Spawn();
            yield return Wait.Seconds(SecondsBetweenPreparations);
        }
    }
}
