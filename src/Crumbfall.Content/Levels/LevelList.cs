using System.Collections;

namespace Crumbfall.Content.Levels;

/// <summary>The level templates. Each is built when it is first asked for and kept for the life of the process.</summary>
public sealed class LevelList : IReadOnlyList<Level>
{
    private static readonly Level?[] Built = new Level?[LevelTable.Rows.Count];

    public int Count => Built.Length;

    private static Level TutorialTemplate => field ??= TutorialIsland.Build();

    /// <summary>The tutorial's gates only open for a player who is being taught; any other gets a plain first level.</summary>
    public Level this[int index] =>
        index == 0 && !Tutorial.self.TutorialCompleted() ? TutorialTemplate : Regular(index);

    public static Level Regular(int index) => Built[index] ??= LevelBuilder.Build(LevelTable.Rows[index], index);

    /// <summary>Builds the level that the player is about to see.</summary>
    public static void Prepare() =>
        Regular(Math.Clamp(App.Settings.GetInt(LevelManager.LevelKey), 0, Built.Length - 1));

    public IEnumerator<Level> GetEnumerator() =>
        Enumerable.Range(0, Count).Select(index => this[index]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
