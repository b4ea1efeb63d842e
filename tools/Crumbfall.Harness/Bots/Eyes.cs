namespace Crumbfall.Harness.Bots;

/// <summary>What the window shows of the arena: whatever the camera's view takes in.</summary>
internal static class Eyes
{
    public static bool Sees(Vector3 point) => Camera.Main?.Sees(new Bounds(point, point)) == true;

    public static bool Sees(Ant opponent) => Sees(opponent.movement.Owner.Position);
}
