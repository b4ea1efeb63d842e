/*
 * Keeps one spelling of each tag for the code to share; the text must match the tags on the
 * objects, including its uneven casing, as in "AI pickup" and "Ai aggro radius".
 */
namespace Crumbfall.Game;

/// <summary>The tags by which contacts are told apart.</summary>
public static class Tags
{
    /// <summary>
    /// AntName looks for the same word in an object's name, not its tag, and uses its own literal.
    /// </summary>
    public const string Player = "Player";
    public const string Opponent = "AI";
    public const string PlayerPickup = "player pickup";
    public const string OpponentPickup = "AI pickup";
    public const string AggroRadius = "Ai aggro radius";
    public const string BreakableObject = "breakable object";
    public const string ShatteredPiece = "shattered piece";
    public const string Candy = "on crush candy";
    public const string FallingObject = "falling object";
    public const string SquishTrigger = "squish trigger";
    public const string Floor = "floor";
    public const string FloorBounds = "floor bounds";
    public const string MovingFloor = "moving floor";
    public const string RotatingFloor = "rotating floor";
    public const string Wall = "wall";
    public const string Tutorial = "tutorial";
    public const string CpiTrigger = "cpi trigger";
    public const string WinAnimationTrigger = "win animation trigger";
}
