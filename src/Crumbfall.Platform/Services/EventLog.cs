using System.Text.Json.Nodes;

namespace Crumbfall.Platform.Services;

/// <summary>
/// Records each call of the local services as a line of events.jsonl, in place of sending it anywhere.
/// </summary>
public sealed class EventLog
{
    public const string FileName = "events.jsonl";

    private const long MaxBytes = 512 * 1024;

    /// <summary>How every line of the record begins.</summary>
    private const string LineStart = "{\"time\":\"";

    private readonly DataFolder folder;
    private readonly TimeProvider clock;

    internal EventLog(DataFolder folder, TimeProvider clock)
    {
        (this.folder, this.clock) = (folder, clock);
        folder.KeepAsideUnlessItBegins(FileName, LineStart);
    }

    internal void Record(string call, params ReadOnlySpan<(string Name, JsonNode? Value)> arguments)
    {
        var line = new JsonObject { ["time"] = clock.GetUtcNow().ToString("O"), ["call"] = call };
        foreach (var (name, value) in arguments)
            line[name] = value;
        folder.AppendLine(FileName, line.ToJsonString(), MaxBytes);
    }
}
