/*
 * Lists which pairs of physics layers may touch, the first of a call with the rest; each pair
 * stands in one call only, as PlayerTrigger names BodyTrigger but not the reverse.
 */
using static Crumbfall.Game.Layers;

namespace Crumbfall.Content;

/// <summary>Which physics layers touch.</summary>
internal static class LayerTable
{
    public static void Apply(PhysicsWorld physics)
    {
        physics.LetTouch(CreatureBody, Floor, Wall, Layers.Platform);
        physics.LetTouch(GravityBody, Floor, KillZone);
        physics.LetTouch(KillSensor, KillZone);
        physics.LetTouch(GrabBox, GrabBox, Wall);
        physics.LetTouch(BodyTrigger, BodyTrigger, Breakable, Piece);
        physics.LetTouch(PlayerTrigger, BodyTrigger, Breakable, Piece, PlayerZone);
        physics.LetTouch(Mouth, Breakable, Piece);
    }
}
