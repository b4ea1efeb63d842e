/*
 * Moves the boulder through its free roll after a ride. KillStreak calls PositionPlayerStartPos to
 * set the seat and, at the end, RollOut, which turns on physics and lets OnPhysicsStep push the
 * boulder forward. Touching the floor bounds then plays a splash and schedules Deactivate.
 */
namespace Crumbfall.Game;

/// <summary>The kill streak's boulder. When the ride is over it rolls on alone until it drops off the island.</summary>
public sealed class Boulder : Component
{
    private const int WaterSplash = 0;
    private const int LavaSplash = 1;

    public List<ParticleSystem> particlesToPlayOnAntHit = [];
    public List<ParticleSystem> splashParticles = [];
    public Collider physicsCol;
    public Body rb;

    /// <summary>The seat.</summary>
    public SceneObject playerStartPos;
    public SceneObject playerEndPos;
    public float movespeed;
    public bool rollOut;
    public bool hit;

    protected override void OnPhysicsStep()
    {
        if (!rollOut)
            return;
        // Only the forward motion is set by hand, at movespeed units per second; the fall is left
        // to the body.
        Owner.Position += Owner.Forward * movespeed * Time.Delta;
        rb.HastenFall();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Just the first touch gets past hit, so several contacts still give one splash and one
        // delayed Deactivate.
        if (hit || other.Tag != Tags.FloorBounds)
            return;
        hit = true;
        var splash = splashParticles[
            LevelManager.self.activeLevel.environmentType == Level.Lava ? LavaSplash : WaterSplash
        ];
        splash.PlayAt(new Vector3(Owner.Position.X, -4, Owner.Position.Z - 2));
        After(3, Deactivate);
    }

    /// <summary>
    /// The seat's height depends on the creature's type. The guard on "small ant" gives it 8.5 only
    /// in a CPI build; otherwise it falls through to the default of 7.5.
    /// </summary>
    public void PositionPlayerStartPos() =>
        playerStartPos.LocalPosition = GameSettings.self.GetAntType() switch
        {
            "ladybug" => new(0, 9, 0),
            "man crab" or "crab" => new(0, 8, -0.25f),
            "turtle" => new(0, 8, 0.5f),
            "small ant" when GameSettings.self.isCPIBuild => new(0, 8.5f, 0),
            _ => new(0, 7.5f, 0),
        };

    public void RollOut(float aSpeed)
    {
        movespeed = aSpeed;
        // Moved to another parent before the roll begins, so that it does not travel with the
        // boulder.
        playerEndPos.SetParent(KillStreaks.self.Owner);
        physicsCol.Enabled = true;
        rb.MakeDynamic();
        rollOut = true;
    }

    public void OnAntHit(Vector3 pos)
    {
        foreach (var particles in particlesToPlayOnAntHit)
            particles.PlayAt(pos);
    }

    public void Deactivate() => Owner.SetActive(false);
}
