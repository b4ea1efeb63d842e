/*
 * Logs its entries on the first frame, numbered from 1, provided that active is set by then.
 * AmmoCollision reads the same flag through self before it logs its own remark.
 */
namespace Crumbfall.Game;

/// <summary>A developer's list, written to the log when its scene starts.</summary>
public sealed class ToDo : Component
{
    private const string Dashes = "--------------------";

    public static ToDo? self;

    public bool active;
    public List<string> toDoList = [];

    protected override void OnCreate() => self = this;

    protected override void OnFirstFrame()
    {
        if (!active)
            return;
        Log.Info($"TODO {Dashes}");
        foreach (var (index, entry) in toDoList.Index())
            Log.Info($"{index + 1} - {entry}");
        Log.Info(Dashes);
    }
}
