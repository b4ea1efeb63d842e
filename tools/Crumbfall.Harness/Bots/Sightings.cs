namespace Crumbfall.Harness.Bots;

/// <summary>
/// Since when each stretch of the ground around and each falling shadow has been in view. A person takes in the shore
/// and a shadow a moment after they come into view, as any other danger, and not at the instant they show.
/// </summary>
/// <param name="hasNoticed">Whether something that came into view at a time has been taken in by now.</param>
internal sealed class Sightings(Eyes eyes, float around, Func<float, bool> hasNoticed)
{
    /// <summary>How long a stretch of the ground is that is taken in at one look.</summary>
    private const float Stretch = 6;

    private Dictionary<(int, int), float> ground = [],
        groundBefore = [];
    private Dictionary<Collider, float> shadows = [],
        shadowsBefore = [];

    /// <summary>Looks round again: call once a frame, with what is in view now.</summary>
    public void Look(Vector2 here, Terrain inView)
    {
        float now = Time.Now;
        (groundBefore, ground) = (ground, groundBefore);
        ground.Clear();
        var (east, north) = StretchOf(here);
        int reach = (int)MathF.Ceiling(around / Stretch);
        for (int x = east - reach; x <= east + reach; x++)
        {
            for (int z = north - reach; z <= north + reach; z++)
            {
                var middle = new Vector2(x + 0.5f, z + 0.5f) * Stretch;
                if (Vector2.Distance(middle, here) < around + Stretch && eyes.InView(middle.AtHeight(0)))
                    ground[(x, z)] = groundBefore.GetValueOrDefault((x, z), now);
            }
        }

        (shadowsBefore, shadows) = (shadows, shadowsBefore);
        shadows.Clear();
        foreach (var (_, _, box) in inView.Shadows)
            shadows[box] = shadowsBefore.GetValueOrDefault(box, now);
    }

    /// <summary>Whether a point is in view and its stretch of the ground has been long enough to be taken in.</summary>
    public bool Knows(Vector3 point) =>
        eyes.InView(point) && ground.TryGetValue(StretchOf(point.XZ()), out float since) && hasNoticed(since);

    /// <summary>Whether a falling shadow has been in view long enough to be taken in.</summary>
    public bool Knows(Collider shadow) => shadows.TryGetValue(shadow, out float since) && hasNoticed(since);

    private static (int, int) StretchOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Stretch), (int)MathF.Floor(point.Y / Stretch));
}
