/*
 * Tests components one at a time in a BareEngine, without a playthrough. A typical test builds a
 * few scene objects by hand, adds the component with just the fields it needs, and then steps the
 * engine or calls the component directly. Simulated time moves only through Step, at sixty steps a
 * second, so expected distances and fades follow from the number of steps.
 */
using Crumbfall.Content.Creatures;

namespace Crumbfall.Tests.Game.Authoring;

public sealed class DormantComponentTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no scene objects carry
    /// over; Dispose ends the engine afterwards.
    /// </summary>
    private readonly BareEngine game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 13)]
    public void A_mover_arrives_and_stops_in_either_space(bool local, float worldX)
    {
        var mover = game
            .Root.AddChild("parent", new Vector3(10, 0, 0))
            .AddChild("mover")
            .Add(new DestinationMovement { movespeed = 10, moveInLocalSpace = local });
        // With "xz" the height of 9 is ignored, so the goal is (3, 0, 4). Under the parent at x =
        // 10, that is world x 3 in world space but 13 in local space.
        mover.SetDest(Vector3.Zero, new Vector3(3, 9, 4), "xz");
        game.Step(6);
        // Speed 10 for six steps, a tenth of a second, gives 1 unit, whichever way the goal lies.
        Assert.Equal(1, mover.Owner.LocalPosition.Length(), 0.01f);

        // The longer way, in world space, is about 8.06 units. The 66 steps allow 11, so both
        // cases arrive.
        game.Step(60);
        Assert.False(mover.move);
        Assert.Equal(0, Vector3.Distance(new Vector3(worldX, 0, 4), mover.Owner.Position), 0.001f);
    }

    [Fact]
    public void A_wanderer_strays_from_the_straight_way_and_ends_near_its_target()
    {
        Vector2[] floor = [new(-60, -60), new(60, -60), new(60, 60), new(-60, 60)];
        var agent = new NavAgent { Speed = 30 };
        var wanderer = game
            .Root.AddChild("wanderer", new Vector3(-40, 0, 0))
            .Add(agent)
            .Owner.Add(new NavigationPathRandomizer { agent = agent });
        var target = new Vector3(40, 0, 0);
        // Without a walkable surface no path can be made, and the call reports this by returning
        // false.
        Assert.False(wanderer.WanderMoveTo(target));

        game.Root.AddChild("floor").Add(new NavSurface { Mesh = new(() => new NavMesh([floor], 2)) });
        // The new surface gets a step to take effect before a path is asked for.
        game.Step();
        Assert.True(wanderer.WanderMoveTo(target));
        game.Step(900);
        Assert.True(wanderer.HasArrived() && wanderer.generatedPath.Count == 0);
        // The lower bound matters too: the end point itself has to stray at least 0.1 from the
        // target.
        Assert.InRange(Vector3.Distance(wanderer.Owner.Position, target), 0.1f, wanderer.maxDistanceFromPathNode);
    }

    [Fact]
    public void Colours_fade_in_steps_and_leave_a_shared_material_alone()
    {
        var lerper = game.Root.Add<ColorLerper>();
        var shared = new Material("shared", Color.Black);
        var mesh = game.Root.Add(new MeshRenderer { Material = shared });
        var sprite = game.Root.Add(new SpriteRenderer { Color = Color.Black });
        // Zero steps must neither divide by zero nor change the colour.
        lerper.LerpSprite(sprite, Color.White, steps: 0, wait: 0);
        Assert.Equal(Color.Black, sprite.Color);

        lerper.LerpMaterial(mesh, Color.White, steps: 4, wait: 0.1f);
        lerper.FlashWhite(sprite);
        // The first of the four steps happens at once, before any engine step, so red is already
        // 1/4.
        Assert.Equal(0.25f, mesh.Material.Color.R);
        game.Step(14);
        Assert.Equal(0.65f, sprite.Color.A, 0.001f);
        game.Step(30);
        // The mesh ends white while the shared material is still black, so the fade works on a
        // material of the renderer's own.
        Assert.Equal((Color.White, Color.Black), (mesh.Material.Color, shared.Color));
        // The flash ends as white with zero alpha: it fades out rather than returning to the
        // sprite's first colour.
        Assert.Equal(0, Vector4.Distance(new Vector4(1, 1, 1, 0), sprite.Color.ToVector()), 0.001f);
    }

    [Fact]
    public void A_shot_that_hit_is_reused_and_then_flies_its_full_time()
    {
        var template = new SceneObject("shot");
        var tip = template.AddChild("tip");
        tip.Add<AmmoCollision>();
        template.Add(
            new Ammo
            {
                linear = template.Add(new LinearMovement { direction = Directions.Forward, movespeed = 10 }),
                rend = template.Add<MeshRenderer>(),
                col = tip.Add(new BoxCollider { IsTrigger = true }),
            }
        );
        // Lets objects on layer 0 touch one another; the shot and the objective both depend on it.
        App.Physics.LetTouch(0, 0);
        var objective = game.Root.AddChild("objective", new Vector3(0, 0, 3));
        objective.Tag = "objective";
        objective.Add(new BoxCollider { IsTrigger = true });
        var pool = game.Root.Add(new AmmoPooler { pooled_object = template });

        var shot = pool.GetObj(Vector3.Zero, game.Root);
        game.Step(90);
        // The shot stops one unit short of the objective's centre at 3, where the two boxes meet.
        Assert.Equal(2, shot.Position.Z, 0.4f);
        // Getting the same object back shows that the hit returned it to the pool. Starting at x =
        // 5 takes it past the objective this time.
        Assert.Same(shot, pool.GetObj(Directions.Right * 5, game.Root));
        game.Step(150);
        // At speed 10, 20 units take 2 seconds, or 120 steps. The time used by the first flight
        // must not shorten this one.
        Assert.Equal(20, shot.Position.Z, 0.4f);
    }

    [Fact]
    public void Only_a_sideways_swipe_turns_the_tower()
    {
        game.Engine.Screen.Resize(400, 800);
        var tower = game.Root.AddChild("tower");
        game.Root.Add(new TowerControls { objToRotate = tower, sensitivity = 180 });
        App.Pointer.Press(new Vector2(100, 100));
        // The press needs steps of its own, so that the next move is measured from x = 100.
        game.Step(2);
        App.Pointer.Move(new Vector2(200, 110));
        game.Step();
        App.Pointer.Move(new Vector2(220, 300));
        game.Step();
        // The first move crosses 100 of 400 pixels, a quarter of the width, and 180 / 4 = 45. The
        // second goes 20 across but 190 along the other axis, so it adds nothing.
        Assert.Equal(45, tower.Angles.Y, 0.01f);
    }

    [Fact]
    public void A_flat_view_keeps_its_width_and_its_top_edge_on_a_tall_screen()
    {
        game.Engine.Screen.Resize(400, 800);
        var camera = game.Root.AddChild("camera").Add(new Camera { OrthographicSize = 10 });
        game.Root.Add(new Camera_Resizer { Cam = camera.Owner, adaptPosition = 1 });
        game.Step();
        // The top edge stays at 10: first 0 + 10, then -5 + 15. Half the width is 15 × 0.5 = 7.5,
        // as a size of 10 would show at an aspect of 0.75.
        Assert.Equal((15, new Vector3(0, -5, 0)), (camera.OrthographicSize, camera.Owner.Position));
    }

    /// <summary>
    /// Coordinates that are not named come from the start point. "xy" is not among the supported
    /// combinations and gives a zero vector instead.
    /// </summary>
    [Theory]
    [InlineData("x", 7, 2, 3)]
    [InlineData("y", 1, 8, 3)]
    [InlineData("z", 1, 2, 9)]
    [InlineData("yz", 1, 8, 9)]
    [InlineData("xy", 0, 0, 0)]
    public void A_mover_takes_only_the_named_axes_from_its_destination(string axes, float x, float y, float z) =>
        Assert.Equal(new Vector3(x, y, z), new DestinationMovement().SetDir(new(1, 2, 3), new(7, 8, 9), axes));

    /// <summary>
    /// The height is added to the straight line. At t = 0.25 the line is at 3 and the arc adds 4 ×
    /// 4 × 0.25 × 0.75 = 3, which makes 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2)]
    [InlineData(0.25f, 2, 6)]
    [InlineData(0.5f, 4, 8)]
    [InlineData(1, 8, 6)]
    public void An_arc_rises_above_the_line_between_its_ends(float t, float x, float y)
    {
        Assert.Equal(new Vector2(x, y), ParabolaController.Parabola(new Vector2(0, 2), new Vector2(8, 6), 4, t));
        // The same numbers laid along Z show that the 3D form also bends only in Y.
        Assert.Equal(new Vector3(0, y, x), ParabolaController.Parabola(new(0, 2, 0), new Vector3(0, 6, 8), 4, t));
    }

    [Theory]
    [InlineData('x', 50, 20, 30)]
    [InlineData('y', 10, 50, 30)]
    [InlineData('z', 10, 20, 50)]
    [InlineData('w', 10, 20, 30)]
    public void A_random_turn_changes_one_local_angle(char axis, float x, float y, float z)
    {
        // The turned parent makes local and world angles differ, so the check shows that the local
        // angle is the one set.
        game.Root.LocalAngles = new Vector3(0, 90, 0);
        var turned = game.Root.AddChild(new SceneObject("turned") { LocalAngles = new Vector3(10, 20, 30) });
        new RotationRandomizer().RandomizeWorldRotation(turned, new Vector2(49, 51), axis);
        // The random range of 49 to 51 fits the tolerance of 1 around 50. An unknown axis such as
        // 'w' leaves the angles as they were.
        AssertNear(new Vector3(x, y, z), turned.LocalAngles, 1);
    }

    [Fact]
    public void A_gem_bursts_once_for_the_player_only_and_is_whole_when_it_is_reused()
    {
        App.Physics.LetTouch(0, 0);
        var owner = new SceneObject("gem");
        var burst = owner.Add(
            new ParticleSystem
            {
                Style = new() { Burst = 4, Life = 5 },
            }
        );
        var trigger = owner.Add(new BoxCollider { IsTrigger = true });
        var gem = owner.Add(
            new Gem
            {
                mesh = owner.Add<MeshRenderer>(),
                trigger = trigger,
                destroyParticles = [burst],
            }
        );
        owner.Add<GemCollision>();
        game.Root.AddChild(owner);
        game.Root.AddChild("passer-by").Add(new BoxCollider { IsTrigger = true });
        // The passer-by gets five steps on its own. Had it burst the gem, the first check in the
        // loop would fail.
        game.Step(5);
        game.Root.AddChild(new SceneObject("player") { Tag = Tags.Player }).Add(new BoxCollider { IsTrigger = true });

        for (int life = 0; life < 2; life++)
        {
            // Activation does nothing in the first round; in the second it revives the gem that
            // the first round switched off.
            owner.SetActive(true);
            Assert.True(gem.mesh.Enabled);
            game.Step(110);
            // Particles live for 5 seconds, so a second burst would still be visible as more than
            // 4.
            Assert.Equal((false, 4), (gem.mesh.Enabled, burst.Particles.Length));
            game.Step(20);
            Assert.False(owner.IsActive);
        }
    }

    [Fact]
    public void A_growth_spurt_widens_the_view_only_towards_its_end()
    {
        var camera = game.Root.Add(new Camera { FieldOfView = 50 });
        var body = game.Root.AddChild("body");
        var still = new AnimationClip(1);
        var animator = body.Add(new Animator(new(new AnimatorState("idle", still), new AnimatorState("grow", still))));
        var growth = body.Add(
            new Player_IncrementalGrowth
            {
                objToGrow = body,
                anim = animator,
                camZoonRate = 10,
            }
        );
        growth.Run(growth.Lerp(3, seconds: 0.1f));

        game.Step(89);
        // After 89 steps, nearly 1.5 seconds, neither the view nor the animation has changed yet.
        Assert.Equal((50, "idle"), (camera.FieldOfView, animator.CurrentState));
        game.Step(60);
        // The view ends at 50 + 10, the starting angle plus camZoonRate.
        Assert.Equal((60, "grow"), (camera.FieldOfView, animator.CurrentState));
        AssertNear(new Vector3(3), body.LocalScale);
    }

    [Fact]
    public void A_tree_topples_the_way_the_player_first_faced_even_if_that_is_straight_back()
    {
        var player = new SceneObject("player") { Forward = new Vector3(0, -0.3f, -1) };
        // The tree takes its direction from this shared player, which needs no place in the scene.
        PlayerMovement.self = player.Add<PlayerMovement>();
        var tree = game.Root.AddChild("tree").Add<Tree>();
        var trunk = tree.Owner.AddChild("Shattered");
        tree.Fall();
        // The second Fall comes after the player has turned right and must not redirect the trunk.
        player.Forward = Directions.Right;
        tree.Fall();
        game.Step(120);

        // The downward tilt of -0.3 is dropped, so the trunk ends up level.
        AssertNear(Directions.Back, trunk.Up);
    }

    [Theory]
    [InlineData("cyan", 0)]
    [InlineData("purple", 3)]
    [InlineData("green", 5)]
    [InlineData("Green", 255)]
    public void Windows_take_the_colour_named_or_white(string word, int blue)
    {
        var window = new SpriteRenderer { Color = Color.Black };
        // The colours are numbered by position, so the blue value tells which was taken: purple is
        // 3. Matching is case-sensitive, and "Green" falls through to white.
        new WindowSetter { colors = [0, 1, 2, 3, 4, 5], rends = [window] }.SetWindow(0, word);
        Assert.Equal(blue, window.Color.B * 255, 0.01f);
    }

    [Fact]
    public void Dummies_wear_the_skins_in_order_and_spare_ones_are_hidden()
    {
        var skins = SkinBook.Of(CreatureKind.Ant);
        var row = new ColorDummies { colors = [skins[1], skins[2]] };
        for (int i = 0; i < 3; i++)
            row.ants.Add(CreatureModel.Standalone(CreatureKind.Ant, skins[0]).Get<AntSkins>());
        // Hiding the first dummy shows that Color also switches on the ones it needs. The third
        // has no skin left and must be hidden.
        row.ants[0].Owner.SetActive(false);
        row.Color();

        Assert.Equal(
            row.colors.Select(skin => skin.skinColor),
            row.ants.Where(dummy => dummy.Owner.IsActive).Select(dummy => dummy.bodyRends[0].Material)
        );
    }

    [Fact]
    public void Only_the_first_lasting_object_of_a_launch_is_kept()
    {
        // The flag is static and outlasts a test, so it must be cleared to imitate a new launch.
        OnlyOneInstance.created = false;
        var first = game.Root.AddChild("first").Add<OnlyOneInstance>();
        App.Scenes.Load(0);
        game.Step();
        game.Root.AddChild("second").Add<OnlyOneInstance>();
        game.Step();

        // The first object has survived the scene load, and the second has removed itself.
        Assert.Same(first, Assert.Single(App.Scenes.All<OnlyOneInstance>()));
    }
}
