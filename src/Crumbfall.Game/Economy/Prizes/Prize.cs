namespace Crumbfall.Game;

public enum PrizeKind
{
    PowerUp,
    Coins,
    Pack,
    Skin,
}

/// <summary>What a prize creature gives. Its name tells the kind.</summary>
public sealed class Prize : Component
{
    public string prizeName = "";
    public int amount;

    public PrizeKind Kind =>
        prizeName switch
        {
            _ when prizeName.Contains("power up") => PrizeKind.PowerUp,
            _ when prizeName.Contains("Coins") => PrizeKind.Coins,
            _ when prizeName.Contains("Pack") => PrizeKind.Pack,
            _ => PrizeKind.Skin,
        };

    /// <summary>Unlocks the skin that a creature wears, in both stores.</summary>
    public static void UnlockSkinOf(Ant creature) =>
        PlayerAvatars.self.UnlockInBothStores(creature.skin.activeSkin!.skinName);
}
