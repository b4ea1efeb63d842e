namespace Crumbfall.Game;

/// <summary>On a child of a shot: ends the shot when it meets an objective.</summary>
public sealed class AmmoCollision() : FirstHit("objective")
{
    protected override void OnHit()
    {
        Owner.Ancestor(1).Get<Ammo>().Destroy();
        if (ToDo.self.Exists() && ToDo.self.active)
            Log.Info("on hit effects");
    }
}
