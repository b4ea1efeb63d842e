namespace Crumbfall.Platform.Physics;

/// <summary>
/// Moves a body against the solids, whose tops are all level. A body that was above a solid lands on it however fast
/// it falls and glides over the seams of a floor made of many slabs; any other overlap pushes it out sideways.
/// </summary>
internal sealed class BodySolver(VolumeIndex index, Contacts contacts)
{
    /// <summary>How far below a top a body may have sunk and still get back onto it.</summary>
    private const float StepHeight = 0.6f;
    private const float Skin = 1e-3f;

    public void Advance(Body body)
    {
        var free = body.FreeAxes;
        var pull = body.UsesGravity ? Directions.Up * PhysicsWorld.Gravity * Time.Delta : default;
        body.Velocity = (body.Velocity + pull) * free;
        var move = body.Velocity * Time.Delta;

        foreach (var component in body.Owner.Components)
        {
            if (component is Collider { IsTrigger: false, Volume: { } volume })
                move = Restrain(body, volume, move);
        }

        move *= free;
        if (move.LengthSquared() > 1e-10f)
            body.Owner.Position += move;
    }

    private Vector3 Restrain(Body body, Volume volume, Vector3 move)
    {
        volume.Refresh();
        float bottom = volume.Bounds.Min.Y;
        float reach = MathF.Max(bottom, volume.LastBottom ?? bottom) + StepHeight;
        var swept = volume
            .Bounds.Including(volume.Bounds.Min + move - Directions.Up * Skin)
            .Including(volume.Bounds.Max + move);
        float? friction = null;

        foreach (var solid in index.Near(volume, swept.Including(swept.Center with { Y = reach })))
        {
            if (solid.Collider!.IsTrigger)
                continue;

            float top = solid.Bounds.Max.Y;
            if (top > reach)
            {
                move += PushOutOf(solid, body, volume);
            }
            else if (bottom + move.Y <= top + Skin && IsOver(solid, volume, move))
            {
                move.Y = MathF.Max(move.Y, top - bottom);
                friction = MathF.Max(friction ?? FrictionOf(volume), FrictionOf(solid));
                contacts.Add(volume, solid);
            }
        }

        if (friction is { } grip)
            Slide(body, grip);
        return move;
    }

    private static bool IsOver(Volume solid, Volume volume, Vector3 move) =>
        volume.Overlaps(solid, move with { Y = solid.Bounds.Center.Y - volume.Bounds.Center.Y });

    private static float FrictionOf(Volume volume) => volume.Collider!.Material?.Friction ?? 0;

    private static void Slide(Body body, float friction)
    {
        var level = (body.Velocity with { Y = 0 }).MoveTowards(default, -PhysicsWorld.Gravity * friction * Time.Delta);
        body.Velocity = level with { Y = MathF.Max(0, body.Velocity.Y) };
    }

    private static Vector3 PushOutOf(Volume solid, Body body, Volume volume)
    {
        var push = volume.WayOutOf(solid) with { Y = 0 };
        var normal = push.Normalized();
        var into = normal * MathF.Min(0, Vector3.Dot(body.Velocity, normal));
        body.Velocity -= into;
        return push - into * Time.Delta;
    }
}
