namespace Crumbfall.Content.Creatures;

/// <summary>The templates that opponents are copied from.</summary>
internal static class OpponentRig
{
    /// <summary>A little slower than the player, who can always catch up or get away unless busy eating.</summary>
    private const float WalkingSpeed = 11;
    private const float AggroRadius = 13;

    private static readonly Dictionary<CreatureKind, SceneObject> Templates = [];

    public static SceneObject Template(CreatureKind kind) =>
        Templates.TryGetValue(kind, out var template) ? template : Templates[kind] = Create(kind);

    private static SceneObject Create(CreatureKind kind)
    {
        string type = CreatureRig.TypeOf(kind);
        var root = new SceneObject($"AI {type}");
        var rig = new CreatureRig(kind, root, root.AddChild("movement"));
        var ant = root.Add(
            new Ant
            {
                type = type,
                pickup = rig.Pickup,
                physics = rig.Physics,
                animations = rig.Model.Animations,
                skin = rig.Model.Skins,
                score = rig.Score,
                antName = root.Add(NameTag.Create(rig.AboveHead("name tag", 1.7f), rig.Model.Model)),
                antSize = root.Add(new AntSize { objToGrow = rig.Growth }),
                crownPosition = rig.AboveHead("crown position", 3.2f),
                rbsToDisableOnDeath = rig.Bodies,
            }
        );
        AddBrain(ant, rig);
        AddTriggers(ant, rig);
        return root;
    }

    private static void AddBrain(Ant ant, CreatureRig rig)
    {
        var body = rig.Movement;
        body.Add(
            new NavAgent
            {
                Radius = 1.6f,
                Acceleration = 60,
                TurnSpeed = 480,
            }
        );
        body.Add<AgentLinkMover>();
        ant.movement = body.Add(
            new NavigationMovement
            {
                baseSpeed = WalkingSpeed,
                arcParabola = rig.ArcPath,
                instantParabola = rig.InstantPath,
            }
        );
        ant.gatherTask = body.Add(new AntTask_Gather { ant = ant, movement = ant.movement });
        ant.pursuePlayerTask = body.Add(new AntTask_PursuePlayer { ant = ant, movement = ant.movement });
        ant.throwTask = body.Add(new AntTask_Throw { ant = ant, rotation = body.Add<ConstantRotation>() });
        ant.behavior = body.Add(new AntBehavior { ant = ant });
    }

    private static void AddTriggers(Ant ant, CreatureRig rig)
    {
        var body = rig.BodyTrigger.Owner;
        body.Tag = Tags.Opponent;
        body.Add(
            new AntCollision
            {
                ant = ant,
                physics = rig.Physics,
                bladeCenterUsedForShatteredPieceExplosionCenter = rig.Growth.AddChild("mouth", rig.Mouth),
            }
        );

        var temper = body.AddChild(
            new SceneObject("aggro radius") { Tag = Tags.AggroRadius, Layer = Layers.PlayerZone }
        );
        var aggro = temper.Add(new SphereCollider { Radius = AggroRadius, IsTrigger = true });

        var grabBox = CreatureRig.Trigger(rig.Growth.AddChild("grab box"), Layers.GrabBox, CreatureRig.JawsBox);
        grabBox.Owner.Add(new AntPickUpCollision { ant = ant });
        rig.Scruff.Owner.Tag = Tags.OpponentPickup;
        rig.Scruff.Owner.Add(new AntReference { ant = ant });
        rig.Sensor.Owner.Add(new AntDeath { ant = ant });

        rig.Pickup.cols = [rig.BodyTrigger, grabBox];
        ant.collidersToDisableOnDeath =
        [
            rig.Physics.col,
            rig.Physics.gravityCol,
            rig.BodyTrigger,
            grabBox,
            rig.Scruff,
            rig.Sensor,
            aggro,
        ];
    }
}
