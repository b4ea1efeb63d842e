using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crumbfall.Platform.Storage;

/// <summary>
/// The flat store of ints, floats and strings that survives restarts. An absent key reads as 0 or the empty text.
/// Memory changes at once; the file follows at the end of the frame, and only if a value changed.
/// </summary>
public sealed class StoredSettings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Far longer than any text or key that the game stores. A longer text is cut, when it is stored and when it is
    /// read, and a longer key is dropped, so that the file stays one that the game can read back.
    /// </summary>
    public const int LongestText = 16 * 1024;

    private readonly DataFolder folder;
    private readonly SettingsFile values;
    private bool changed;

    internal StoredSettings(DataFolder folder)
    {
        this.folder = folder;
        values = folder.Load(FileName, Parse) ?? new SettingsFile();
    }

    /// <summary>Whether a value changed since the file was last written.</summary>
    public bool HasChanges => changed;

    public int GetInt(string key) => values.Ints.GetValueOrDefault(key);

    public float GetFloat(string key) => values.Floats.GetValueOrDefault(key);

    public string GetString(string key) => values.Strings.GetValueOrDefault(key) ?? "";

    /// <summary>A stored count, which is never below 0, whatever the file holds.</summary>
    public int GetCount(string key) => Math.Max(0, GetInt(key));

    /// <summary>Adds to a stored count, which stops at the largest int rather than wrap round to a negative one.</summary>
    public void AddToCount(string key, int amount) =>
        SetInt(key, (int)Math.Clamp((long)GetCount(key) + amount, 0, int.MaxValue));

    public void SetInt(string key, int value) => Set(values.Ints, key, value);

    public void SetFloat(string key, float value) => Set(values.Floats, key, float.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Set(values.Strings, key, StoredText.Cut(value, LongestText));

    public bool HasKey(string key) =>
        values.Ints.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Strings.ContainsKey(key);

    public void Delete(string key) =>
        changed |= values.Ints.Remove(key) | values.Floats.Remove(key) | values.Strings.Remove(key);

    public void DeleteAll()
    {
        values.Ints.Clear();
        values.Floats.Clear();
        values.Strings.Clear();
        changed = true;
    }

    /// <summary>Writes the file now, if a value changed.</summary>
    public void Flush()
    {
        if (!changed)
            return;
        changed = false;
        folder.Save(FileName, JsonSerializer.Serialize(values, SettingsJson.Default.SettingsFile));
    }

    private static SettingsFile? Parse(string text)
    {
        var file = JsonSerializer.Deserialize(text, SettingsJson.Default.SettingsFile);
        if (file is null || !file.Floats.Values.All(float.IsFinite))
            return null;

        file.Ints = WithinLimits(file.Ints);
        file.Floats = WithinLimits(file.Floats);
        file.Strings = WithinLimits(file.Strings)
            .ToDictionary(entry => entry.Key, entry => StoredText.Cut(entry.Value, LongestText));
        return file;
    }

    private static Dictionary<string, T> WithinLimits<T>(Dictionary<string, T> section) =>
        section.Keys.All(key => key.Length <= LongestText)
            ? section
            : section.Where(entry => entry.Key.Length <= LongestText).ToDictionary();

    private void Set<T>(Dictionary<string, T> section, string key, T value)
    {
        if (section.TryGetValue(key, out var old) && EqualityComparer<T>.Default.Equals(old, value))
            return;
        section[key] = value;
        changed = true;
    }
}

/// <summary>The file always holds all three sections, so one without them all is not a file that the game wrote.</summary>
internal sealed class SettingsFile
{
    [JsonRequired]
    public Dictionary<string, int> Ints { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, float> Floats { get; set; } = [];

    [JsonRequired]
    public Dictionary<string, string> Strings { get; set; } = [];
}

[JsonSerializable(typeof(SettingsFile))]
[JsonSourceGenerationOptions(
    AllowDuplicateProperties = false,
    WriteIndented = true,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow
)]
internal sealed partial class SettingsJson : JsonSerializerContext;
