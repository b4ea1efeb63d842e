/*
 * Checks how agents plan and walk on flat floors, over links between them and around each other.
 * The constructor lays the courtyard that the tests share: with the margin of 2 taken off, an
 * agent's position can range to 28 from the middle, but not within 12 of it, where the pond is.
 * Tests add agents and, where needed, a second floor with a link from the courtyard, then set
 * destinations and step the engine. Positions are compared to within 0.02.
 */
namespace Crumbfall.Tests.Platform;

public sealed class NavigationTests : IDisposable
{
    private const float Margin = 2;
    private const float Speed = 14;

    private readonly BareEngine game = new();
    private readonly NavSurface courtyard;

    /// <summary>A floor 60 across, with a pond 20 across in its middle.</summary>
    public NavigationTests() => courtyard = AddFloor(default, Square(30), Square(10));

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_agent_takes_the_short_way_round_the_pond_and_arrives_exactly()
    {
        // A fixed seed gives the same 60 trips on each run.
        var random = new Random(1);
        var agent = AddAgent(new Vector3(-20, 0, 0));
        for (int trip = 0; trip < 60; trip++)
        {
            var wish = new Vector3(random.Next(-40, 40), 0, random.Next(-40, 40));
            // A wish can lie in the pond or off the floor; the agent is then expected at the
            // nearest walkable point, which Sample gives.
            var goal = App.Navigation.Sample(wish, 99)!.Value;
            // Switching off drops the old path, so each trip is planned anew.
            agent.Enabled = false;
            agent.Enabled = true;
            agent.SetDestination(wish);
            // The path length must be known before any frame has run, and cannot be shorter than
            // the straight line.
            Assert.InRange(agent.RemainingDistance, Vector3.Distance(agent.Owner.Position, goal) - 0.01f, 100);

            // The extra 0.6 seconds leave room for not moving at full speed all the way.
            float seconds = agent.RemainingDistance / Speed + 0.6f;
            for (int frame = 0; agent.HasPath; frame++)
            {
                Assert.True(frame < seconds * Time.FramesPerSecond, $"Trip {trip} takes too long.");
                Assert.True(frame == 0 || agent.RemainingDistance > 0 && agent.Velocity != default);
                game.Step();
                // Checked at each frame, so cutting a corner of the pond fails even if the agent
                // arrives.
                Assert.NotNull(App.Navigation.Sample(agent.Owner.Position, 0.01f));
            }

            Assert.Equal((PathStatus.Complete, 0f), (agent.PathStatus, agent.RemainingDistance));
            AssertAt(goal, agent);
        }
    }

