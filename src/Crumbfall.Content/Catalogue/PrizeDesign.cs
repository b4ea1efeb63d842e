namespace Crumbfall.Content.Catalogue;

/// <summary>What a prize is called and what it gives. The rules read its kind from its name.</summary>
/// <param name="Skins">One for a skin, several for a pack, none for coins and power-ups.</param>
public sealed record PrizeDesign(string Name, int Amount, IReadOnlyList<string> Skins)
{
    public static implicit operator PrizeDesign(string skin) => new(skin, 1, [skin]);

    public static PrizeDesign Coins(int amount) => new($"{amount} Coins", amount, []);

    public static PrizeDesign PowerUps(int amount) => new($"{amount} power ups", amount, []);

    public static PrizeDesign Pack(string name, params string[] skins) => new(name, skins.Length, skins);
}
