using Omnir;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Splits a simple anticlockwise polygon into small convex pieces, by Mark Bayazit's algorithm.</summary>
public static class PolygonDecomposerAPI
{
    private const float Epsilon = 1.1920929e-7f;

    /// <summary>
    /// Convex pieces of at most eight corners. A polygon that is not simple loses what cannot be split.
    /// </summary>
    public static List<List<Vector2>> DecomposePolygon(List<Vector2> vertices)
    {
        var pieces = new List<List<Vector2>>();
        var pending = new Stack<List<Vector2>>([vertices]);

        // A simple polygon needs fewer than two splits for each corner; any other might be split for ever.
        var splitsLeft = 4 * vertices.Count;
        while (pending.TryPop(out var polygon))
        {
            var reflex = Enumerable.Range(0, polygon.Count).FirstOrDefault(i => Reflex(i, polygon), -1);
            if (reflex < 0 && polygon.Count <= FvShapeTools.MostCorners)
            {
                pieces.Add(polygon);
            }
            else if (splitsLeft-- > 0)
            {
                var (first, second) = reflex < 0 ? Cut(0, polygon.Count / 2, polygon) : SplitAt(reflex, polygon);
                pending.Push(second);
                pending.Push(first);
            }
        }
        return pieces;
    }

    /// <summary>A point by an index that wraps around in both directions.</summary>
    public static Vector2 At(int i, List<Vector2> vertices) => vertices[Wrap(i, vertices)];

