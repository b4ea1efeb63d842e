/*
 * Works out positions by running the game's own layout components on a throwaway object and
 * reading back where their marks ended up. Each shape only sets up its tool; Lay collects the
 * objects whose names start with the mark's, so copies with a suffix count too.
 */
namespace Crumbfall.Content.Levels;

/// <summary>The rings, rows and grids in which food is set out, as offsets from their middle.</summary>
internal static class Formations
{
    private const string Mark = "mark";

    public static Vector2[] Ring(int count, float radius) =>
        Lay(tool =>
        {
            tool.AddChild("pivot").AddChild(Mark, Directions.Forward * radius);
            // The division is between whole numbers: 8 gives steps of 45 degrees, and 7 gives 51.
            // A count of zero throws.
            tool.Add(new Circleize { degrees = 360 / count }).Build();
        });

    /// <summary>From south to north.</summary>
    public static Vector2[] Column(int perSide, int spacing) =>
        Lay(tool =>
            tool.Add(new ProceduralRowBuilder { row = new(Mark), templateParent = tool }).Build(perSide, spacing, 1)
        );

    /// <summary>From west to east.</summary>
    public static Vector2[] Row(int perSide, int spacing) =>
        Lay(tool =>
            tool.Add(new ProceduralBoxBuilder { row = new(Mark), templateParent = tool }).Build(perSide, spacing / 2f)
        );

    public static Vector2[] Grid(int perSide, int columns, int spacing) =>
        Lay(tool =>
            tool.Add(new ProceduralTinySquareBuilder { boxObj = new(Mark) }).Build(perSide, columns, spacing, spacing)
        );

    private static Vector2[] Lay(Action<SceneObject> useTool)
    {
        var tool = new SceneObject("tool");
        useTool(tool);
        return
        [
            .. tool.SelfAndDescendants().Where(node => node.Name.StartsWith(Mark)).Select(mark => mark.Position.XZ()),
        ];
    }
}
