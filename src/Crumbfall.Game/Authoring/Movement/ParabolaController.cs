namespace Crumbfall.Game;

/// <summary>Points of an arc that rises by a height above the line between its ends, for t from 0 to 1.</summary>
public sealed class ParabolaController : Component
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, t) + Directions.Up * Rise(height, t);

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Vector2.Lerp(start, end, t) + Vector2.UnitY * Rise(height, t);

    private static float Rise(float height, float t) => 4 * height * t * (1 - t);
}
