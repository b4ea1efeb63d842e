namespace Crumbfall.Harness.Bots;

/// <summary>
/// Looks on through a round, a frame at a time: how often the player wriggles free and is caught again by the same
/// rival at once, and how fast the player and the rivals grow.
/// </summary>
internal sealed class RoundWatch
{
    /// <summary>A catch sooner than this after an escape is caught again at once.</summary>
    private const float AtOnce = 1;

    private readonly float start = Time.Now;
    private readonly Dictionary<Ant, float> deaths = [];
    private float? playerDeath;
    private Ant_Pickup? holder;
    private bool hasTappedFree;
    private (Ant_Pickup Holder, float At)? escape;

    public int Escapes { get; private set; }

    /// <summary>Escapes after which the same rival caught the player again at once.</summary>
    public int Regrabs { get; private set; }

    public void Look()
    {
        var me = Player.self.pickup;
        if (me.isBeingHeld)
            WhileHeld(me);
        else if (holder is not null)
            Freed();

        foreach (var ant in AIManager.self.ants)
        {
            if (ant.dead)
                deaths.TryAdd(ant, Time.Now);
        }
        if (Player.self.dead)
            playerDeath ??= Time.Now;
    }

    /// <summary>The player's points a second, from eating, size-ups and kills, while it lived.</summary>
    public float Growth => Player.self.score.score / Lifetime(playerDeath);

    /// <summary>The median of the rivals' points a second, each while it lived.</summary>
    public float RivalGrowth =>
        AIManager
            .self.ants.Select(ant => ant.score.score / Lifetime(deaths.TryGetValue(ant, out float at) ? at : null))
            .Order()
            .ElementAtOrDefault(AIManager.self.ants.Count / 2);

    private float Lifetime(float? death) => MathF.Max((death ?? Time.Now) - start, 1);

    private void WhileHeld(Ant_Pickup me)
    {
        if (
            holder is null
            && escape is { } last
            && last.Holder == me.antThatIsHoldingYou
            && Time.Now - last.At <= AtOnce
        )
            Regrabs++;
        holder = me.antThatIsHoldingYou;
        escape = null;
        var wiggle = WiggleOutButton.self;
        hasTappedFree |= wiggle.IsRunning && wiggle.timesPressed >= wiggle.pressesNeeded;
    }

    private void Freed()
    {
        if (hasTappedFree)
        {
            Escapes++;
            escape = (holder!, Time.Now);
        }
        holder = null;
        hasTappedFree = false;
    }
}
