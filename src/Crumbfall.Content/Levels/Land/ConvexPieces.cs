/*
 * Starts from triangles and lets each piece in turn swallow later ones that share a side, as long
 * as it stays convex.
 */
using NetTopologySuite.Geometries;

namespace Crumbfall.Content.Levels;

/// <summary>Cuts an area into few convex pieces: triangles, joined wherever the result stays convex.</summary>
internal static class ConvexPieces
{
    public static List<Vector2[]> Of(Polygon area)
    {
        var pieces = FloorPlan.Triangulate(area).ToList();
        for (int i = 0; i < pieces.Count; i++)
        {
            for (int other = i + 1; other < pieces.Count; other++)
            {
                if (Join(pieces[i], pieces[other]) is not { } joined || !IsConvex(joined))
                    continue;
                pieces[i] = joined;
                pieces.RemoveAt(other);
                // Restarts the scan just after this piece, since the grown piece may now take a
                // triangle it refused before.
                other = i;
            }
        }
        return pieces;
    }

    /// <summary>
    /// Both rings wind the same way, so a shared side runs backwards in the other: A B C and C B D
    /// give A B D C. Null when no side is shared.
    /// </summary>
    private static Vector2[]? Join(Vector2[] piece, Vector2[] triangle)
    {
        for (int corner = 0; corner < 3; corner++)
        {
            int at = Array.IndexOf(piece, triangle[(corner + 1) % 3]);
            if (at >= 0 && piece[(at + 1) % piece.Length] == triangle[corner])
                return [.. piece[..(at + 1)], triangle[(corner + 2) % 3], .. piece[(at + 1)..]];
        }
        return null;
    }

    /// <summary>
    /// Expects counterclockwise rings; a straight corner, with a cross product of 0, still counts
    /// as convex.
    /// </summary>
    private static bool IsConvex(Vector2[] ring) =>
        ring.Index()
            .All(corner =>
            {
                var next = ring[(corner.Index + 1) % ring.Length];
                return FloorPlan.Cross(next - corner.Item, ring[(corner.Index + 2) % ring.Length] - next) >= 0;
            });
}
