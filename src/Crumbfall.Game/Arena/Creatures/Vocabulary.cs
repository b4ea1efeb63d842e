namespace Crumbfall.Game;

/// <summary>Who eats, or is held, thrown or bumped.</summary>
public static class Who
{
    public const string Player = "player";
    public const string Opponent = "ant";
}

/// <summary>What an opponent can be busy with.</summary>
public static class TaskNames
{
    public const string None = "none";
    public const string Gather = "gather";
    public const string PursuePlayer = "pursue player";
    public const string Throw = "throw";
}

public static class ThrowKinds
{
    public const string Throw = "throw";
    public const string WiggleFree = "wiggle free";
}

/// <summary>
/// The recoil of a holder whose catch has got away. An ordinary bump is named after its victim: see <see cref="Who"/>.
/// </summary>
public static class BumpKinds
{
    public const string Disengage = "disengage";
    public const string DisengagePlayer = "disengage player";
}

public static class DeathKinds
{
    public const string Squish = "squish";
    public const string Falling = "falling";

    /// <summary>Squished along with the holder.</summary>
    public const string Override = "override";
}
