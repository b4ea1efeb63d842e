namespace Crumbfall.Platform.Storage;

/// <summary>Moves what lies under a name out of the game's way, under the same name with a numbered ending.</summary>
internal static class SetAside
{
    /// <param name="why">The word of the ending: "damaged" or "unreadable".</param>
    /// <returns>What the name now ends with, or why it could not be moved.</returns>
    public static (string Ending, Exception? Problem) Move(string path, string why = "damaged")
    {
        int number = 1;
        while (FileKinds.IsTaken($"{path}.{why}-{number}"))
            number++;

        string ending = $".{why}-{number}";
        var problem = FileErrors.Attempt(() =>
        {
            if (Directory.Exists(path))
                Directory.Move(path, path + ending);
            else
                File.Move(path, path + ending);
        });
        return (ending, problem);
    }
}
