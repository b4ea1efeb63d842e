/*
 * Turns a chain of scene points into a path that can be sampled by time. ParabolaFly collects the
 * points and splits the path into arcs; RefreshTransforms must run before GetPositionAtTime, and
 * again after points move, because it fits the arcs and sets their durations. Each Parabola3D
 * reduces its three points to a flat Parabola2D profile, then adds the profile's height to the
 * straight line from A to C.
 */
namespace Crumbfall.Game;

public sealed partial class MathParabola
{
    /// <summary>A chain of arcs, three points to an arc, each starting where the last one ends.</summary>
    public sealed class ParabolaFly
    {
        public readonly List<SceneObject> Points;
        public readonly List<Parabola3D> parabolas = [];
        public readonly List<float> partDuration = [];
        public float completeDuration;

        public ParabolaFly(SceneObject root)
        {
            // Names alone decide the order of the path, compared character by character, so "10"
            // comes before "2". Children of an inactive object are left out with it.
            Points = [.. ActiveBelow(root).OrderBy(point => point.Name, StringComparer.Ordinal)];
            // Neighbouring arcs share a point, so n arcs need 2n + 1 points: five points give arcs
            // 0-1-2 and 2-3-4. A root without points is rejected too, while a single point gives
            // no arcs and a path that stands still.
            if (Points.Count % 2 == 0)
                throw new InvalidOperationException("ParabolaRoot needs odd number of points");

            for (int i = 0; i < Points.Count / 2; i++)
            {
                parabolas.Add(new Parabola3D());
                partDuration.Add(0);
            }
        }

        public void RefreshTransforms(float speed)
        {
            completeDuration = 0;
            for (int i = 0; i < parabolas.Count; i++)
            {
                parabolas[i].Set(Points[2 * i].Position, Points[2 * i + 1].Position, Points[2 * i + 2].Position);
                // A speed of zero or less counts as 1, which avoids a division by zero.
                partDuration[i] = parabolas[i].Length / (speed > 0 ? speed : 1);
                completeDuration += partDuration[i];
            }
        }

        /// <summary>A time beyond the end carries on along the last arc.</summary>
        public Vector3 GetPositionAtTime(float time)
        {
            if (parabolas.Count == 0)
                return Points[0].Position;

            int arc = 0;
            // Uses up the durations of finished arcs: with parts of 1 and 2 seconds, time 2.5
            // leaves 1.5 in the second arc, a share of 0.75. The last arc is never skipped, so a
            // late time gives a share above 1.
            while (arc < parabolas.Count - 1 && partDuration[arc] < time)
                time -= partDuration[arc++];
            // An arc without duration yields its start.
            float share = partDuration[arc] > 0 ? time / partDuration[arc] : 0;
            return parabolas[arc].GetPositionAtLength(share * parabolas[arc].Length);
        }

        private static IEnumerable<SceneObject> ActiveBelow(SceneObject parent) =>
            parent.Children.Where(child => child.IsActive).SelectMany(child => ActiveBelow(child).Prepend(child));
    }

    /// <summary>One arc in space, from A through B to C.</summary>
    public sealed class Parabola3D
    {
        private const float VerticalTolerance = 0.1f;

        public Vector3 A;
        public Vector3 B;
        public Vector3 C;
        public float Length;

        /// <summary>The points lie above one another, so the arc is a vertical hop.</summary>
        public bool tooClose;

        /// <summary>The direction in which the arc bulges.</summary>
        public Vector3 h;
        public Parabola2D parabola2D;

        public void Set(Vector3 a, Vector3 b, Vector3 c)
        {
            (A, B, C) = (a, b, c);
            refreshCurve();
        }

        public Vector3 GetPositionAtLength(float length)
        {
            float share = Length > 0 ? length / Length : 0;
            // x must use the scale on which the profile was fitted: 0 to 2 for a hop, 0 to the
            // distance from A to C otherwise.
            float x = share * (tooClose ? 2 : Vector3.Distance(A, C));
            var position = Vector3.Lerp(A, C, share) + h.Normalized() * parabola2D.HeightAt(x);
            // A hop keeps A's X and Z and takes only the height.
            return tooClose ? A with { Y = position.Y } : position;
        }

