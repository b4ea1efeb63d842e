namespace Crumbfall.Platform;

/// <summary>Writes to the running engine's <see cref="LogBook"/>.</summary>
public static class Log
{
    public static void Info(string line) => Engine.Running?.Log.Add(line);

    /// <summary>Records a fault of the program. A player plays on; tests and the harness fail.</summary>
    public static void Error(object source, Exception error) => Engine.Current.Log.AddError($"{source}: {error}");
}