    /// <summary>Twice the signed area: positive when c lies left of the line from a to b.</summary>
    public static float Area(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    public static bool Left(Vector2 a, Vector2 b, Vector2 c) => Area(a, b, c) > 0;

    public static bool LeftOn(Vector2 a, Vector2 b, Vector2 c) => Area(a, b, c) >= 0;

    public static bool Right(Vector2 a, Vector2 b, Vector2 c) => Area(a, b, c) < 0;

    public static bool RightOn(Vector2 a, Vector2 b, Vector2 c) => Area(a, b, c) <= 0;

    /// <summary>Whether the inner angle at a corner exceeds 180 degrees.</summary>
    public static bool Reflex(int i, List<Vector2> vertices) =>
        Right(At(i - 1, vertices), At(i, vertices), At(i + 1, vertices));

    public static float SquareDist(Vector2 a, Vector2 b) => (b - a).SqrMagnitude;

    /// <summary>The points from i onwards to j, both included.</summary>
    public static List<Vector2> Copy(int i, int j, List<Vector2> vertices) =>
        [.. Enumerable.Range(i, Wrap(j - i, vertices) + 1).Select(k => At(k, vertices))];

    /// <summary>Whether the diagonal between two corners lies inside the polygon.</summary>
    public static bool CanSee(int i, int j, List<Vector2> vertices)
    {
        (i, j) = (Wrap(i, vertices), Wrap(j, vertices));
        if (LeavesOutwards(i, j, vertices) || LeavesOutwards(j, i, vertices))
        {
            return false;
        }
        for (var k = 0; k < vertices.Count; k++)
        {
            var next = (k + 1) % vertices.Count;
            if (k != i && k != j && next != i && next != j
                && LineIntersect(vertices[i], vertices[j], vertices[k], vertices[next], out _))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Where two endless lines cross; the origin when they are parallel.</summary>
    public static Vector2 LineIntersect(Vector2 p1, Vector2 p2, Vector2 q1, Vector2 q2)
    {
        var determinant = Vector2.Cross(p2 - p1, q2 - q1);
        return FloatEquals(determinant, 0)
            ? Vector2.Zero
            : p1 + (p2 - p1) * (Vector2.Cross(q1 - p1, q2 - q1) / determinant);
    }

    /// <summary>Whether two segments cross.</summary>
    public static bool LineIntersect(
        Vector2 point1, Vector2 point2, Vector2 point3, Vector2 point4, out Vector2 point) =>
        LineIntersect(point1, point2, point3, point4, true, true, out point);

    /// <summary>Whether two segments or endless lines cross, other than by starting at the same point.</summary>
    public static bool LineIntersect(
        Vector2 point1, Vector2 point2, Vector2 point3, Vector2 point4, bool firstIsSegment, bool secondIsSegment,
        out Vector2 point)
    {
        var (first, second) = (point2 - point1, point4 - point3);
        var determinant = Vector2.Cross(first, second);
        var alongFirst = Vector2.Cross(second, point1 - point3) / determinant;
        var alongSecond = Vector2.Cross(first, point1 - point3) / determinant;
        var crosses = !FloatEquals(determinant, 0) && (alongFirst != 0 || alongSecond != 0)
            && (!firstIsSegment || FloatInRange(alongFirst, 0, 1))
            && (!secondIsSegment || FloatInRange(alongSecond, 0, 1));
        point = crosses ? point1 + first * alongFirst : Vector2.Zero;
        return crosses;
    }

    public static bool FloatEquals(float a, float b) => MathF.Abs(a - b) <= Epsilon;

    public static bool FloatEquals(float a, float b, float delta) => FloatInRange(a, b - delta, b + delta);

    public static bool FloatInRange(float value, float min, float max) => value >= min && value <= max;

    private static int Wrap(int i, List<Vector2> vertices) => (i % vertices.Count + vertices.Count) % vertices.Count;

    private static (List<Vector2>, List<Vector2>) Cut(int i, int j, List<Vector2> vertices) =>
        (Copy(i, j, vertices), Copy(j, i, vertices));

    /// <summary>Splits within the wedge that the two edges of a reflex corner make when they are extended.</summary>
    private static (List<Vector2>, List<Vector2>) SplitAt(int i, List<Vector2> vertices)
    {
        var (before, corner, after) = (At(i - 1, vertices), At(i, vertices), At(i + 1, vertices));
        var (lower, upper) = (new WedgeEnd(0, default, float.MaxValue), new WedgeEnd(0, default, float.MaxValue));
        for (var j = 0; j < vertices.Count; j++)
        {
            var (previous, point, next) = (At(j - 1, vertices), vertices[j], At(j + 1, vertices));
            if (Left(before, corner, point) && RightOn(before, corner, previous)
                && LineIntersect(before, corner, point, previous) is var low && Right(after, corner, low))
            {
                lower = lower.OrNearer(j, low, corner);
            }
            if (Left(after, corner, next) && RightOn(after, corner, point)
                && LineIntersect(after, corner, point, next) is var high && Left(before, corner, high))
            {
                upper = upper.OrNearer(j, high, corner);
            }
        }
        if (lower.Index != (upper.Index + 1) % vertices.Count)
        {
            return Cut(i, BestPartner(i, lower.Index, upper.Index, vertices), vertices);
        }

        // The wedge holds no corner, so a new one is made on the edge that closes it.
        var middle = (lower.Point + upper.Point) / 2;
        return ([.. Copy(i, upper.Index, vertices), middle], [.. Copy(lower.Index, i, vertices), middle]);
    }

    /// <summary>Prefers a corner that the diagonal also cures, then any reflex corner, then the nearest.</summary>
    private static int BestPartner(int i, int lowerIndex, int upperIndex, List<Vector2> vertices)
    {
        var (best, bestScore) = (lowerIndex, 0f);
        for (var j = lowerIndex; j <= lowerIndex + Wrap(upperIndex - lowerIndex, vertices); j++)
        {
            var (corner, partner) = (vertices[i], At(j, vertices));
            var isCured = RightOn(At(j - 1, vertices), partner, corner) && LeftOn(At(j + 1, vertices), partner, corner);
            var score = 1 / (SquareDist(corner, partner) + 1) + (!Reflex(j, vertices) ? 1 : isCured ? 3 : 2);
            if (score > bestScore && CanSee(i, j, vertices))
            {
                (best, bestScore) = (j, score);
            }
        }
        return best;
    }

    private static bool LeavesOutwards(int from, int to, List<Vector2> vertices)
    {
        var isPastPrevious = LeftOn(vertices[from], At(from - 1, vertices), vertices[to]);
        var isPastNext = RightOn(vertices[from], At(from + 1, vertices), vertices[to]);
        return Reflex(from, vertices) ? isPastPrevious && isPastNext : isPastPrevious || isPastNext;
    }

    private readonly record struct WedgeEnd(int Index, Vector2 Point, float Distance)
    {
        public WedgeEnd OrNearer(int index, Vector2 point, Vector2 corner) =>
            SquareDist(corner, point) < Distance ? new(index, point, SquareDist(corner, point)) : this;
    }
}
