namespace Crumbfall.Platform.Navigation;

// How the agent walks: along its route, around other agents, and onto its goal exactly.
public sealed partial class NavAgent
{
    /// <summary>This near the end of its route it heads straight there, so that it can never circle its goal.</summary>
    private const float HomingDistance = 4;

    /// <summary>How many times their joint radius away two agents begin to give way.</summary>
    private const float Foresight = 2.5f;

    /// <summary>It has a destination that it has not reached.</summary>
    private bool isBound;
    private float remaining;

    private Place Walk(Place place)
    {
        var position = place.Position;
        route.PassCornersNear(position);
        var toCorner = route.NextCorner - position;
        var heading = toCorner.Normalized();
        float gain = Acceleration * Time.Delta;

        if (route.IsOnLastLeg && toCorner.Length() < HomingDistance)
        {
            float speed = MathF.Min(Speed, Velocity.Length() + gain);
            if (toCorner.Length() <= speed * Time.Delta)
                return Arrive(place.Surface.Nearest(route.NextCorner, place.Point.Triangle));
            Velocity = heading * speed;
        }
        else
        {
            var wanted = (heading + GiveWay(position, heading)).Normalized() * Speed;
            var steered = Velocity.MoveTowards(wanted, gain);
            // Turning about must not pass through a standstill, which would look like being stuck.
            Velocity = steered.LengthSquared() > 1e-4f ? steered : wanted.Normalized() * MathF.Min(Speed, gain);
        }

        Face(Velocity);
        place = place.Surface.Nearest(position + Velocity * Time.Delta, place.Point.Triangle);
        remaining = MathF.Max(route.LengthFrom(place.Position), float.Epsilon);
        return place;
    }

    private Place Arrive(Place end)
    {
        if (route.Link is not { } link)
        {
            isBound = !route.LeadsToGoal;
            Halt();
        }
        else if (link.IsOpen)
        {
            landing = link.EndOn(link.Beyond(end.Surface)!);
            var leap = LinkEnd - end.Position;
            remaining = MathF.Max(route.LengthFrom(end.Position), leap.Length());
            Velocity = leap.Normalized() * Speed;
            if (DrivesRotation)
                Owner.Forward = leap with { Y = 0 };
        }
        return end;
    }

    private void Halt()
    {
        Velocity = default;
        remaining = 0;
    }

    /// <summary>A sidestep around the agents ahead, and a push away from those that are too close.</summary>
    private Vector3 GiveWay(Vector3 position, Vector3 heading)
    {
        if (Avoidance == Avoidance.None)
            return default;

        var right = Vector3.Cross(Directions.Up, heading);
        var swerve = Vector3.Zero;
        foreach (var other in App.Navigation.Agents)
        {
            var offset = (other.lastPosition - position) with { Y = 0 };
            float room = Radius + other.Radius;
            float distance = offset.Length();
            if (other == this || !other.IsOnMesh || distance > room * Foresight)
                continue;

            float aside = Vector3.Dot(offset, right);
            if (Vector3.Dot(offset, heading) > 0 && MathF.Abs(aside) < room)
                swerve += right * (aside > 0.01f ? -2 : 2) * (1 - distance / (room * Foresight));
            if (distance < room)
                swerve -= offset.Normalized() * (1 - distance / room);
        }
        return swerve;
    }

    private void Face(Vector3 direction)
    {
        if (!DrivesRotation || direction == default)
            return;
        var forward = Owner.Forward;
        float yaw = MathF.Atan2(forward.X, forward.Z);
        float turn = MathF.IEEERemainder(MathF.Atan2(direction.X, direction.Z) - yaw, MathF.Tau);
        float most = float.DegreesToRadians(TurnSpeed) * Time.Delta;
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Directions.Up, yaw + Math.Clamp(turn, -most, most));
    }
}
