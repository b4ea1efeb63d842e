namespace Crumbfall.Harness.Bots;

/// <summary>
/// Where each rival was seen over the last moment: a person tells how a rival runs from how it has moved across the
/// screen, not from the speed that it means to go at.
/// </summary>
internal sealed class Glimpses
{
    /// <summary>How long a run it takes in to tell where a rival is going.</summary>
    private const float Span = 0.1f;

    private readonly Dictionary<Ant, Queue<(float At, Vector2 Place)>> seen = [];

    /// <summary>Looks again at the rivals near a point: call once a frame, after the eyes have opened.</summary>
    public void Look(Eyes eyes, Vector2 here, float around)
    {
        float now = Time.Now;
        foreach (var rival in AIManager.self.aliveAnts)
        {
            if (Vector2.Distance(here, rival.movement.Owner.Position.XZ()) > around || !eyes.Sees(rival))
            {
                seen.Remove(rival);
                continue;
            }
            if (!seen.TryGetValue(rival, out var places))
                seen[rival] = places = [];
            places.Enqueue((now, rival.movement.Owner.Position.XZ()));
            while (places.Count > 1 && now - places.ElementAt(1).At >= Span)
                places.Dequeue();
        }
        foreach (var gone in seen.Keys.Where(rival => rival.dead).ToList())
            seen.Remove(gone);
    }

    /// <summary>How fast and which way a rival has moved while in sight for the last moment, if it has been so long.</summary>
    public Vector2? Running(Ant rival)
    {
        if (!seen.TryGetValue(rival, out var places))
            return null;
        var (first, last) = (places.Peek(), places.Last());
        float took = last.At - first.At;
        return took >= Span - Time.Delta / 2 ? (last.Place - first.Place) / took : null;
    }
}
