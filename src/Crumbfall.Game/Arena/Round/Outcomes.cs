namespace Crumbfall.Game;

/// <summary>How a round can end.</summary>
public static class Outcomes
{
    public const string Win = "win";
    public const string Lose = "lose";
}
