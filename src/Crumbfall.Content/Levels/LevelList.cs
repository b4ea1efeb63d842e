using System.Collections;

namespace Crumbfall.Content.Levels;

/// <summary>
/// The level templates. Only the latest is kept, for the next attempt: the meshes of all would fill memory.
/// </summary>
public sealed class LevelList : IReadOnlyList<Level>
{
    private static (int Index, Level Template)? latest;

    public int Count => LevelTable.Rows.Count;

    private static Level TutorialTemplate => field ??= TutorialIsland.Build();

    /// <summary>
    /// The tutorial's gates only open for a player who is being taught; any other gets a plain first level.
    /// </summary>
    public Level this[int index] =>
        index == 0 && !Tutorial.self.TutorialCompleted() ? TutorialTemplate : Regular(index);

    public static Level Regular(int index)
    {
        if (latest?.Index != index)
            latest = (index, LevelBuilder.Build(LevelTable.Rows[index], index));
        return latest.Value.Template;
    }

    /// <summary>Builds the level that the player is about to see.</summary>
    public static void Prepare() =>
        Regular(Math.Clamp(App.Settings.GetInt(LevelManager.LevelKey), 0, LevelTable.Rows.Count - 1));

    public IEnumerator<Level> GetEnumerator() =>
        Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
