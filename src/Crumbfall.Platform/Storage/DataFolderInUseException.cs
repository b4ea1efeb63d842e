namespace Crumbfall.Platform.Storage;

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"Crumbfall is already running with the data folder {path}.");