        public Vector3 getHighestPoint()
        {
            float span = parabola2D.Length;
            var slanted = parabola2D with { b = (C.Y - A.Y) / span + parabola2D.b, c = A.Y - C.Y + parabola2D.c };
            return Vector3.Lerp(A, C, slanted.E.X / span) with { Y = slanted.E.Y };
        }

        private void refreshCurve()
        {
            // Both horizontal gaps must be small; if just one is, the arc is fitted as a normal
            // one.
            tooClose =
                Vector2.Distance(A.XZ(), B.XZ()) < VerticalTolerance
                && Vector2.Distance(B.XZ(), C.XZ()) < VerticalTolerance;
            // The sum of the two straight legs, not the length of the curve, so travel at a given
            // speed is approximate.
            Length = Vector3.Distance(A, B) + Vector3.Distance(B, C);
            if (tooClose)
                refreshCurveClose();
            else
                refreshCurveNormal();
        }

        private void refreshCurveNormal()
        {
            // The foot of the perpendicular from B to the line through A and C splits B into a
            // distance along that line and a height above it.
            var foot = ClosestPointInLine((A, C - A), B);
            // With A (0, 0, 0), B (2, 3, 0) and C (4, 0, 0) the foot is (2, 0, 0), and the profile
            // passes through (0, 0), (2, 3) and (4, 0).
            parabola2D = Parabola2D.Through(
                Vector2.Zero,
                new Vector2(Vector3.Distance(A, foot), Vector3.Distance(B, foot)),
                new Vector2(Vector3.Distance(A, C), 0)
            );
            h = (B - foot).Normalized() * parabola2D.E.Y;
        }

        private void refreshCurveClose()
        {
            // The points have almost no horizontal spread to serve as x, so they are placed at 0,
            // 1 and 2. Distances carry no sign, so a point below A gets a negative height.
            parabola2D = Parabola2D.Through(
                Vector2.Zero,
                new Vector2(1, Vector3.Distance((A + C) / 2, B) * (A.Y <= B.Y ? 1 : -1)),
                new Vector2(2, Vector3.Distance(A, C) * (A.Y <= C.Y ? 1 : -1))
            );
            h = Directions.Up;
        }
    }

    /// <summary>The profile y = ax² + bx + c of an arc in its own plane.</summary>
    public readonly record struct Parabola2D(float a, float b, float c, float Length)
    {
        private const double Nudge = 0.00001;

        /// <summary>The vertex; a straight line has none, and gives its start.</summary>
        public Vector2 E => a == 0 ? new Vector2(0, c) : new Vector2(-b / (2 * a), HeightAt(-b / (2 * a)));

        public static Parabola2D Through(Vector2 first, Vector2 second, Vector2 third)
        {
            var (x1, x2, x3) = ((double)first.X, (double)second.X, (double)third.X);
            // Two equal x values would cause a division by zero below, so all three are moved
            // apart by unequal amounts. The work is done in doubles, as a float could lose such
            // small shifts.
            if ((x3 - x2) * (x1 - x2) * (x1 - x3) == 0)
                (x1, x2, x3) = (x1 + Nudge, x2 + 2 * Nudge, x3 + 3 * Nudge);

            double slope = (second.Y - first.Y) / (x2 - x1);
            // Half the curvature, from the change between the two slopes. Through (0, 0), (2, 3)
            // and (4, 0) the slopes are 1.5 and -1.5, so a is -3 / 4 = -0.75, b is 3 and c is 0,
            // with the vertex at (2, 3).
            double a = ((third.Y - second.Y) / (x3 - x2) - slope) / (x3 - x1);
            double b = slope - a * (x1 + x2);
            double c = first.Y - (a * x1 + b) * x1;
            // Length is the straight distance from the first point to the third, not that along
            // the curve.
            return new((float)a, (float)b, (float)c, (float)double.Hypot(x3 - x1, third.Y - first.Y));
        }

        public float HeightAt(float x) => (a * x + b) * x + c;
    }
}
