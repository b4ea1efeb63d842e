/*
 * Checks the rules of the scene tree: how poses combine, when components are created, switched and
 * destroyed, how copies are wired, and what outlives a load. Tests of poses alone use loose
 * objects without an engine; the others start their own and dispose of it. Probes attached by
 * Listen write the object's name and each message to heard, so a whole sequence can be compared at
 * once. The last tests cover error logging, seeded chance and short clicks.
 */
using Crumbfall.Content.Kit;

namespace Crumbfall.Tests.Platform;

public sealed class SceneTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void Angles_are_applied_about_z_then_x_then_y_and_read_back()
    {
        var turned = new SceneObject("turned") { LocalAngles = new Vector3(90, 0, 0) };
        AssertNear(Directions.Down, turned.Forward);

        turned.LocalAngles = new Vector3(30, 90, 90);
        // Z leaves forward alone, X tilts it by 30 to (0, -0.5, 0.866), and Y swings its Z part
        // over to X. Another order would give another vector.
        AssertNear(new Vector3(0.866f, -0.5f, 0), turned.Forward);
        AssertNear(new Vector3(0.5f, 0.866f, 0), turned.Right);
        AssertNear(new Vector3(30, 90, 90), turned.LocalAngles);

        turned.Forward = Directions.Left;
        // Angles are read back from 0 up, so a left turn is 270, not -90.
        AssertNear(new Vector3(0, 270, 0), turned.Angles);
    }

    [Fact]
    public void A_new_parent_keeps_the_world_pose_and_then_carries_the_child()
    {
        var parent = new SceneObject("parent")
        {
            LocalPosition = new Vector3(10, 0, 0),
            LocalAngles = new Vector3(0, 90, 0),
            LocalScale = new Vector3(2),
        };
        var child = new SceneObject("child") { LocalPosition = new Vector3(12, 0, 0) };

        child.SetParent(parent);
        // The child is 2 to the right of the parent. Undoing the quarter turn makes that (0, 0,
        // 2), and dividing by the scale of 2 gives (0, 0, 1).
        AssertNear(new Vector3(0, 0, 1), child.LocalPosition);
        AssertNear(Vector3.One, child.WorldScale);
        AssertNear(Directions.Forward, child.Forward);

        parent.LocalPosition = default;
        AssertNear(new Vector3(2, 0, 0), child.Position);
    }

    [Fact]
    public void A_world_turn_and_scale_follow_each_move_above_and_are_an_objects_own_once_it_is_taken_out()
    {
        var parent = new SceneObject("parent") { LocalAngles = new Vector3(0, 90, 0), LocalScale = new Vector3(2) };
        var child = parent.AddChild("child");
        child.LocalPosition = new Vector3(1, 0, 0);
        var grandchild = child.AddChild("grandchild");
        // Reading the world values before the parent changes means a stale copy of them would show
        // up below.
        AssertNear(Directions.Right, grandchild.Forward);
        AssertNear(new Vector3(2), grandchild.WorldScale);

        (parent.LocalAngles, parent.LocalScale) = (new Vector3(0, 180, 0), new Vector3(3));
        var posed = grandchild.Position;
        // Half a turn takes (1, 0, 0) to (-1, 0, 0), and the scale of 3 stretches it to -3.
        AssertNear(new Vector3(-3, 0, 0), posed);
        AssertNear(Directions.Back, grandchild.Forward);
        AssertNear(new Vector3(3), grandchild.WorldScale);

        child.DestroyNow();
        // Destroying its parent leaves the grandchild with its own turn and scale, which were
        // never set, while its position stays where it last was in the world.
        Assert.Equal((Quaternion.Identity, Vector3.One), (grandchild.Rotation, grandchild.WorldScale));
        Assert.Equal(posed, grandchild.Position);
    }

    [Fact]
    public void A_scene_is_built_whole_and_then_created_in_tree_order()
    {
        using var game = new BareEngine(root =>
        {
            var first = root.AddChild("first");
            Listen(root.AddChild("second"));
            // Added after "second" but created before it, because "first" and all below it come
            // earlier in the tree.
            Listen(first.AddChild("inner"));
            Listen(root.AddChild("sleeper")).Owner.SetActive(false);
            // Never put under the root, so it gets no messages, just like the inactive "sleeper".
            Listen(new SceneObject("template"));
            heard.Add("built");
        });

        Assert.Equal(["built", "inner create", "inner enable", "second create", "second enable"], heard);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_ends_with_destruction_and_the_load()
    {
        using var game = new BareEngine(root =>
        {
            App.Physics.LetTouch(1, 2);
            root.AddChild(new SceneObject("zone") { Layer = 2 }).Add(new BoxCollider { IsTrigger = true });
            heard.Add("built");
        });
        game.Root.Canvas("canvas", 0).Backdrop("area", Color.Clear).Owner.Add<EventTrigger>().Pressed += () =>
            heard.Add("press");
        // The press waits for the next frame, so it must come out of the step below and not out of
        // this call.
        App.Pointer.Press(App.Screen.ToPixels(default));
        var actor = game.Root.AddChild(new SceneObject("a") { Layer = 1 });
        actor.Add(new BoxCollider { IsTrigger = true });
        Listen(actor)
            .After(
                0,
                () =>
                {
                    // Both calls only put in a request: the object still exists on the next lines
                    // and is still animated, and the load comes last, as the second "built" shows.
                    App.Scenes.Load(0);
                    actor.Destroy();
                    heard.Add($"timer {actor.Exists()}");
                }
            );
        // Drops the messages of the first build and of creating "a", leaving just the one frame.
        heard.Clear();

        game.Step();

        Assert.Equal(
            [
                "press",
                "a first",
                "a step",
                "a enter zone",
                "a frame",
                "timer True",
                "a animate",
                "a disable",
                "a destroy",
                "built",
            ],
            heard
        );
        Assert.False(actor.Exists());
    }

    [Fact]
    public void Switching_and_reparenting_take_effect_within_the_call_and_create_only_once()
    {
        using var game = new BareEngine();
        var asleep = game.Root.AddChild("asleep");
        asleep.SetActive(false);
        var probe = Listen(asleep.AddChild("a"));
        Assert.Empty(heard);

        // Under an active parent for the first time: create, then enable. Moving back disables it,
        // and later waking the parent enables it without a second create.
        probe.Owner.SetParent(game.Root);
        probe.Owner.SetParent(asleep);
        asleep.SetActive(true);
        probe.Enabled = false;
        // Adds nothing to heard, since a disabled component gets no frame messages.
        game.Step();

        Assert.Equal(["a create", "a enable", "a disable", "a enable", "a disable"], heard);
    }

    [Fact]
    public void A_copy_points_into_itself_and_shares_what_lies_outside()
    {
        using var game = new BareEngine();
        var template = new SceneObject("template");
        var limb = template.AddChild("limb");
        var links = template.Add(
            new Links
            {
                One = limb,
                Many = [limb, game.Root],
                Material = Material.Plain,
            }
        );
        // Bound to the template's own component; the copy's delegate must be bound to the copy
        // instead.
        links.Pressed = links.Count;

        var copy = template.Spawn().Get<Links>();
        copy.Pressed!();

        Assert.Equal("template (copy)", copy.Owner.Name);
        Assert.Same(copy.Owner.Child("limb"), copy.One);
        // References into the copied tree are redirected, while the root, which lies outside it,
        // stays the same object.
        Assert.Equal([copy.One!, game.Root], copy.Many);
        Assert.Same(Material.Plain, copy.Material);
        // Calling the copy's delegate counted on the copy only, so the target was replaced and the
        // two sets are separate.
        Assert.Equal((0, 1), (links.Counts.Count, copy.Counts.Count));
        Assert.Same(limb, links.Many[0]);
    }

    [Fact]
    public void A_lasting_object_outlives_a_load_with_its_timed_calls()
    {
        using var game = new BareEngine();
        var lasting = Listen(game.Root.AddChild("lasting"));
        var passing = game.Root.AddChild("passing").Add<Links>();
        App.Scenes.KeepAcrossLoads(lasting.Owner);
        lasting.After(1, () => heard.Add("kept"));
        passing.After(1, () => heard.Add("lost"));

        App.Scenes.Load(0);
        // The calls fall due after one second, 60 frames. The load happens at the end of the
        // first, so "passing" is gone long before its call is due.
        game.Step(61);

        Assert.Contains("kept", heard);
        Assert.DoesNotContain("lost", heard);
        Assert.False(passing.Exists());
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_frame_goes_on()
    {
        using var game = new BareEngine { FailsOnError = false };
        var broken = game.Root.AddChild("outer").AddChild("broken");
        // Looks up the missing child only in the frame phase, so exactly one error is logged.
        broken.Add(new Probe(what => _ = what == "frame" ? broken.Child("no such child") : null));
        Listen(game.Root.AddChild("a"));

        game.Step();

        Assert.Contains("'outer/broken' has no child 'no such child'", Assert.Single(game.Engine.Log.Errors));
        // "a" comes after the broken object in the tree, so it is reached only if the frame goes
        // on.
        Assert.Contains("a frame", heard);
    }

    [Fact]
    public void The_seed_decides_every_draw_whatever_the_particles_do()
    {
        using var game = new BareEngine();

        // Launches anew for each series, so the draws start from the seed and not from where the
        // last series ended.
        int[] Draws(int seed, int burst)
        {
            game.Launch(seed);
            game.Root.Add(new ParticleSystem { Style = new ParticleStyle { Burst = burst } }).Play();
            return [.. Enumerable.Range(0, 20).Select(_ => Chance.Range(0, 1000))];
        }

        // A burst of 30 must take nothing from the sequence behind Chance, or the draws after it
        // would shift.
        Assert.Equal(Draws(7, burst: 0), Draws(7, burst: 30));
        Assert.NotEqual(Draws(7, burst: 0), Draws(8, burst: 0));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_as_a_press_and_then_a_release()
    {
        using var game = new BareEngine();
        game.Engine.Screen.Resize(1920, 1080);
        // Both events arrive before any frame, yet each gets a frame of its own, or code that asks
        // once per frame would miss the click.
        App.Pointer.Press(new Vector2(960, 1080));
        App.Pointer.Release(new Vector2(960, 1080));

        game.Step();
        Assert.True(App.Pointer.WasPressed);
        // The pixel is at the middle of the top edge. The canvas is 1920 high, so 540 pixels above
        // the centre become 540 × 1920 / 1080 = 960 units.
        Assert.Equal(new Vector2(0, 960), App.Screen.ToCanvas(App.Pointer.Position));
        game.Step();
        Assert.True(App.Pointer.WasReleased);
    }

    private Probe Listen(SceneObject target) => target.Add(new Probe(what => heard.Add($"{target.Name} {what}")));

    private sealed class Links : Component
    {
        public SceneObject? One { get; init; }
        public List<SceneObject> Many { get; init; } = [];
        public Material? Material { get; init; }
        public Action? Pressed { get; set; }
        public HashSet<int> Counts { get; } = [];

        /// <summary>
        /// Adds the current size as a new number, 0, then 1 and so on, so the set's size equals the
        /// number of calls.
        /// </summary>
        public void Count() => Counts.Add(Counts.Count);
    }
}
