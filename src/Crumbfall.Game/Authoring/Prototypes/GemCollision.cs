namespace Crumbfall.Game;

/// <summary>Bursts its object's gem when the player touches it.</summary>
public sealed class GemCollision() : FirstHit(Tags.Player)
{
    protected override void OnHit()
    {
        Get<Gem>().Destroy();
        Log.Info("TODO: scoring perfects");
    }
}
