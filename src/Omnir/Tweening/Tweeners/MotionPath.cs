/*
 * Turns knots into a list of points, each with its distance from the start, and finds places on it
 * by share of the total length. The constructor does the flattening once, passing curves through
 * AddCurve and all points through Add. PointAt then searches the distances and interpolates within
 * one straight piece.
 */
namespace Omnir;

/// <summary>A path flattened into short straight pieces, so that it can be followed at an even speed.</summary>
internal sealed class MotionPath
{
    private const int PiecesPerCurve = 24;

    private readonly List<Vector3> points = [];
    /// <summary>
    /// Runs parallel to points and never decreases, which the binary search in PointAt relies on.
    /// </summary>
    private readonly List<float> distances = [];

    /// <param name="knots">The start, then the waypoints.</param>
    public MotionPath(Vector3[] knots, PathType type)
    {
        Add(knots[0]);
        // A Bezier curve uses up three knots after the start, so the array must hold 1 + 3n of
        // them: 7 knots make two curves.
        for (var index = 1; index < knots.Length; index += type == PathType.CubicBezier ? 3 : 1)
        {
            var (from, next) = (knots[index - 1], knots[index]);
            switch (type)
            {
                case PathType.CubicBezier:
                    AddCurve(from, next, knots[index + 1], knots[index + 2]);
                    break;
                case PathType.CatmullRom:
                    // At either end of the path the missing neighbour is replaced by the end knot
                    // itself.
                    var (before, after) = (knots[Math.Max(index - 2, 0)], knots[Math.Min(index + 1, knots.Length - 1)]);
                    // Writes the Catmull-Rom piece as a Bezier curve, whose control points lie a
                    // sixth of the neighbours' span away from the knots.
                    AddCurve(from, from + (next - before) / 6, next - (after - from) / 6, next);
                    break;
                default:
                    Add(next);
                    break;
            }
        }
    }

    /// <summary>The point at a share of the path's length.</summary>
    public Vector3 PointAt(float share)
    {
        var distance = Maths.Clamp01(share) * distances[^1];
        var found = distances.BinarySearch(distance);
        if (found >= 0)
        {
            return points[found];
        }
        // A failed search gives the complement of the first larger distance. With distances 0, 3,
        // 7 and a share of 0.5, 3.5 lies before index 2, an eighth of the way from 3 to 7.
        var next = Math.Clamp(~found, 1, points.Count - 1);
        return Vector3.Lerp(
            points[next - 1], points[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
    }

    /// <summary>
    /// PointAt clamps the share, so at the ends the difference covers one side only.
    /// </summary>
    public Vector3 DirectionAt(float share) => (PointAt(share + 0.001f) - PointAt(share - 0.001f)).Normalized;

    private void AddCurve(Vector3 from, Vector3 leave, Vector3 arrive, Vector3 to)
    {
        // Starts at 1 because the curve's first point is already in the list.
        for (var piece = 1; piece <= PiecesPerCurve; piece++)
        {
            var t = piece / (float)PiecesPerCurve;
            var rest = 1 - t;
            Add(rest * rest * rest * from + 3 * rest * t * (rest * leave + t * arrive) + t * t * t * to);
        }
    }

    private void Add(Vector3 point)
    {
        distances.Add(points.Count == 0 ? 0 : distances[^1] + Vector3.Distance(points[^1], point));
        points.Add(point);
    }
}
