namespace Crumbfall.Content.Screens;

/// <summary>Where things stand after a round. The upper middle stays free for the winner's podium.</summary>
internal static class GameOverLayout
{
    public const float Headline = 720;
    public const float PlaceCard = -60;
    public const float StageBar = -385;

    public static Place Offer => new(0, -590, 620, 168);
    public static Place Continue => new(0, -790, 540, 176);
    public static Place Shop => new(-400, -790, 196, 176);
    public static Place Advert => new(400, -790, 196, 176);
}
