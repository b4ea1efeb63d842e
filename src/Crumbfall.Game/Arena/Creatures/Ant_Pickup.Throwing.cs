/*
 * Carries out a throw in steps: ThrowAnAnt checks the request, WindUpAndLaunch plays the wind-up
 * and waits, and Launch releases the catch. Launch first puts the held creature into its thrown
 * state, then lets SendFlying choose between plain impulses and a parabola, and last empties the
 * thrower's own jaws. An escape takes the same path, told apart by the type WiggleFree.
 */
namespace Crumbfall.Game;

// The throw, from the wind-up to the launch.
public sealed partial class Ant_Pickup
{
    private const float WindUpSeconds = 0.1f;
    private const float LongestFlightSeconds = 10;

    /// <summary>
    /// True during the wind-up, when Catch still names the creature and a second request would
    /// otherwise start another launch.
    /// </summary>
    private bool isWindingUp;

    public void Throw()
    {
        if (Catch is { } held)
            ThrowAnAnt(held, ThrowKinds.Throw);
    }

    /// <summary>
    /// Throws or lets go of the held creature. When a throw and an escape coincide, the first one counts.
    /// </summary>
    public void ThrowAnAnt(Ant_Pickup antYouAreThrowing, string type)
    {
        if (Owner.IsActiveInScene && !isWindingUp && Catch == antYouAreThrowing)
            Run(WindUpAndLaunch(antYouAreThrowing, type));
    }

    private IEnumerable<Wait> WindUpAndLaunch(Ant_Pickup thrown, string type)
    {
        PlayWindUp(thrown, type);
        if (ant is null)
        {
            Challenges.self.TryToProgressChallenge("throw 100 players", 1);
            Challenges.self.TryToProgressChallenge("throw 25 players", 1);
        }

        isWindingUp = true;
        yield return Wait.Seconds(WindUpSeconds);
        isWindingUp = false;

        // The catch can die during the wait; letting go of a dead one is left to DropFromHolder.
        if (thrown.IsAlive)
            Launch(thrown, type);
    }

    private void PlayWindUp(Ant_Pickup thrown, string type)
    {
        if (Settings.instantThrow)
        {
            animations.InstantThrow();
            thrown.animations.GetPickedUp();
        }
        else if (type == ThrowKinds.WiggleFree)
            animations.DropAnt();
        else
            animations.ThrowAnt();
    }

    private void Launch(Ant_Pickup thrown, string type)
    {
        if (ant is null && Settings.instantThrow)
            physics.PauseMovement();

        // Comes before the push, because it makes the body dynamic and drops the timers left from
        // the carry.
        thrown.GetThrownByAnAnt(type);
        if (thrown.ant is null)
            Player.self.StartFallCheck();
        else
            thrown.physics.SimulateFloorCollisionAfterSeconds(LongestFlightSeconds);
        BuzzIfPlayerTakesPart(thrown);
        thrown.antThatThrewYou = this;

        SendFlying(thrown, type);
        thrown.objToMove.Forward = objToMove.Forward;
        EmptyJaws();
    }

    private void EmptyJaws()
    {
        HideWiggleOutButtonIfPlayer();
        SetSpeedScalar(1);
        // Empties Catch at once, while the colliders wait for Clear a quarter of a second later;
        // PickUpAnt cancels that Clear if a new catch comes sooner.
        isHolding = false;
        After(0.25f, Clear);
    }

    private void SendFlying(Ant_Pickup thrown, string type)
    {
        float strength = GameManager.self.GetThrowScalar(thrown.SizeRank, SizeRank);
        // The order decides: an escape beats the settings, and the short throw beats the arc,
        // which beats the flip. A player thrown with only instantThrow on falls through to the
        // last case, where a strength of 2 gives 70 forward and 6 down.
        if (type == ThrowKinds.WiggleFree)
        {
            ant?.throwTask.rotation.Stop();
            (ant?.throwTask ?? Player.self.throwTask).Disengage();
            Hurl(thrown, forward: 0, down: 10 * strength);
        }
        else if (Settings.shorterThrow)
            Hurl(thrown, forward: 45, down: 12.5f);
        else if (Settings.arcThrow)
            ThrowOnArc(thrown);
        else if (Settings.instantThrow && thrown.ant is not null)
            Flip(thrown);
        else
            Hurl(thrown, forward: 35 * strength, down: 3 * strength);
    }

    private void Hurl(Ant_Pickup thrown, float forward, float down)
    {
        thrown.physics.AddForce(objToMove.Forward, forward);
        thrown.physics.AddForce(-objToMove.Up, down);
    }

    private void ThrowOnArc(Ant_Pickup thrown)
    {
        var path = thrown.ArcPath;
        if (Settings.throwFartherWhenBigger)
        {
            string kind = thrown.ant is null ? Who.Player : "";
            Shape(
                path,
                GameManager.self.GetPorabolaPoints(thrown.SizeRank, SizeRank, kind),
                GameManager.self.GetParabolaSpeed(thrown.SizeRank, SizeRank, kind)
            );
        }
        // With throwFartherWhenBigger off, a thrown player flies the path as it already stands,
        // neither reshaped nor turned.
        if (Settings.throwFartherWhenBigger || thrown.ant is not null)
            path.ParabolaRoot!.Forward = objToMove.Forward;
        thrown.Fly(path);
    }

    private void Flip(Ant_Pickup thrown)
    {
        var path = thrown.InstantPath;
        if (ant is null && Settings.throwFartherWhenBigger)
            Shape(path, PlayerSize.self.currentSize.parabolaPoints, PlayerSize.self.currentSize.parabolaSpeed);
        path.ParabolaRoot!.Forward = objToMove.Forward;
        thrown.Fly(path);
    }

    /// <summary>The first point stays where it is: at the creature.</summary>
    private static void Shape(MathParabola path, List<Vector3> points, float speed)
    {
        // Reads points 1 and 2 but not point 0, so the list needs at least three entries.
        path.Speed = speed;
        path.ParabolaRoot!.Children[1].LocalPosition = points[1];
        path.ParabolaRoot.Children[2].LocalPosition = points[2];
    }
}
