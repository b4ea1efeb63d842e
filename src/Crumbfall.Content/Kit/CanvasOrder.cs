namespace Crumbfall.Content.Kit;

/// <summary>Which screen lies over which. The gaps leave room for a screen's own layers.</summary>
public static class CanvasOrder
{
    /// <summary>The whole-window area that starts a round and steers. Whatever a press misses lands here.</summary>
    public const int Joystick = 0;
    public const int Hud = 10;
    public const int Hints = 20;
    public const int Home = 30;
    public const int GameOver = 40;
    public const int Island = 50;
    public const int Panel = 60;
    public const int Shop = 70;
    public const int Coins = 80;
    public const int Tester = 90;
    public const int Advert = 100;
}
