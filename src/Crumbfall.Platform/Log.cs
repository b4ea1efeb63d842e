using Crumbfall.Platform.Storage;

namespace Crumbfall.Platform;

/// <summary>Writes to the running engine's <see cref="LogBook"/>.</summary>
public static class Log
{
    /// <summary>Longer than any reason that the system gives, short enough for a line of the log.</summary>
    public const int LongestQuote = 200;

    public static void Info(string line) => Engine.Running?.Log.Add(line);

    /// <summary>
    /// A line that a player may need to read: what became of their progress, or what the game refused. A log that has
    /// grown long and leaves out routine lines still takes these.
    /// </summary>
    public static void Notice(string line) => Engine.Running?.Log.AddNotice(line);

    /// <summary>
    /// A text that came from outside, such as what a player typed or a server sent, as one short line of the log.
    /// </summary>
    public static string Quote(string text) => StoredText.Cut(OneLine(text), LongestQuote);

    /// <summary>The text with blanks for line ends, tabs and the escapes that would steer a terminal.</summary>
    public static string OneLine(string text) =>
        string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter));

    /// <summary>Records a fault of the program. A player plays on; tests and the harness fail.</summary>
    public static void Error(object source, Exception error) => Engine.Current.Log.AddError($"{source}: {error}");
}
