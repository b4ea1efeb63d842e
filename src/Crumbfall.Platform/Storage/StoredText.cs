namespace Crumbfall.Platform.Storage;

/// <summary>Cuts stored texts to a length, as both the writing and the reading of progress do.</summary>
public static class StoredText
{
    /// <summary>Never parts the two halves of a character beyond the basic plane.</summary>
    public static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        return text[..(length > 0 && char.IsHighSurrogate(text[length - 1]) ? length - 1 : length)];
    }
}
