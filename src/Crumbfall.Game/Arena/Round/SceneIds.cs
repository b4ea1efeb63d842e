namespace Crumbfall.Game;

/// <summary>The game's two scenes, by build index and by name.</summary>
public static class SceneIds
{
    public const int Loader = 0;
    public const int Main = 1;
    public const string MainName = "main";
}
