namespace Crumbfall.Game;

/// <summary>Packs rows side by side, two units apart, into a block.</summary>
public sealed class ProceduralBoxBuilder : ProceduralLineBuilder
{
    public override void Build() => Build(DrawInclusive(sizeRange), DrawScale());

    public void Build(int perSide, float scale) => LayLine(perSide, Directions.Right * 2, 90, scale);
}
