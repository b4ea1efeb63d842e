/*
 * Sets up the streak, the boulder that the player rides and the timer under it, all below the
 * object that holds KillStreaks. Build places that object first, because the other parts hang from
 * it, and then passes the finished boulder and timer to the streak components, which run them
 * during play. The rock's mesh, material and rolling clip are static and made once.
 */
using static Crumbfall.Content.Shapes.Sketch;

namespace Crumbfall.Content.Feedback;

/// <summary>The game's one kill streak: three kills, and the player rides a boulder for a few seconds.</summary>
internal static class BoulderRide
{
    /// <summary>
    /// The rock's mesh, its height above the ground and both colliders derive from this, so they
    /// change size together.
    /// </summary>
    private const float Radius = 3.75f;
    private const float TimerWidth = 9;
    private const float TimerDrop = 5;

    private static readonly Material Stone = new("boulder", Color.White) { Outlined = true };
    /// <summary>
    /// The bounds are given rather than measured: a cube of 3.75 * 2.1 = 7.875 to a side around the
    /// ball's centre, a little more than its diameter of 7.5.
    /// </summary>
    private static readonly Mesh Rock = Shape.Mesh(
        "boulder",
        ModelRock,
        Bounds.Around(default, new Vector3(Radius * 2.1f))
    );
    /// <summary>
    /// One full turn every 0.9 seconds. It ends at 360 degrees, where it began, so the loop has no
    /// jump.
    /// </summary>
    private static readonly AnimatorController Rolling = Motions.Loop(
        0.9f,
        clip => clip.Turn("", t => V(360 * t, 0, 0))
    );

    public static void Build(SceneParts scene)
    {
        var streaks = scene.Place<KillStreaks>();
        var streak = streaks.activeStreak = scene.Place<KillStreak>(streaks.Owner.AddChild("boulder ride"));
        streaks.og = true;
        streak.displayName = "boulder";
        streak.mainObj = streak.Owner;
        streak.amountOfKillsNeeded = 3;
        streak.triggerDelay = 0.35f;
        streak.hasDuration = true;
        streak.duration = 3;
        streak.timeframeToEarnKill = 15;
        streak.boulder = AddBoulder(streaks.Owner);
        // A child of the boulder's root and not of the rock, so it travels with the ride but does
        // not spin.
        streak.timerPos = streak.boulder.AddChild("timer pos");
        AddTimer(streaks);
    }

    /// <summary>
    /// The root stays hidden until a ride. The hit and splash effects hang from the home object
    /// instead, so hiding the boulder does not cut them off.
    /// </summary>
    private static SceneObject AddBoulder(SceneObject home)
    {
        var root = home.AddChild(new SceneObject("boulder") { Layer = Layers.GravityBody }).Hidden();
        // The root is at ground level. Raised by its radius, the rock touches the ground and turns
        // about its own centre.
        var middle = V(0, Radius, 0);
        var rock = root.AddChild("rock", middle);
        rock.Add(new MeshRenderer { Mesh = Rock, Material = Stone });
        rock.Add(new Animator(Rolling));
        root.AddChild("dust").Add(new ParticleSystem { Style = Splashes.RollingDust, PlayOnEnable = true });

        var boulder = root.Add(
            new Boulder
            {
                rb = root.Add(new Body { IsKinematic = true, UsesGravity = false }),
                physicsCol = root.Add(
                    new BoxCollider
                    {
                        Center = middle,
                        Size = V(2, Radius * 2, 2),
                        Enabled = false,
                    }
                ),
                playerStartPos = root.AddChild("seat"),
                playerEndPos = root.AddChild("dismount"),
                particlesToPlayOnAntHit =
                [
                    home.AddChild("boulder hit").Add(new ParticleSystem { Style = Splashes.Stars }),
                ],
                splashParticles =
                [
                    Splashes.InWater(home.AddChild("splash")),
                    Splashes.InLava(home.AddChild("lava splash")),
                ],
            }
        );

        // The trigger is smaller than the rock and set low. Its radius is 2.75 around a height of
        // 1.5, where the rock is 3 wide from the middle, so a creature must be slightly under the
        // rock to touch it.
        var squish = root.AddChild(new SceneObject("squish") { Tag = Tags.SquishTrigger, Layer = Layers.KillZone });
        squish.Add(
            new SphereCollider
            {
                IsTrigger = true,
                Center = V(0, 1.5f, 0),
                Radius = Radius - 1,
            }
        );
        squish.Add(new BoulderCollision { boulder = boulder });
        return root;
    }

    private static void AddTimer(KillStreaks streaks)
    {
        var timer = streaks.Owner.AddChild("streak timer").Hidden();
        timer.LocalAngles = CameraRig.Angles;

        // Under the boulder, because the kill texts are above its rider.
        var dial = timer.AddChild("steady");
        dial.Add<SteadySize>();
        dial.Picture("track", null, TimerWidth + 0.5f, 1.3f).Tinted(Colors.Ink).AlwaysOnTop().At(0, -TimerDrop);
        // Same centre as the track, but 0.5 smaller both ways, which leaves a dark rim of 0.25 all
        // round.
        var bar = dial.Picture("bar", null, TimerWidth, 0.8f).Tinted(Colors.Gold).AlwaysOnTop().At(0, -TimerDrop);
        streaks.timerText = dial.WorldLabel("seconds", "", 28, Colors.White).At(0, -TimerDrop - 2.4f);
        streaks.timerObjs = [bar.Owner, timer];
    }

    private static void ModelRock(Shape s)
    {
        var ball = s.Ball(default, Radius, 0xA9A3C8);
        // A fixed seed gives the same rock in every run.
        var random = new Random(3);
        for (int i = 0; i < 22; i++)
        {
            // A golden-angle spiral spreads the marks evenly.
            float yaw = i * GoldenDegrees;
            // Equal steps in height give each mark an equal share of the sphere. The sine runs
            // from 0.955 for the first to -0.955 for the last, about 73 to -73 degrees, so no mark
            // sits on a pole.
            float elevation = float.RadiansToDegrees(MathF.Asin(1 - (i + 0.5f) / 11));
            float size = random.Between(7, 14);
            if (i % 3 == 0)
                s.Ball(ball.At(yaw, elevation, 0.8f), size * 0.09f, 0xC4BFE0);
            else
                s.Spot(ball, yaw, elevation, size, size * 0.8f, 0x857FAE);
        }
    }
}
