using Crumbfall.Harness.Bots;

namespace Crumbfall.Harness.Moves;

/// <summary>Sets up a single encounter in a real round. Encounters run north along the middle of the island.</summary>
public static class Sparring
{
    public const float North = 0;
    public const float South = 180;

    /// <summary>Where the finger goes down; moving it back here stops the player without letting go.</summary>
    public static Vector2 ThumbRest => new(330, -720);

    /// <summary>How far north the walkable ground reaches.</summary>
    public static float Shore => new Terrain().DistanceToEdge(Vector2.Zero, Vector2.UnitY, 200);

    /// <summary>Starts a round and empties it: no food, no shrinking, and the opponents idle in the south.</summary>
    public static Playthrough StartSparring(this Playthrough game)
    {
        game.StartRound();
        game.WaitUntil(() => AIManager.self.aliveAnts.Count > 0);
        LevelManager.self.activeLevel.Stop();
        PastryPooler.self.CancelAll();
        AIManager.self.StopRoutines();
        foreach (var food in ShredableObjects.self.Owner.Children)
            food.Destroy();

        // Nobody takes an interest in the player outside an active round.
        GameManager.self.active = false;
        AIManager.self.maxNumberOfAntsThatCanPursueThePlayer = 0;
        foreach (var (index, opponent) in AIManager.self.ants.Index())
        {
            opponent.pursuePlayerTask.CancelAll();
            opponent.StandAt(-18, South);
            opponent.movement.Owner.Position += Directions.Right * (index * 7 - 10);
        }
        PlacePlayer(0);
        game.Wait(0.5f);
        return game;
    }

    public static void PlacePlayer(float z) => Place(PlayerMovement.self.Owner, z, North);

    public static Ant StandAt(this Ant opponent, float z, float facing = North)
    {
        opponent.SetCurrentTask(TaskNames.None, Who.Opponent);
        Place(opponent.movement.Owner, z, facing);
        return opponent;
    }

    /// <summary>Sizes the player up to a tier, with a pause after each step.</summary>
    public static void GrowTo(this Playthrough game, int tier, float secondsEach)
    {
        while (Player.self.sizeRank < tier)
        {
            PlayerSize.self.SizeUp();
            game.Wait(secondsEach);
        }
    }

    /// <summary>Steers north until something holds, and leaves the finger down.</summary>
    public static void WalkUntil(this Playthrough game, Func<bool> condition, float seconds = 5)
    {
        game.Finger.Press(ThumbRest);
        game.Step();
        game.Finger.Move(ThumbRest + new Vector2(0, 60));
        game.WaitUntil(condition, seconds);
    }

    /// <summary>The player runs up behind an opponent and has it in its jaws, with the finger still down.</summary>
    public static Ant Grab(this Playthrough game, float z = 0)
    {
        PlacePlayer(z - 6 * PlayerSize.self.objToGrow.LocalScale.X);
        var opponent = AIManager.self.aliveAnts[0].StandAt(z);
        game.WalkUntil(() => Player.self.pickup.isHolding);
        return opponent;
    }

    /// <summary>An opponent runs up behind the player and has it in its jaws.</summary>
    public static Ant GetGrabbed(this Playthrough game, float z = 0)
    {
        PlacePlayer(z);
        var opponent = AIManager.self.aliveAnts[0].StandAt(z - 8);
        opponent.StartChasingThePlayer();
        game.WaitUntil(() => Player.self.pickup.isBeingHeld, 5);
        return opponent;
    }

    /// <summary>The player grabs an opponent near the shore and throws it into the water.</summary>
    public static Ant ThrowOneOff(this Playthrough game)
    {
        var opponent = game.Grab(Shore - 6);
        game.Finger.Release();
        game.WaitUntil(() => opponent.dead, 4);
        return opponent;
    }

    /// <summary>Throws this many opponents into the water, one after another, and waits out the boulder they earn.</summary>
    public static void ThrowOff(this Playthrough game, int count)
    {
        var streaks = KillStreaks.self;
        for (int kill = 0; kill < count; kill++)
        {
            game.ThrowOneOff();
            game.Wait(streaks.activeStreak.triggerDelay + 0.1f);
            if (!streaks.killStreakActive)
                continue;
            game.WaitUntil(() => !streaks.killStreakActive, 10);
            game.Wait(1);
        }
    }

    /// <summary>
    /// Stands an opponent on the floor where the arena's camera sees a point of the window, given as shares of its
    /// width and height from the bottom left, so that whatever floats over it meets the window's edge.
    /// </summary>
    public static Ant StandInView(this Ant opponent, Vector2 share)
    {
        var eye = Camera.Main!.Owner;
        var aside = (share * 2 - Vector2.One) * Camera.Main.Slope;
        var ray = eye.Forward + eye.Right * aside.X + eye.Up * aside.Y;
        opponent.SetCurrentTask(TaskNames.None, Who.Opponent);
        var floor = eye.Position - ray * (eye.Position.Y / ray.Y);
        opponent.movement.Owner.Position = floor with { Y = 0 };
        return opponent;
    }

    /// <summary>
    /// As <see cref="StandInView"/>, but on the ground nearest that point along the window's width, toward its middle:
    /// the edge of a wide window can lie over open water.
    /// </summary>
    public static Ant StandOnGroundInView(this Ant opponent, Vector2 share)
    {
        const float Step = 0.005f;
        var terrain = new Terrain();
        float inward = MathF.Sign(0.5f - share.X) * Step;
        for (; MathF.Abs(share.X - 0.5f) > Step; share.X += inward)
        {
            var at = opponent.StandInView(share).movement.Owner.Position.XZ();
            var outward = opponent.StandInView(share with { X = share.X - 2 * inward }).movement.Owner.Position.XZ();
            if (terrain.IsGround(at) && terrain.IsGround(outward))
                break;
        }
        return opponent.StandInView(share);
    }

    private static void Place(SceneObject body, float z, float facing) =>
        (body.Position, body.Angles) = (new Vector3(0, 0, z), new Vector3(0, facing, 0));
}
