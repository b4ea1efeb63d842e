namespace Crumbfall.Game;

/// <summary>
/// Tells a player whose progress could not be read, once a launch and on the home screen, that the game starts anew
/// and where the damaged file was kept, so that nobody is left to wonder where their levels went.
/// </summary>
public sealed class DamagedProgressNotice : Component
{
    public const float SecondsShown = 12;

    /// <summary>Whether this launch has told the player already: a later home screen says nothing.</summary>
    private static bool told;

    public Text message;

    /// <summary>The words for a damaged file in the given folder.</summary>
    public static string Words(string folder) =>
        $"Your progress could not be read, so the game starts anew. The damaged file is kept in {folder}";

    protected override void OnCreate()
    {
        if (told || App.Data.Unreadable.Count == 0)
        {
            Owner.SetActive(false);
            return;
        }

        told = true;
        message.Value = Words(App.Data.Location);
        After(SecondsShown, () => Owner.SetActive(false));
    }
}
