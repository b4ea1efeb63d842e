/*
 * Plays the round's one-off effects when other code asks for them through the static self, which
 * is set as the component is created. Splashes are spawned from a template for each fall, while
 * floor puffs are taken from FXPooler; both pick their look from the active level's environment
 * type. The podium and the white flash run as routines, so their callers go on at once and the
 * steps follow over several waits.
 */
namespace Crumbfall.Game;

/// <summary>The round's larger effects: the splash of a fall and the winner's podium.</summary>
public sealed class FXManager : Component
{
    private const float WaterHeight = -5;
    private const float PuffHeight = 0.1f;

    public static FXManager self;

    /// <summary>On the roots of templates.</summary>
    public ParticleSystem deathSplash;
    public ParticleSystem lavaDeathSplash;
    public SceneObject winPodium;
    public Animator winPodiumAnim;

    private static string Environment => LevelManager.self.activeLevel.environmentType;

    public void PlayDeathSplash(Vector3 pos)
    {
        // Every environment other than Lava gets the ordinary splash.
        var template = Environment == Level.Lava ? lavaDeathSplash : deathSplash;
        // Only X and Z of the fall count, since Y is replaced by the water's height.
        template.Owner.Spawn(pos with { Y = WaterHeight }, Rotations.Euler(90, 0, 0)).Get<ParticleSystem>().Play();
    }

    public void PlayWinPodium() => Run(RaisePodium());

    public void PlayPastryHitFloor(Vector3 pos)
    {
        pos.Y = PuffHeight;
        var puff =
            Environment == Level.Grass
                ? FXPooler.self.GetGrassPastryHitFloorObj(pos)
                : FXPooler.self.GetBeachPastryHitFloorObj(pos);
        // The pool only places the puff, so its particles have to be started here.
        puff.Get<ParticleSystem>().Play();
    }

    /// <summary>Neither outcome has an effect of its own.</summary>
    public void OnGameOver(string state) { }

    public void EnableFever() => Log.Info("TODO: fever mode effects");

    public void DisableFever() => Log.Info("TODO: disable fever mode effects");

    public void ShakeScreen()
    {
        Log.Info("Shaking Screen");
        CameraShaker.Shake(magnitude: 10, roughness: 5, fadeIn: 0.1f, fadeOut: 0.1f);
    }

    public void FlashWhite(SceneObject g, int iters, float seconds) =>
        Run(Flash(g.Get<MeshRenderer>(), iters, seconds));

    protected override void OnCreate() => self = this;

    private static IEnumerable<Wait> Flash(MeshRenderer renderer, int times, float seconds)
    {
        // Materials are shared, so the flash is worn by a copy.
        var usual = renderer.Material;
        var white = usual.Copy();
        white.Color = Color.White;
        // One pass lasts twice the given seconds, so 3 passes at 0.1 take 0.6 seconds, and the
        // last one ends on the usual material.
        for (int i = 0; i < times; i++)
        {
            renderer.Material = white;
            yield return Wait.Seconds(seconds);
            renderer.Material = usual;
            yield return Wait.Seconds(seconds);
        }
    }

    private IEnumerable<Wait> RaisePodium()
    {
        winPodium.Position = PlayerMovement.self.Owner.Position with { Y = 0 };
        CameraMovement.self.smoothSpeed = 0.05f;
        CameraMovement.self.offset = new Vector3(0, 0, -18);
        // The camera gets its new offset a moment before the podium appears.
        yield return Wait.Seconds(0.1f);

        winPodium.SetActive(true);
        winPodiumAnim.Play("move up");
        yield return Wait.Seconds(0.35f);

        Player.self.animations.PlayIdle();
        Player.self.animations.PlayWin();
    }
}
