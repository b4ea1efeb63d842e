/*
 * Builds one template per creature kind on first request and hands the same object out afterwards.
 * Create lays out a CreatureRig and hangs the Ant on the root; AddBrain then puts navigation and
 * tasks on the movement object, and AddTriggers sets up the eating, grabbing and dying colliders.
 * Both write into the Ant that Create has made, so they run after it.
 */
namespace Crumbfall.Content.Creatures;

/// <summary>The templates that opponents are copied from.</summary>
internal static class OpponentRig
{
    private const float AggroRadius = 13;

    /// <summary>
    /// Out to the corners of the body: with less, opponents that give way still brush, and bump again and again.
    /// </summary>
    private const float ElbowRoom = 2.2f;

    /// <summary>
    /// Entries stay for the life of the process, so a change made to a returned template shows up
    /// in whatever is copied from it later.
    /// </summary>
    private static readonly Dictionary<CreatureKind, SceneObject> Templates = [];

    /// <summary>
    /// The assignment stores the new template and is also the result. Should Create throw, nothing
    /// is stored and the next request builds again.
    /// </summary>
    public static SceneObject Template(CreatureKind kind) =>
        Templates.TryGetValue(kind, out var template) ? template : Templates[kind] = Create(kind);

    private static SceneObject Create(CreatureKind kind)
    {
        // The rules' spelling also names the object: BigAnt gives "og ant" and so "AI og ant".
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
        // Speed becomes the base speed of the navigation, bite the width of the mouth box.
        var (speed, bite) = TalentsOf(kind);
        AddBrain(ant, rig, speed);
        AddTriggers(ant, rig, bite);
        root.Add(new StunnedFall { Opponent = ant });
        return root;
    }

    /// <summary>
    /// How fast a kind walks and how wide a swathe it eats. The first kinds are easy to catch and to outgrow; those
    /// that join in later levels are quicker and hungrier than the player.
    /// </summary>
    private static (float Speed, float Bite) TalentsOf(CreatureKind kind) =>
        kind switch
        {
            CreatureKind.Ant or CreatureKind.Shiba => (12.5f, 2.2f),
            CreatureKind.Ladybug => (13.3f, 2.8f),
            CreatureKind.Turtle => (13, 5.5f),
            CreatureKind.Gator => (15, 6),
            CreatureKind.Scuttlebug => (16.5f, 5),
            CreatureKind.Piglet => (15.5f, 7),
            _ => (18, 8),
        };

    /// <summary>
    /// The movement has to be assigned before the tasks are made, because the gather and pursue
    /// tasks copy ant.movement in their initializers.
    /// </summary>
    private static void AddBrain(Ant ant, CreatureRig rig, float speed)
    {
        var body = rig.Movement;
        body.Add(
            new NavAgent
            {
                Radius = ElbowRoom,
                Acceleration = 60,
                TurnSpeed = 480,
            }
        );
        body.Add<AgentLinkMover>();
        ant.movement = body.Add(
            new NavigationMovement
            {
                baseSpeed = speed,
                arcParabola = rig.ArcPath,
                instantParabola = rig.InstantPath,
            }
        );
        ant.gatherTask = body.Add(new AntTask_Gather { ant = ant, movement = ant.movement });
        ant.pursuePlayerTask = body.Add(new AntTask_PursuePlayer { ant = ant, movement = ant.movement });
        // Throwing gets a ConstantRotation of its own on the movement object, apart from the one
        // that the pickup turns the model with.
        ant.throwTask = body.Add(new AntTask_Throw { ant = ant, rotation = body.Add<ConstantRotation>() });
        ant.behavior = body.Add(new AntBehavior { ant = ant });
    }

    private static void AddTriggers(Ant ant, CreatureRig rig, float bite)
    {
        var body = rig.BodyTrigger.Owner;
        body.Tag = Tags.Opponent;
        var crumbs = rig.Growth.AddChild("crumbs", rig.Model.Mouth);
        // Only the width varies by kind. A turtle's bite of 5.5 spans x from -2.75 to 2.75, while
        // z runs from 0 to 2.4 for all kinds.
        var mouthBox = Bounds.Around(new Vector3(0, 1.5f, 1.2f), new Vector3(bite, 3, 2.4f));
        var mouth = CreatureRig.Trigger(rig.Growth.AddChild("mouth"), Layers.Mouth, mouthBox);
        // Body and mouth both eat, each through its own AntCollision, and share one ant, one
        // physics and one crumbs position.
        foreach (var eater in (SceneObject[])[body, mouth.Owner])
            eater.Add(
                new AntCollision
                {
                    ant = ant,
                    physics = rig.Physics,
                    bladeCenterUsedForShatteredPieceExplosionCenter = crumbs,
                }
            );

        // Hangs below the growing object, so the radius of 13 holds at growth 1 and widens as the
        // creature grows.
        var temper = body.AddChild(
            new SceneObject("aggro radius") { Tag = Tags.AggroRadius, Layer = Layers.PlayerZone }
        );
        var aggro = temper.Add(new SphereCollider { Radius = AggroRadius, IsTrigger = true });

        var grabBox = CreatureRig.Trigger(rig.Growth.AddChild("grab box"), Layers.GrabBox, CreatureRig.JawsBox);
        grabBox.Owner.Add(new AntPickUpCollision { ant = ant });
        rig.Scruff.Owner.Tag = Tags.OpponentPickup;
        rig.Scruff.Owner.Add(new AntReference { ant = ant });
        rig.Sensor.Owner.Add(new AntDeath { ant = ant });

        // The pickup gets three triggers; the death list below has these and the solid, gravity,
        // scruff, sensor and aggro colliders too. A collider added to this rig must be entered
        // there as well, or it stays on after death.
        rig.Pickup.cols = [rig.BodyTrigger, grabBox, mouth];
        ant.collidersToDisableOnDeath =
        [
            rig.Physics.col,
            rig.Physics.gravityCol,
            rig.BodyTrigger,
            grabBox,
            rig.Scruff,
            rig.Sensor,
            mouth,
            aggro,
        ];
    }
}
