namespace Crumbfall.Harness.Relaunches;

/// <summary>An X server without a screen, for windows that nobody needs to see.</summary>
internal sealed class XServer : IDisposable
{
    private readonly ChildProcess server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "800x1000x24"]);

    /// <summary>The server picks a free display, and prints its number once it takes clients.</summary>
    public XServer() => Display = $":{server.ReadLine()}";

    public string Display { get; }

    public void Dispose() => server.Dispose();
}
