namespace Crumbfall.Platform.Storage;

/// <summary>
/// The errors that a file operation may raise where the system refuses it or the disk fails it: a full disk, a
/// permission, a path too long, a file in the way. The game meets each with a word and goes on; any other error is a
/// fault of the program.
/// </summary>
internal static class FileErrors
{
    public static bool Includes(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <returns>The error that the work met, or null where it was done.</returns>
    public static Exception? Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception error) when (Includes(error))
        {
            return error;
        }
    }
}
