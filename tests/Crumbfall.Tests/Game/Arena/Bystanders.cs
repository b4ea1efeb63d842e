namespace Crumbfall.Tests.Game.Arena;

/// <summary>
/// Opponents that stand about behind the home screen, with no task to disturb what a test asks of them.
/// </summary>
internal static class Bystanders
{
    /// <summary>Brings one in, and waits until it has dressed and settled.</summary>
    public static Ant BringIn(this Playthrough game, SceneObject template)
    {
        var place = PlayerMovement.self.Owner.Position + Directions.Right * 8;
        var opponent = template.Spawn(place, Quaternion.Identity);
        opponent.SetActive(true);
        game.Wait(0.6f);
        return opponent.Get<Ant>();
    }
}
