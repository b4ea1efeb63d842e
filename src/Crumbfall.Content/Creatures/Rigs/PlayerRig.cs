/*
 * Assembles the player's object tree and returns it inactive, so the caller has to switch it on.
 * Create puts an extra holder between the root and the movement object, builds the shared
 * CreatureRig below it, and then adds the Player, its size and its steering. AddTriggers runs
 * while the Player is being initialized and supplies its collider list, whose order matters.
 * AddSteering relies on the holder being the direct parent of the movement object.
 */
namespace Crumbfall.Content.Creatures;

/// <summary>A creature for the player to steer. It is built switched off.</summary>
internal static class PlayerRig
{
    private static readonly Bounds MouthBox = new(new(-1.6f, 0, 0.4f), new(1.6f, 3, 2.6f));

    /// <summary>Generously what the camera shows around a creature of the first size.</summary>
    private static readonly Bounds ViewBox = new(new(-50, -20, -35), new(50, 40, 70));

    public static SceneObject Create(CreatureKind kind, RollingText rollingText)
    {
        var root = new SceneObject("Player");
        // Comes before the first component, so that everything below is added to an object that is
        // already inactive.
        root.SetActive(false);
        var rig = new CreatureRig(kind, root, root.AddChild("holder").AddChild("movement"));
        // Both the walking body and the body trigger carry the player's tag, so a hit on either
        // one is recognised.
        rig.Movement.Tag = rig.BodyTrigger.Owner.Tag = Tags.Player;
        rig.Movement.AddChild("size up text pos", new Vector3(0, rig.Height + 3, 0));
        // Sits below the growing object, so the viewed region widens together with the creature.
        CreatureRig.Trigger(rig.Growth.AddChild("camera fov"), layer: 0, ViewBox);

        // The arguments are evaluated before root.Add runs, so the rotator, the throw task and the
        // triggers are all in place by the time the Player is attached. The throw task shares the
        // pickup's rotation, which the rig's constructor has already set.
        root.Add(
            new Player
            {
                type = CreatureRig.TypeOf(kind),
                pickup = rig.Pickup,
                physics = rig.Physics,
                animations = rig.Model.Animations,
                skin = rig.Model.Skins,
                score = rig.Score,
                rotator = rig.Movement.Add(new Rotator { objToRotate = rig.Movement, lerpSpeed = 12 }),
                throwTask = rig.Movement.Add(new AntTask_Throw { rotation = rig.Pickup.rotation }),
                weakPoint = rig.Growth.AddChild("weak point", new Vector3(0, 0, -3)),
                crownPosition = rig.AboveHead("crown position", 1.2f),
                collidersToDisableOnDeath = AddTriggers(rig),
                rbsToDisableOnDeath = rig.Bodies,
                deathRb = rig.Physics.rb,
                rollyPollyRotation = rig.Roller.Add(new ConstantRotation { axis = Directions.Right, rotSpeed = 720 }),
                playerColor = Colors.Gold,
            }
        );
        root.Add(
            new PlayerSize
            {
                objToGrow = rig.Growth,
                smoothSpeed = 0.25f,
                rollingText = rollingText,
            }
        );
        AddSteering(rig);
        return root;
    }

    /// <returns>Every collider, with the body trigger second and the mouth sixth.</returns>
    private static List<Collider> AddTriggers(CreatureRig rig)
    {
        // Replaces the layer that CreatureRig gave this trigger, which is the one opponents keep.
        rig.BodyTrigger.Owner.Layer = Layers.PlayerTrigger;
        rig.BodyTrigger.Owner.Add(new PlayerCollision { physics = rig.Physics });
        rig.Scruff.Owner.Tag = Tags.PlayerPickup;
        rig.Sensor.Owner.Add<AntDeath>();

        var mouth = CreatureRig.Trigger(rig.Growth.AddChild("mouth"), Layers.Mouth, MouthBox);
        mouth.Owner.Add<PlayerCollisionJustPastries>();
        var grabBox = AddGrabBox(rig);

        rig.Pickup.cols = [rig.BodyTrigger, grabBox, mouth];
        // New colliders belong at the end, so that the second and sixth places hold.
        return [rig.Physics.col, rig.BodyTrigger, grabBox, rig.Scruff, rig.Physics.gravityCol, mouth, rig.Sensor];
    }

    /// <summary>
    /// With instant throws the box takes a fixed local shape; its frame makes that a wider pair of jaws.
    /// </summary>
    private static BoxCollider AddGrabBox(CreatureRig rig)
    {
        // The division undoes the frame. The jaws are centred on (0, 1.5, 1.95) and measure (2.2,
        // 3, 1.7), so the box sits at z = (1.95 - 3.4) / 10 = -0.145 and measures (0.44, 3, 0.17);
        // scaled by (5, 1, 10), that is the jaws again. Change position or scale here and the
        // resting box stays the same, but the shape during instant throws does not.
        var frame = rig.Growth.AddChild("jaws", new Vector3(0, 1.5f, 3.4f));
        frame.LocalScale = new Vector3(5, 1, 10);
        var box = frame.AddChild("grab box", (CreatureRig.JawsBox.Center - frame.LocalPosition) / frame.LocalScale);
        box.Add<PlayerPickUpCollision>();
        return CreatureRig.Trigger(
            box,
            Layers.GrabBox,
            Bounds.Around(default, CreatureRig.JawsBox.Size / frame.LocalScale)
        );
    }

    private static void AddSteering(CreatureRig rig)
    {
        // Far enough that walking hardly changes the bearing: 15 units to the side turns the
        // direction to the point ahead by 15 / 10,000, less than a tenth of a degree.
        const float FarAway = 10_000;
        // The points to face hang on the holder and not on the movement object, or they would
        // travel and turn with the creature that looks at them.
        var holder = rig.Movement.Ancestor(1);
        // The rider is what gets moved here, not the movement object itself. The ping-pong
        // movement is attached disabled and does nothing until other code enables it.
        rig.Movement.Add(
            new PlayerMovement
            {
                phyiscs = rig.Physics,
                animations = rig.Model.Animations,
                linear = rig.Movement.Add(new LinearMovement { direction = Directions.Forward }),
                objToMove = rig.Rider,
                moveToLerpSpeed = 0.25f,
                arcParabola = rig.ArcPath,
                instantParabola = rig.InstantPath,
                pingpong = rig.Movement.Add(
                    new PingPongMovment
                    {
                        dir = Directions.Right,
                        moveSpeed = 10,
                        min = -15,
                        max = 15,
                        Enabled = false,
                    }
                ),
                directionsToFace =
                [
                    holder.AddChild("left", Directions.Left * FarAway),
                    holder.AddChild("right", Directions.Right * FarAway),
                    holder.AddChild("ahead", Directions.Forward * FarAway),
                ],
                linearNormalFowardSpeed = 10,
                linearTapForwardMoveSpeed = 14,
            }
        );
    }
}
