namespace Crumbfall.Game;

/// <summary>The physics layers. Which of them touch is set up with the main scene; layer 0 touches nothing.</summary>
public static class Layers
{
    /// <summary>The solid ground, tagged "floor".</summary>
    public const int Floor = 1;

    /// <summary>The tutorial's walls: solid for a creature's body, and felt by the player's grab box.</summary>
    public const int Wall = 2;

    /// <summary>The solid box that is bumped and thrown.</summary>
    public const int CreatureBody = 3;

    /// <summary>The solid that keeps a creature's model on the floor, and the boulder's.</summary>
    public const int GravityBody = 4;
    public const int BodyTrigger = 5;
    public const int GrabBox = 6;

    /// <summary>A creature's kill-zone sensor.</summary>
    public const int KillSensor = 7;

    /// <summary>Falling food and plates, the floor bounds and the boulder's squish trigger.</summary>
    public const int KillZone = 8;

    /// <summary>The break triggers of food and props.</summary>
    public const int Breakable = 9;

    /// <summary>
    /// Triggers that only the player's body cares about: aggro radii, candies, level triggers, the podium.
    /// </summary>
    public const int PlayerZone = 10;
    public const int Piece = 11;

    /// <summary>The triggers over moving and rotating floors.</summary>
    public const int Platform = 12;

    /// <summary>The player's body trigger, which also feels <see cref="PlayerZone"/>.</summary>
    public const int PlayerTrigger = 13;

    /// <summary>A trigger that only eats.</summary>
    public const int Mouth = 14;
}
