using System.Collections;

namespace Crumbfall.Content.Levels;

/// <summary>
/// The level templates. Only the latest is kept, for the next attempt: the meshes of all would fill memory.
/// </summary>
public sealed class LevelList : IReadOnlyList<Level>
{
    private static (int Index, Level Template)? latest;
    private static Task? ahead;

    public int Count => LevelTable.Rows.Count;

    private static Level TutorialTemplate => field ??= TutorialIsland.Build();

    /// <summary>
    /// The tutorial's gates only open for a player who is being taught; any other gets a plain first level.
    /// </summary>
    public Level this[int index] =>
        index == 0 && !Tutorial.self.TutorialCompleted() ? TutorialTemplate : Regular(index);

    public static Level Regular(int index)
    {
        FinishPreparing();
        return Build(index);
    }

    /// <summary>
    /// Starts building the level that the player is about to see on another core, while the loader is being drawn.
    /// </summary>
    public static void BeginPreparing()
    {
        FinishPreparing();
        int index = StoredIndex;
        ahead = Task.Run(() => Build(index));
    }

    /// <summary>Builds the level that the player is about to see, unless that is done already.</summary>
    public static void Prepare() => Regular(StoredIndex);

    private static int StoredIndex =>
        Math.Clamp(App.Settings.GetInt(LevelManager.LevelKey), 0, LevelTable.Rows.Count - 1);

    private static Level Build(int index)
    {
        if (latest?.Index != index)
            latest = (index, LevelBuilder.Build(LevelTable.Rows[index], index));
        return latest.Value.Template;
    }

    /// <summary>Only one level is built at a time, and one that was begun ahead is finished first.</summary>
    private static void FinishPreparing()
    {
        var building = ahead;
        ahead = null;
        building?.Wait();
    }

    public IEnumerator<Level> GetEnumerator() =>
        Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
