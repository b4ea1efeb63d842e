/*
 * Checks three movers on a bare engine, without a game around them: the flight along parabolas,
 * the shuttle and the motor. Time passes only through Step, at 60 frames a second, so positions
 * can be worked out from speed and frames. The Flight helper builds a path and a flyer on it. The
 * engine belongs to the test class and is disposed with it.
 */
namespace Crumbfall.Tests.Game.Arena;

public sealed class MotionTests : IDisposable
{
    private readonly BareEngine game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flight_crosses_its_arcs_in_name_order_and_stops_at_the_end()
    {
        // Points alternate between ends and peaks, so five make two arcs. The first runs 6.403 up
        // to its peak and as far down, 12.806 in all, which at this speed takes 1 second; the
        // second is as long.
        var flight = Flight(speed: 12.806f, new(0, 0, 0), new(5, 4, 0), new(10, 0, 0), new(10, 4, 5), new(10, 0, 10));
        Assert.Equal(2, flight.GetDuration(), 0.001f);
        AssertNear(new(5, 4, 0), flight.getHighestPoint(0));
        // A quarter of the way along, a parabola of height 4 stands at 4 * 4 * 0.25 * 0.75 = 3.
        AssertNear(new(2.5f, 3, 0), flight.GetPositionAtTime(0.25f));
        AssertNear(new(10, 4, 5), flight.GetPositionAtTime(1.5f));

        game.Step(125);
        Assert.False(flight.Animation);
        AssertNear(new(10, 0, 10), flight.Owner.Position, 0.4f);

        // 30 frames are half a second, the peak of the first arc; the 30 after StopFollow must not
        // move it on.
        flight.FollowParabola();
        game.Step(30);
        flight.StopFollow();
        game.Step(30);
        AssertNear(new(5, 4, 0), flight.Owner.Position);
    }

    [Fact]
    public void Flights_that_are_hardly_arcs_stay_finite()
    {
        // A speed of 0 counts as 1: about 5 up and 5 down take 10 seconds.
        var hop = Flight(speed: 0, new(0, 0, 0), new(0.05f, 5, 0), new(0.05f, 0, 0));
        Assert.Equal(10, hop.GetDuration(), 0.01f);
        AssertNear(new(0, 5, 0), hop.GetPositionAtTime(5));

        // The middle point lies on the line between the ends, so there is no height to build an
        // arc from.
        var straight = Flight(speed: 1, new(0, 0, 0), new(2, 0, 0), new(4, 0, 0));
        AssertNear(new(1, 0, 0), straight.GetPositionAtTime(1));
        AssertNear(Vector3.One, Flight(speed: 1, Vector3.One, Vector3.One, Vector3.One).GetPositionAtTime(1));
        AssertNear(Vector3.One, Flight(speed: 1, Vector3.One).Owner.Position);
        Assert.Empty(game.Engine.Log.Errors);

        // The error below is expected, so the engine must stop failing on errors before the path
        // of two points is built.
        game.FailsOnError = false;
        Flight(speed: 1, Vector3.Zero, Vector3.One);
        Assert.Contains("ParabolaRoot needs odd number of points", game.Engine.Log.Errors.Single());
    }

    /// <summary>
    /// The range is -1 to 1. A whole direction turns back at 1, but 0.5 at speed 2 covers 1 a
    /// second and after 180 frames is 3 away.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(0.5f, 0, 3)]
    public void A_shuttle_turns_back_only_when_its_direction_is_whole(float x, float z, float farthest)
    {
        var shuttle = game.Root.AddChild("shuttle");
        shuttle.Add(
            new PingPongMovment
            {
                dir = new(x, 0, z),
                moveSpeed = 2,
                min = -1,
                max = 1,
            }
        );
        float reached = 0;
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            reached = MathF.Max(reached, shuttle.Position.Length());
        }
        Assert.Equal(farthest, reached, 0.05f);
    }

    [Fact]
    public void A_motor_drives_the_way_it_faces_and_a_stop_cancels_a_pending_start()
    {
        var car = game.Root.AddChild("car");
        car.Angles = new Vector3(0, 90, 0);
        var motor = car.Add(
            new LinearMovement
            {
                direction = Directions.Forward * 3,
                movespeed = 10,
                move = true,
            }
        );
        // The direction has length 3, yet the car goes 10 in a second and not 30: only its heading
        // counts.
        game.Step(60);
        AssertNear(new(10, 0, 0), car.Position);

        motor.Go(0.5f);
        motor.Stop();
        motor.LerpSpeed(0, 0.1f);
        // 57 frames are 0.95 seconds, longer than the 0.5 the start was put off, so a start that
        // was not cancelled would show in the position.
        game.Step(57);
        Assert.Equal(5, motor.movespeed, 0.01f);
        AssertNear(new(10, 0, 0), car.Position);
    }

    private MathParabola Flight(float speed, params Vector3[] points)
    {
        var root = game.Root.AddChild("path");
        // Added last point first, so a flight that took the children as they come would run
        // backwards.
        foreach (var (index, point) in points.Index().Reverse())
            root.AddChild($"point {index}", point);
        var flight = game.Root.AddChild("flyer").Add(new MathParabola { ParabolaRoot = root, Speed = speed });
        game.Step();
        return flight;
    }
}
