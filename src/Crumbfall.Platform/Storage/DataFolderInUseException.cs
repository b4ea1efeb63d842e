namespace Crumbfall.Platform.Storage;

/// <summary>The data folder cannot be had for this launch; the message says why, in one line.</summary>
public class DataFolderRefusedException(string message) : Exception(message);

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : DataFolderRefusedException($"Crumbfall is already running with the data folder {path}.");
