namespace Crumbfall.Tests.Game.Authoring;

public sealed class DormantComponentTests : IDisposable
{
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
        mover.SetDest(Vector3.Zero, new Vector3(3, 9, 4), "xz");
        game.Step(6);
        Assert.Equal(1, mover.Owner.LocalPosition.Length(), 0.01f);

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
        Assert.False(wanderer.WanderMoveTo(target));

        game.Root.AddChild("floor").Add(new NavSurface { Mesh = new(() => new NavMesh([floor], 2)) });
        game.Step();
        Assert.True(wanderer.WanderMoveTo(target));
        game.Step(900);
        Assert.True(wanderer.HasArrived() && wanderer.generatedPath.Count == 0);
        Assert.InRange(Vector3.Distance(wanderer.Owner.Position, target), 0.1f, wanderer.maxDistanceFromPathNode);
    }

    [Fact]
    public void Colours_fade_in_steps_and_leave_a_shared_material_alone()
    {
        var lerper = game.Root.Add<ColorLerper>();
        var shared = new Material("shared", Color.Black);
        var mesh = game.Root.Add(new MeshRenderer { Material = shared });
        var sprite = game.Root.Add(new SpriteRenderer { Color = Color.Black });
        lerper.LerpSprite(sprite, Color.White, steps: 0, wait: 0);
        Assert.Equal(Color.Black, sprite.Color);

        lerper.LerpMaterial(mesh, Color.White, steps: 4, wait: 0.1f);
        lerper.FlashWhite(sprite);
        Assert.Equal(0.25f, mesh.Material.Color.R);
        game.Step(14);
        Assert.Equal(0.65f, sprite.Color.A, 0.001f);
        game.Step(30);
        Assert.Equal((Color.White, Color.Black), (mesh.Material.Color, shared.Color));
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
        App.Physics.LetTouch(0, 0);
        var objective = game.Root.AddChild("objective", new Vector3(0, 0, 3));
        objective.Tag = "objective";
        objective.Add(new BoxCollider { IsTrigger = true });
        var pool = game.Root.Add(new AmmoPooler { pooled_object = template });

        var shot = pool.GetObj(Vector3.Zero, game.Root);
        game.Step(90);
        Assert.Equal(2, shot.Position.Z, 0.4f);
        Assert.Same(shot, pool.GetObj(Directions.Right * 5, game.Root));
        game.Step(150);
        Assert.Equal(20, shot.Position.Z, 0.4f);
    }

    [Fact]
    public void Only_a_sideways_swipe_turns_the_tower()
    {
        game.Engine.Screen.Resize(400, 800);
        var tower = game.Root.AddChild("tower");
        game.Root.Add(new TowerControls { objToRotate = tower, sensitivity = 180 });
        App.Pointer.Press(new Vector2(100, 100));
        game.Step(2);
        App.Pointer.Move(new Vector2(200, 110));
        game.Step();
        App.Pointer.Move(new Vector2(220, 300));
        game.Step();
        Assert.Equal(45, tower.Angles.Y, 0.01f);
    }

    [Fact]
    public void A_flat_view_keeps_its_width_and_its_top_edge_on_a_tall_screen()
    {
        game.Engine.Screen.Resize(400, 800);
        var camera = game.Root.AddChild("camera").Add(new Camera { OrthographicSize = 10 });
        game.Root.Add(new Camera_Resizer { Cam = camera.Owner, adaptPosition = 1 });
        game.Step();
        Assert.Equal((15, new Vector3(0, -5, 0)), (camera.OrthographicSize, camera.Owner.Position));
    }
}
