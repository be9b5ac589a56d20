using Lumora.Modules.External.Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.MathLib;

/// <summary>Tests on points, segments and polygons in the x-y plane.</summary>
/// <remarks>A polygon that a point is tested against is first made counter-clockwise, in place.</remarks>
[LuaExport]
public static class Geometric
{
    private const float RayLength = 10000;

    private static readonly Vector3 Nowhere = new(-100000, -100000);

    /// <summary>Whether two segments properly cross; touching and overlapping do not count.</summary>
    public static bool LineLine(Vector3 p1, Vector3 p2, Vector3 q1, Vector3 q2) =>
        Side(q1, q2, p1) * Side(q1, q2, p2) < 0 && Side(p1, p2, q1) * Side(p1, p2, q2) < 0;

    /// <summary>Whether a point lies exactly on a segment.</summary>
    public static bool PointInLine(Vector3 point, Vector3 pt1, Vector3 pt2) => Side(pt1, pt2, point) == 0
        && point.X >= MathF.Min(pt1.X, pt2.X) && point.X <= MathF.Max(pt1.X, pt2.X)
        && point.Y >= MathF.Min(pt1.Y, pt2.Y) && point.Y <= MathF.Max(pt1.Y, pt2.Y);

    /// <summary>Whether a segment properly crosses an edge of a polygon.</summary>
    public static bool LinePoly(Vector3 a1, Vector3 a2, List<Vector3> poly)
    {
        for (var i = 0; i < poly.Count; i++)
        {
            if (LineLine(a1, a2, poly[i], poly.After(i)))
            {
                return true;
            }
        }
        return false;
    }

    public static PointWithPoly PointInPoly(Vector3 point, List<Vector3> poly)
    {
        MakeCounterClockwise(poly);
        return Locate(point, poly);
    }

    /// <summary>Whether the edges of two polygons cross or touch.</summary>
    public static bool PolyPoly(List<Vector3> poly1, List<Vector3> poly2) =>
        EdgesCross(poly1, poly2) || Straddles(poly2, poly1) || Straddles(poly1, poly2);

    /// <summary>Whether every point of the second polygon lies strictly inside the first.</summary>
    public static bool PolyInPoly(List<Vector3> poly1, List<Vector3> poly2)
    {
        MakeCounterClockwise(poly1);
        return poly2.TrueForAll(point => Locate(point, poly1) == PointWithPoly.INPOLY);
    }

    public static PolyWithPoly GetPolyRelationShip(List<Vector3> poly1, List<Vector3> poly2) =>
        PolyPoly(poly1, poly2) ? PolyWithPoly.INTERSECT
        : PolyInPoly(poly1, poly2) ? PolyWithPoly.AINCLUDEB
        : PolyInPoly(poly2, poly1) ? PolyWithPoly.BINCLUDEA
        : PolyWithPoly.NOINCLUDE;

    /// <summary>The area, whichever way the polygon runs.</summary>
    public static float PolyArea(List<Vector3> poly)
    {
        // Measured from one of its own points, so that it is as exact far from the origin as near it.
        var twice = 0f;
        for (var i = 2; i < poly.Count; i++)
        {
            twice += Side(poly[0], poly[i - 1], poly[i]);
        }
        return MathF.Abs(twice) / 2;
    }

    /// <summary>The way that a polygon of at least three points turns at its rightmost point.</summary>
    public static PolyOrder GetPolyOrder(List<Vector3> poly)
    {
        var rightmost = poly.Index().MaxBy(entry => entry.Item.X).Index;
        var (previous, corner) = (poly[(rightmost + poly.Count - 1) % poly.Count], poly[rightmost]);
        return Vector2.Cross(corner - previous, poly.After(rightmost) - corner) >= 0
            ? PolyOrder.COUNTERCLOCKWISE
            : PolyOrder.CLOCKWISE;
    }

    /// <summary>Where two segments properly cross, or (-100000, -100000) when they do not.</summary>
    public static Vector3 GetIntersectLineLine(Vector3 p1, Vector3 p2, Vector3 q1, Vector3 q2) =>
        LineLine(p1, p2, q1, q2)
            ? Vector2.LerpUnclamped(p1, p2, Vector2.Cross(q1 - p1, q2 - q1) / Vector2.Cross(p2 - p1, q2 - q1))
            : Nowhere;

    /// <summary>Whether an edge of one polygon properly crosses an edge of the other, or of itself.</summary>
    internal static bool EdgesCross(List<Vector3> poly1, List<Vector3> poly2)
    {
        for (var i = 0; i < poly1.Count; i++)
        {
            if (LinePoly(poly1[i], poly1.After(i), poly2))
            {
                return true;
            }
        }
        return false;
    }

    internal static void MakeCounterClockwise(List<Vector3> poly)
    {
        if (!FvShapeTools.CheckAntiClockwise(poly))
        {
            poly.Reverse();
        }
    }

    /// <summary>The point after an index; the first follows the last.</summary>
    internal static Vector3 After(this List<Vector3> poly, int index) => poly[index + 1 == poly.Count ? 0 : index + 1];

    /// <summary>Positive when the point lies left of the line from a to b.</summary>
    private static float Side(Vector3 a, Vector3 b, Vector3 point) =>
        (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);

    /// <summary>Counts the edges that a ray to the right crosses; an edge owns its upper end, not its lower.</summary>
    private static PointWithPoly Locate(Vector3 point, List<Vector3> poly)
    {
        var rayEnd = new Vector3(point.X + RayLength, point.Y);
        var isInside = false;
        for (var i = 0; i < poly.Count; i++)
        {
            var (a, b) = (poly[i], poly.After(i));
            if ((a.Y < point.Y && b.Y < point.Y) || (a.Y > point.Y && b.Y > point.Y))
            {
                continue;
            }
            if (PointInLine(point, a, b))
            {
                return PointWithPoly.INEDGE;
            }
            isInside ^= LineLine(point, rayEnd, a, b) || (a.Y != b.Y && PointInLine(b.Y > a.Y ? b : a, point, rayEnd));
        }
        return isInside ? PointWithPoly.INPOLY : PointWithPoly.OUTPOLY;
    }

    /// <summary>Whether the points are neither all strictly inside a polygon nor all strictly outside it.</summary>
    private static bool Straddles(List<Vector3> points, List<Vector3> poly)
    {
        MakeCounterClockwise(poly);
        return points is [var any, ..] && Locate(any, poly) is var first
            && (first == PointWithPoly.INEDGE || points.Exists(point => Locate(point, poly) != first));
    }
}
