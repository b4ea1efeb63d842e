namespace Crumbfall.Game;

// Dealing skins to the opponents.
public sealed partial class ColorManager
{
    private const int RarePercent = 5;
    private const int RareSkins = 2;
    private const int SkinsKeptFromCommonDraw = 4;

    private string playersOwnSkin = "";

    /// <summary>A skin for an opponent of a kind. The last skins of each kind are rare.</summary>
    public AntSkin GetARandomSkin(string type)
    {
        bool rare = Chance.Range(0, 100) < RarePercent;
        if (AvatarIsland.self.StopOf(KindOfOpponent(type)) is not { } stop)
            return Chance.Pick(skinsForTheAIToUse);

        var skins = stop.Skins.FindAll(skin => skin?.skinName != playersOwnSkin);
        int position = rare
            ? Chance.Range(skins.Count - RareSkins, skins.Count)
            : Chance.Range(0, skins.Count - SkinsKeptFromCommonDraw);
        return skins.ElementAtOrDefault(position) ?? Chance.Pick(skinsForTheAIToUse);
    }

    /// <summary>
    /// Keeps the player's skin from the opponents for this round. The island's lists stay whole, because the stored
    /// choice is a position in them and the shop can still change it after the round.
    /// </summary>
    public void RemovePlayerColor()
    {
        playersOwnSkin = ActivePlayerSkin?.skinName ?? "";
        if (skinsForTheAIToUse.Find(skin => skin.skinName == playersOwnSkin) is { } pooled)
            skinsForTheAIToUse.Remove(pooled);
    }

    private static int KindOfOpponent(string type) =>
        Array.IndexOf(["ant", "ladybug", "scuttlebug", "lava crab", "turtle", "shiba", "gator", "piglet"], type);
}
