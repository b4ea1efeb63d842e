namespace Crumbfall.Platform.Maths;

/// <summary>The one seeded source of the rules' randomness: the same seed and input give the same game.</summary>
public static class Chance
{
    private static Random Source => Engine.Current.Random;

    /// <summary>
    /// A whole number from <paramref name="min"/> up to, but without, <paramref name="maxExclusive"/>.
    /// </summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : Source.Next(min, maxExclusive);

    public static float Range(float min, float max) => min + (max - min) * Source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// Does some authoring work whose draws are the same every time and leave the game's own untouched.
    /// </summary>
    public static void Fixed(int seed, Action work)
    {
        var usual = Source;
        Engine.Current.Random = new Random(seed);
        try
        {
            work();
        }
        finally
        {
            Engine.Current.Random = usual;
        }
    }

    public static Vector2 InUnitCircle()
    {
        Vector2 point;
        do point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }

    public static Vector3 InUnitSphere()
    {
        Vector3 point;
        do point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point;
    }
}
