namespace Crumbfall.Content.Levels;

/// <summary>What a level has besides food, props and opponents.</summary>
[Flags]
internal enum Extras
{
    None = 0,

    /// <summary>Some opponents are slow to start.</summary>
    Sleepers = 1,
    Sweets = 2,

    /// <summary>Food comes down on plates, each with a golden candy beside it as bait.</summary>
    Platters = 4,

    /// <summary>A button in the floor calls the next wave early.</summary>
    DinnerBell = 8,

    /// <summary>Opponents leave one another alone until the player steps on a button.</summary>
    Truce = 16,

    /// <summary>The last two waves give less warning.</summary>
    FastFood = 32,

    /// <summary>One opponent is dressed in gold.</summary>
    Champion = 64,

    /// <summary>The plates drop fast, ahead of their food, and stay on as its dishes.</summary>
    QuickPlates = 128,

    /// <summary>The plates drop from just overhead, with hardly a warning.</summary>
    SuddenPlates = 256,

    /// <summary>The food drifts down: its shadow warns longer, and lures an opponent under it for longer too.</summary>
    SlowFood = 512,

    /// <summary>The boulder is earned by kills that follow each other closely, not by kills over the round.</summary>
    KillChain = 1024,

    /// <summary>A cake lies on a plate from the start, where opponents do not look for food.</summary>
    LaidTable = 2048,

    /// <summary>Food lies well clear of the water, and of where it will be after the next shrink.</summary>
    Inland = 4096,
}

/// <summary>A row of the <see cref="LevelTable"/>.</summary>
/// <param name="Pursuers">How many opponents may be sent after the player at once.</param>
/// <param name="Size">The arena's scale at the start.</param>
/// <param name="ShrinkEvery">Seconds between the shrinks, by which the waves are timed too.</param>
/// <param name="Food">How many foods lie there at the start; later waves are in proportion.</param>
internal sealed record LevelDesign(
    ArenaPlan Plan,
    string Environment,
    int Palette,
    int Opponents,
    int Pursuers,
    float Size,
    float ShrinkEvery,
    int Food,
    Extras Extras = Extras.None
)
{
    public Theme Theme => Themes.Of(Environment, Palette);

    /// <summary>The arena's scale at the start and after each shrink.</summary>
    public float[] Scales => [Size, Size * 0.82f, Size * 0.66f, Size * 0.5f];

    public bool Has(Extras extra) => Extras.HasFlag(extra);
}
