namespace Crumbfall.Content.Catalogue;

/// <summary>What a prize is called and what it gives. The rules read its kind from its name.</summary>
/// <param name="Skins">One for a skin, several for a pack, none for coins and power-ups.</param>
public sealed record PrizeSpec(string Name, int Amount, IReadOnlyList<string> Skins)
{
    public static implicit operator PrizeSpec(string skin) => new(skin, 1, [skin]);

    public static PrizeSpec Coins(int amount) => new($"{amount} Coins", amount, []);

    public static PrizeSpec PowerUps(int amount) => new($"{amount} power ups", amount, []);

    public static PrizeSpec Pack(string name, params string[] skins) => new(name, skins.Length, skins);
}
