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

    /// <summary>The words for a file kept in the given folder: damaged, or one that the system would not let be read.</summary>
    /// <param name="readProblem">Why the system would not let it be read, such as "permission denied".</param>
    public static string Words(string folder, string? readProblem = null) =>
        readProblem is null
            ? $"Your progress could not be read, so the game starts anew. The damaged file is kept in {folder}"
            : $"Your progress cannot be read: {readProblem}. The game starts anew, and keeps the file in {folder}";

    protected override void OnCreate()
    {
        if (told || App.Data.Unreadable.Count == 0)
        {
            Owner.SetActive(false);
            return;
        }

        told = true;
        message.Value = Words(App.Data.Location, App.Data.ReadProblem);
        After(SecondsShown, () => Owner.SetActive(false));
    }
}
