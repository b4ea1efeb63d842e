/*
 * Draws the measures for one line and leaves the placing to LayLine.
 */
namespace Crumbfall.Game;

/// <summary>Spaces copies evenly along its forward axis.</summary>
public sealed class ProceduralRowBuilder : ProceduralLineBuilder
{
    public List<int> spaceRange = [0, 0];

    public override void Build() => Build(DrawInclusive(sizeRange), DrawExclusive(spaceRange), DrawScale());

    /// <summary>
    /// With perSide 2 and spacing 3, five copies stand from -6 to 6 before scaling.
    /// </summary>
    public void Build(int perSide, int spacing, float scale) =>
        LayLine(perSide, Directions.Forward * spacing, 0, scale);
}
