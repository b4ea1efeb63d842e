using System.Runtime.CompilerServices;

namespace Crumbfall.Harness.Bots;

/// <summary>
/// How big a creature looks: the bulk of the body that is drawn, as the cube root of the room that its parts fill at
/// the scale they are drawn at now. A hat is no part of the body.
/// </summary>
internal static class Bulk
{
    private static readonly ConditionalWeakTable<Mesh, StrongBox<float>> Rooms = [];

    public static float Of(AntSkins body)
    {
        float room = 0;
        foreach (var part in Parts(body))
        {
            if (part is { IsRunning: true, Mesh: { } mesh })
                room += RoomOf(mesh) * MathF.Abs(part.Owner.LocalToWorld.GetDeterminant());
        }
        return MathF.Cbrt(room);
    }

    private static IEnumerable<MeshRenderer> Parts(AntSkins body) =>
        new[]
        {
            body.bodyRends,
            body.headRends,
            body.legRends,
            body.antennaRends,
            body.pincerRends,
            body.clawSegmentRends,
            body.clawShadeRends,
            body.dotRends,
            body.underbellyRends,
            body.eyeRends,
            body.pupilRends,
            body.freckleRends,
        }
            .SelectMany(parts => parts)
            .Where(part => part != body.hatRend)
            .Distinct();

    /// <summary>The room inside a part's surface, added up from the cone of each triangle to the part's origin.</summary>
    private static float RoomOf(Mesh mesh) =>
        Rooms
            .GetValue(
                mesh,
                _ =>
                {
                    var (vertices, indices) = mesh.Data(MeshDetail.Coarse);
                    float room = 0;
                    for (int i = 0; i < indices.Length; i += 3)
                    {
                        var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                        room += Vector3.Dot(a.Position, Vector3.Cross(b.Position, c.Position)) / 6;
                    }
                    return new StrongBox<float>(MathF.Abs(room));
                }
            )
            .Value;
}
