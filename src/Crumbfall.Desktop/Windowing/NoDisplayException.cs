namespace Crumbfall.Desktop.Windowing;

/// <summary>No window can be opened; the message says what is missing.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
