namespace Crumbfall.Tests.Desktop;

/// <summary>An X server without a screen, and a folder to scribble in.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("crumbfall-");
    private readonly Child server;

    public VirtualDesktop(params string[] serverOptions)
    {
        // The server picks a free display, and prints its number when it is ready.
        server = new Child("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1100x24", .. serverOptions]);
        Display = ("DISPLAY", $":{server.ReadLine()}");
    }

    public (string Name, string? Value) Display { get; }
    public string Folder => folder.FullName;

    public Child Start(string program, params string[] arguments) => new(program, arguments, Display);

    public Ending Run(string program, params string[] arguments)
    {
        using var child = Start(program, arguments);
        return child.Finish();
    }

    /// <summary>Ends the server, as when a display goes away under the programs that use it.</summary>
    public void EndServer()
    {
        if (!server.HasEnded)
            server.Terminate();
    }

    public void Dispose()
    {
        EndServer();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
