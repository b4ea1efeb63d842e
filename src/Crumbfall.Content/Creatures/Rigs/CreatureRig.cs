namespace Crumbfall.Content.Creatures;

/// <summary>
/// What the player and the opponents are both built on: a movement object that walks and flies, and below it a body
/// that grows, stands on the floor, and carries the model and every trigger.
/// </summary>
internal sealed class CreatureRig
{
    /// <summary>Models are shown a little larger than life, to read well from the height of the camera.</summary>
    private const float ModelScale = 1.35f;

    /// <summary>A creature is held by its scruff, and has none in front: heads that meet only parry.</summary>
    private static readonly Bounds ScruffBox = new(new(-1.7f, 0, -2.2f), new(1.7f, 3, -0.3f));
    private static readonly Bounds BodyBox = new(new(-1.3f, 0, -1.5f), new(1.3f, 3, 1.8f));
    private static readonly Bounds SensorBox = new(new(-0.6f, 0, -0.7f), new(0.6f, 1.6f, 0.7f));

    // The sole is the wider, so that whatever lands by the skin of its teeth also finds a footing.
    private static readonly Bounds SolidBox = new(new(-0.3f, 0, -0.3f), new(0.3f, 1.6f, 0.3f));
    private static readonly Bounds SoleBox = new(new(-0.7f, 0, -0.7f), new(0.7f, 1, 0.7f));
    private static readonly PhysicsMaterial Grip = new(Friction: 4);

    public CreatureRig(CreatureKind kind, SceneObject root, SceneObject movement)
    {
        Movement = movement;
        Growth = movement.AddChild("put the growth animation on this obj").AddChild("obj to scale via code for growth");
        Rider = Growth.AddChild("rider");
        Roller = Rider.AddChild("roller");
        Roller.LocalScale = new Vector3(ModelScale);
        Model = CreatureModel.Attach(kind, root, Roller);
        Model.Animations.checkForSmallPiecesOfFood = true;
        Score = root.Add<AntScore>();
        Physics = AddBodies();
        Pickup = Physics.pickup = root.Add(CreatePickup());

        BodyTrigger = Trigger(Growth.AddChild("body trigger"), Layers.BodyTrigger, BodyBox);
        Scruff = Trigger(Growth.AddChild("scruff"), Layers.GrabBox, ScruffBox);
        Sensor = Trigger(Growth.AddChild("kill zone sensor"), Layers.KillSensor, SensorBox);
        ArcPath = AddFlightPath("arc path");
        InstantPath = AddFlightPath("instant path");
    }

    /// <summary>How far a creature's jaws reach.</summary>
    public static Bounds JawsBox { get; } = new(new(-1.1f, 0, 1.1f), new(1.1f, 3, 2.8f));

    public SceneObject Movement { get; }
    public SceneObject Growth { get; }

    /// <summary>Lifts the model onto the boulder, leaving the triggers on the ground.</summary>
    public SceneObject Rider { get; }
    public SceneObject Roller { get; }
    public CreatureModel Model { get; }
    public AntScore Score { get; }
    public AntPhysics Physics { get; }
    public Ant_Pickup Pickup { get; }
    public BoxCollider BodyTrigger { get; }
    public BoxCollider Scruff { get; }
    public BoxCollider Sensor { get; }
    public MathParabola ArcPath { get; }
    public MathParabola InstantPath { get; }

    public float Height => Model.Height * Model.Scale * ModelScale;
    public Vector3 Mouth => Model.Mouth * Model.Scale * ModelScale;
    public List<Body> Bodies => [Physics.rb, Physics.gravityRb];

    /// <summary>The creature's kind as the rules spell it.</summary>
    public static string TypeOf(CreatureKind kind) =>
        kind switch
        {
            CreatureKind.LavaCrab => "lava crab",
            CreatureKind.BigAnt => "og ant",
            CreatureKind.HermitCrab => "hermit crab",
            _ => kind.ToString().ToLowerInvariant(),
        };

    public static BoxCollider Trigger(SceneObject on, int layer, Bounds box) => Box(on, layer, box, isTrigger: true);

    public SceneObject AboveHead(string name, float clearance) =>
        Growth.AddChild(name, new Vector3(0, Height + clearance, 0));

    private static BoxCollider Box(SceneObject on, int layer, Bounds box, bool isTrigger = false)
    {
        on.Layer = layer;
        return on.Add(
            new BoxCollider
            {
                Center = box.Center,
                Size = box.Size,
                IsTrigger = isTrigger,
            }
        );
    }

    private AntPhysics AddBodies()
    {
        var solid = Box(Movement, Layers.CreatureBody, SolidBox);
        solid.Material = Grip;
        return Movement.Add(
            new AntPhysics
            {
                rb = Movement.Add(new Body { IsKinematic = true, UsesGravity = false }),
                col = solid,
                highFriction = Grip,
                gravityRb = Growth.Add(new Body { Frozen = Axes.X | Axes.Z }),
                gravityCol = Box(Growth, Layers.GravityBody, SoleBox),
                animations = Model.Animations,
                objToScaleViaCodeForGrowth = Growth,
            }
        );
    }

    private Ant_Pickup CreatePickup() =>
        new()
        {
            antHoldingPosition = Growth.AddChild("holding position", Mouth + new Vector3(0, 0.2f, 1.1f)),
            physics = Physics,
            animations = Model.Animations,
            objToMove = Movement,
            objToScaleViaCodeForGrowth = Growth,
            objToRotate = Model.Tilt,
            rotation = Model.Spin.Add<ConstantRotation>(),
            otherRbs = [Physics.gravityRb],
        };

    private MathParabola AddFlightPath(string name)
    {
        var root = Movement.AddChild(name);
        foreach (var (index, point) in ThrowArcs.Points(ThrowArcs.Even.Range).Index())
            root.AddChild($"point {index}", point);
        return Movement.Add(
            new MathParabola
            {
                ParabolaRoot = root,
                Speed = ThrowArcs.Even.Speed,
                Autostart = false,
                Animation = false,
            }
        );
    }
}
