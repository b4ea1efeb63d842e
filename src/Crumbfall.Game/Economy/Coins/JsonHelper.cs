using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crumbfall.Game;

/// <summary>Keeps a list of records in a progress file, as the one member "array" of a JSON object.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Replaces the file's text with the records, or adds them after its text.</summary>
    public static void SaveArray<T>(string path, List<T> records, bool append)
    {
        string? earlier = append ? App.Data.Load(path, text => text) : null;
        App.Data.Save(path, earlier + ToText(records));
    }

    /// <summary>The text that <see cref="SaveArray"/> writes.</summary>
    public static string ToText<T>(List<T> records) => JsonSerializer.Serialize(new Wrapper<T>(records), Format);

    /// <summary>
    /// Empty without a file. One with a null among its records, or with records that are not sound together, is set
    /// aside for its last good copy.
    /// </summary>
    public static List<T> LoadArray<T>(string path, Predicate<List<T>> isSound)
    {
        return App.Data.Load(path, Parse) ?? [];

        List<T>? Parse(string text)
        {
            var records = JsonSerializer.Deserialize<Wrapper<T>>(text, Format)?.Array;
            return records?.TrueForAll(record => record is not null) == true && isSound(records) ? records : null;
        }
    }

    private sealed record Wrapper<T>(List<T> Array);
}