    [Fact]
    public void A_chase_refreshed_every_frame_never_stands_still_and_makes_no_garbage()
    {
        var agent = AddAgent(new Vector3(-20, 0, 0));
        AddFloor(new Vector3(64, 0, 0), Square(30), linkAt: new Vector3(32, 0, 0));
        long before = 0;
        for (int frame = 0; frame < 400; frame++)
        {
            // The first 200 frames let buffers grow to their full size; from here on not one byte
            // may be allocated on this thread.
            if (frame == 200)
                before = GC.GetAllocatedBytesForCurrentThread();
            // The goal swaps sides every 50 frames, so the route keeps changing between the linked
            // floor and the far side of the courtyard.
            agent.SetDestination(new Vector3(frame / 50 % 2 == 0 ? 70 : -70, 0, 5));
            // A plain if keeps the test itself from allocating: the message is built only on
            // failure.
            if (agent.Velocity == default)
                Assert.Fail($"It stands at frame {frame}.");
            game.Step();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The second floor's walkable edge is at 64 - 28 = 36 or 80 - 28 = 52, a gap of 8 or 24 from
    /// the courtyard's edge at 28.
    /// </summary>
    [Theory]
    [InlineData(64, true)]
    [InlineData(80, false)]
    public void An_island_is_reached_only_while_its_link_is_short_enough(float islandX, bool reachable)
    {
        AddFloor(new Vector3(islandX, 0, 0), Square(30), linkAt: new Vector3(32, 0, 15));
        var agent = AddAgent(new Vector3(20, 0, 0));
        // An empty path yields a default vector, hence the 0 for the island out of reach.
        Assert.Equal(reachable ? islandX : 0, agent.CalculatePath(new Vector3(islandX, 0, 0)).LastOrDefault().X);
        agent.SetDestination(new Vector3(islandX, 0, 0));
        game.Step(120);

        Assert.True(agent.HasPath);
        Assert.Equal(reachable, agent.IsOnLink);
        // An agent waiting at the link reports a velocity although it stands still, whereas one at
        // the end of a partial path reports none.
        Assert.Equal(reachable, agent.Velocity != default);
        Assert.Equal(reachable ? PathStatus.Complete : PathStatus.Partial, agent.PathStatus);
        // The reachable case waits where the link leaves the courtyard, at z = 15; the other stops
        // at the walkable point nearest to its goal.
        AssertAt(new Vector3(28, 0, reachable ? 15 : 0), agent);

        // The crossing is finished by this call, not by the agent. Without a link under way it
        // changes nothing.
        agent.CompleteLink();
        game.Step(180);
        AssertAt(new Vector3(reachable ? islandX : 28, 0, 0), agent);
    }

    [Fact]
    public void An_agent_rides_a_floor_that_moves_turns_and_shrinks()
    {
        var agent = AddAgent(new Vector3(20, 0, 0));
        courtyard.Owner.Position = new Vector3(100, 0, 0);
        courtyard.Owner.Angles = new Vector3(0, 90, 0);
        courtyard.Owner.LocalScale = new Vector3(0.5f, 1, 0.5f);
        game.Step();
        // The agent keeps its place on the floor: 20 × 0.5 = 10 from the middle, and the quarter
        // turn takes +X to -Z.
        AssertAt(new Vector3(100, 0, -10), agent);

        agent.SetDestination(new Vector3(100, 0, -50));
        game.Step(60);
        // The goal is off the floor, whose walkable edge has shrunk to 28 × 0.5 = 14.
        AssertAt(new Vector3(100, 0, -14), agent);
    }

    /// <summary>
    /// The first spot is 1.5 outside the walkable edge, still on the floor's rim; the others are 4
    /// outside it and 6 above it.
    /// </summary>
    [Theory]
    [InlineData(29.5f, 0, true)]
    [InlineData(32, 0, false)]
    [InlineData(20, 6, false)]
    public void A_bumped_agent_walks_back_from_the_brink_but_is_left_alone_beyond_it(float x, float y, bool recovers)
    {
        var agent = AddAgent(new Vector3(20, 0, 0));
        agent.SetDestination(new Vector3(20, 0, 20));
        agent.Enabled = false;
        Assert.Equal(PathStatus.Invalid, agent.PathStatus);
        // A lost path must not read as 0, which would look like an arrival.
        Assert.NotEqual(0, agent.RemainingDistance);

        var knockedTo = agent.Owner.Position = new Vector3(x, y, 0);
        agent.Enabled = true;
        game.Step();
        Assert.False(agent.HasPath);
        // One frame at speed 14 covers 14 / 60 = 0.23, so a jump straight back to the edge would
        // fail.
        Assert.True(Vector3.Distance(knockedTo, agent.Owner.Position) < 0.3f);

        game.Step(40);
        Assert.Equal(recovers, agent.IsOnMesh);
        AssertAt(recovers ? new Vector3(28, 0, 0) : knockedTo, agent);
    }

    [Fact]
    public void Agents_that_meet_head_on_step_around_each_other()
    {
        Vector3 west = new(-20, 0, 20),
            east = new(20, 0, 20);
        // Both walk the same line at z = 20, clear of the pond, so only avoidance can keep them
        // apart.
        var (one, other) = (AddAgent(west), AddAgent(east));
        one.SetDestination(east);
        other.SetDestination(west);
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            Assert.True(Vector3.Distance(one.Owner.Position, other.Owner.Position) > one.Radius);
        }
        AssertAt(east, one);
        AssertAt(west, other);
    }

    private static Vector2[] Square(float half) =>
        [new(-half, -half), new(half, -half), new(half, half), new(-half, half)];

    private static void AssertAt(Vector3 expected, NavAgent agent) => AssertNear(expected, agent.Owner.Position, 0.02f);

    private NavSurface AddFloor(Vector3 at, params Vector2[][] rings) =>
        game.Root.AddChild("floor", at).Add(new NavSurface { Mesh = new(() => new NavMesh(rings, Margin)) });

    private void AddFloor(Vector3 at, Vector2[] outline, Vector3 linkAt) =>
        game.Root.AddChild("link", linkAt).Add(new NavLink { From = courtyard, To = AddFloor(at, outline) });

    private NavAgent AddAgent(Vector3 at) => game.Root.AddChild("agent", at).Add(new NavAgent { Speed = Speed });
}
