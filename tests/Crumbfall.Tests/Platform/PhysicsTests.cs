/*
 * Checks sliding, falling, teleports, walls and triggers on a floor 40 across whose top is at
 * height 0. The scene callback pairs the layers before it adds a collider: movers touch solids,
 * zones and one another. Objects made by Listening carry a probe that writes contact messages to
 * heard, naming the other side but not the listener. The expected numbers rest on 60 steps to the
 * second.
 */
namespace Crumbfall.Tests.Platform;

public sealed class PhysicsTests : IDisposable
{
    private const int Solids = 1;
    private const int Movers = 2;
    private const int Zones = 3;

    private readonly List<string> heard = [];
    private readonly BareEngine game = new(root =>
    {
        App.Physics.LetTouch(Movers, Solids, Movers, Zones);
        var floor = root.AddChild(new SceneObject("floor") { Layer = Solids });
        // Two triangles form the square, with a seam along the diagonal x + z = 0 for bodies to
        // cross.
        floor.Add(new SlabCollider([new(-20, -20), new(20, -20), new(-20, 20)], 3));
        floor.Add(new SlabCollider([new(20, 20), new(20, -20), new(-20, 20)], 3));
    });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In 0.3 seconds without friction the body would go 16.5 × 0.3 = 4.95 or 44 × 0.3 = 13.2;
    /// friction takes about 1.7 off both.
    /// </summary>
    [Theory]
    [InlineData(16.5f, 3.3f)]
    [InlineData(44f, 11.5f)]
    public void A_bumped_body_slides_over_the_seam_as_far_as_its_friction_allows(float impulse, float distance)
    {
        var body = AddBody(new Vector3(-2, 0, 0));
        body.Get<BoxCollider>().Material = new PhysicsMaterial(4);

        body.AddImpulse(Directions.Right * impulse);
        game.Step(18);

        Assert.Equal(distance, body.Owner.Position.X + 2, 0.4f);
        // Exact zeros: the seam at x = 0 may neither lift the body nor push it aside.
        Assert.Equal((0f, 0f, 0f), (body.Owner.Position.Y, body.Owner.Position.Z, body.Velocity.Y));
    }

    [Fact]
    public void A_body_lands_however_fast_it_falls_and_drops_when_the_floor_shrinks_away()
    {
        var body = AddBody(new Vector3(15, 30, 0));
        // At 700 a second the body covers over 11 in one step, far more than the floor's thickness
        // of 3, so testing only its end positions would miss the floor.
        body.AddImpulse(Directions.Down * 700);
        game.Step(10);
        Assert.Equal(0, body.Owner.Position.Y, 1e-3f);
        Assert.Equal(["hit floor"], heard);

        // At half size the floor ends at 10, and the body at x = 15 has nothing below it.
        game.Root.Child("floor").LocalScale = new Vector3(0.5f, 1, 0.5f);
        game.Step(60);
        Assert.Equal(PhysicsWorld.Gravity, body.Velocity.Y, 0.01f);
        Assert.Equal(15, body.Owner.Position.X);
    }

    [Fact]
    public void Moving_a_parent_teleports_a_body_which_then_falls_from_where_it_was_put()
    {
        var carrier = game.Root.AddChild("carrier");
        var body = AddBody(default);
        body.Owner.SetParent(carrier);
        game.Step(2);

        carrier.Position = new Vector3(50, 0, 0);
        game.Step(60);

        Assert.Equal(50, body.Owner.Position.X);
        // Off the floor's edge at 20, one second of free fall covers half of gravity. The two
        // earlier steps at rest must not have added any speed.
        Assert.Equal(PhysicsWorld.Gravity / 2, body.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void A_wall_stops_a_sliding_body_but_not_one_that_is_kinematic()
    {
        var wall = game.Root.AddChild(new SceneObject("wall") { Layer = Solids, LocalPosition = new Vector3(8, 0, 0) });
        wall.Add(new BoxCollider { Size = new Vector3(4, 10, 30) });
        var body = AddBody(default);

        body.AddImpulse(Directions.Right * 40);
        game.Step(30);
        // The wall's near face is at 8 - 2 = 6, and the body is 0.5 deep on that side.
        Assert.Equal(5.5f, body.Owner.Position.X, 0.1f);

        body.IsKinematic = true;
        body.AddImpulse(Directions.Left * 40);
        // Set right inside the wall, a kinematic body is neither pushed out nor moved by the
        // impulse.
        body.Owner.Position = wall.Position;
        game.Step(30);
        Assert.Equal(wall.Position, body.Owner.Position);
    }

    [Fact]
    public void A_trigger_reports_each_overlap_once_by_true_shape_and_layer_also_when_a_parent_moves()
    {
        AddTrigger("zone", Zones, new Vector3(10, 5, 0)).Owner.LocalAngles = new Vector3(0, 45, 0);
        AddTrigger("unpaired", 9, new Vector3(10, 5, 0));
        var carrier = game.Root.AddChild("carrier");
        var mover = AddTrigger("mover", Movers, new Vector3(0, 5, 0));
        mover.Owner.SetParent(carrier);

        void MoveTo(float x, float z)
        {
            carrier.Position = new Vector3(x, 0, z);
            game.Step(3);
        }

        // The mover's nearest corner is 0.5 off the zone's centre in both x and z. The turned zone
        // reaches only where the two add up to 0.71, so they do not touch, though their upright
        // bounding boxes do.
        MoveTo(9, 1);
        Assert.Empty(heard);
        MoveTo(10, 0);
        // Switching off reports no exit, but switching on again reports a new enter.
        mover.Enabled = false;
        mover.Enabled = true;
        MoveTo(10, 0);
        MoveTo(0, 0);

        Assert.Equal(["enter mover", "enter zone", "enter mover", "enter zone", "exit mover", "exit zone"], heard);
    }

    [Fact]
    public void A_collider_switched_off_earlier_in_the_step_touches_nothing_more()
    {
        var high = new Vector3(0, 5, 0);
        var first = AddTrigger("first", Movers, high);
        var second = AddTrigger("second", Movers, high);
        var piece = AddTrigger("piece", Zones, high);
        // The recording probe was added first, so the message is written down before this one
        // switches the partner off. Left on, the three pairs would give six messages; here
        // "second" and "piece" are off before they can hear anything.
        first.Owner.Add(new Probe(what => second.Enabled &= what != "enter second"));
        first.Owner.Add(new Probe(what => piece.Enabled &= what != "enter piece"));

        game.Step(2);

        Assert.Equal(["enter second", "enter piece"], heard);
    }

    private Body AddBody(Vector3 at)
    {
        var owner = Listening("body", Movers, at);
        // Raising the box by half its height puts the object's position at its feet, so a body
        // resting on the floor has Y = 0.
        owner.Add(new BoxCollider { Center = new Vector3(0, 0.5f, 0) });
        return owner.Add<Body>();
    }

    private BoxCollider AddTrigger(string name, int layer, Vector3 at) =>
        Listening(name, layer, at).Add(new BoxCollider { IsTrigger = true });

    private SceneObject Listening(string name, int layer, Vector3 at)
    {
        var owner = game.Root.AddChild(new SceneObject(name) { Layer = layer, LocalPosition = at });
        // Contact messages name the other object after a space; the one-word messages of the
        // frame's phases are dropped.
        owner.Add(new Probe(what => heard.AddRange(what.Contains(' ') ? [what] : [])));
        return owner;
    }
}
