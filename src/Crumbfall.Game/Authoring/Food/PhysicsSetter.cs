/*
 * Copies one of two sets of settings into the ShatteredPiece of each matching piece, in the units
 * directly below this object. Pieces are told apart by name alone, so they must be named first, as
 * Namer does. Children that are not units, and pieces with neither word in their name, are left as
 * they are.
 */
namespace Crumbfall.Game;

/// <summary>Tells the wood and bush pieces of the props below it how to fly off.</summary>
public sealed class PhysicsSetter : AuthoringTool
{
    public bool usePhysics_wood;
    public (int Min, int Max) customSizeRange_wood;
    public Vector3 direction_wood;
    public Spread xForce_wood;
    public Spread yForce_wood;
    public Spread zForce_wood;
    public bool useTorque_wood;

    public bool usePhysics_bush;
    public (int Min, int Max) customSizeRange_bush;
    public Vector3 direction_bush;
    public Spread xForce_bush;
    public Spread yForce_bush;
    public Spread zForce_bush;
    public bool useTorque_bush;

    public override void Apply()
    {
        var units = Owner.Children.Select(child => child.Find<BreakableObject>()).OfType<BreakableObject>();
        foreach (var piece in units.SelectMany(unit => unit.shattered.Children))
        {
            // The match is case-sensitive and wood wins: "wood bush" gets the wood settings.
            bool isWood = piece.Name.Contains("wood");
            if (isWood || piece.Name.Contains("bush"))
                Configure(piece.Get<ShatteredPiece>(), isWood);
        }
    }

    private void Configure(ShatteredPiece piece, bool isWood)
    {
        // Each of these settings is overwritten, even by one left at its default.
        piece.givePhysicsOnPlayerHit = isWood ? usePhysics_wood : usePhysics_bush;
        piece.customSizeRange = isWood ? customSizeRange_wood : customSizeRange_bush;
        piece.direction = isWood ? direction_wood : direction_bush;
        piece.xForce = isWood ? xForce_wood : xForce_bush;
        piece.yForce = isWood ? yForce_wood : yForce_bush;
        piece.zForce = isWood ? zForce_wood : zForce_bush;
        piece.useTorque = isWood ? useTorque_wood : useTorque_bush;
    }
}
