namespace Crumbfall.Game;

/// <summary>A second trigger of the player's that feels nothing but food.</summary>
public sealed class PlayerCollisionJustPastries : Component
{
    /// <summary>Crumbs fly, but the player gains nothing.</summary>
    public bool onlyPlayFx;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.ShatteredPiece)
            Eat(Bites.Claim(other));
        else if (other.Tag == Tags.BreakableObject)
            Bites.Break(other);
    }

    private void Eat(ShatteredPiece piece)
    {
        piece.OnPlayerCollision(onlyPlayFx ? "does not award points, just trying to play the fx" : Who.Player);
        Bites.ScatterCrumbs(piece, piece.Owner.Position, piece.Owner.Position);
        if (!onlyPlayFx && Player.self.animations.checkForSmallPiecesOfFood)
            Player.self.Shred(Bites.KindOf(piece, Player.self.animations));
    }
}
