using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Makes, tests and transforms outlines. Angles are in degrees, anticlockwise.</summary>
[LuaExport]
public static class FvShapeTools
{
    /// <summary>The most corners that a convex polygon of a body may have.</summary>
    public const int MostCorners = 8;

    /// <summary>Defines a polygon in the library.</summary>
    public static nint Initialise(IReadOnlyList<Vector3> plist) => FvAPIShape.GetPolygonShapeDef(GetfloatArray(plist));

    /// <summary>The outline as the library takes it: [n, x0, y0, x1, y1, ...].</summary>
    public static float[] GetfloatArray(IReadOnlyList<Vector3> points)
    {
        var values = new float[2 * points.Count + 1];
        values[0] = points.Count;
        for (var i = 0; i < points.Count; i++)
        {
            (values[2 * i + 1], values[2 * i + 2]) = (points[i].X, points[i].Y);
        }
        return values;
    }

    /// <summary>Whether two edges that are not neighbours cross.</summary>
    public static bool CheckComplex(IReadOnlyList<Vector3> plist)
    {
        var count = plist.Count;
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 2; j < (i == 0 ? count - 1 : count); j++)
            {
                if (DoLinesIntersect(new(plist[i], plist[i + 1]), new(plist[j], plist[(j + 1) % count])))
                {
                    return true;
                }
            }
        }
        return false;
    }

    public static bool DoLinesIntersect(Line line1, Line line2) =>
        IsCrossProductPos(line1.P1, line1.P2, line2.P1) != IsCrossProductPos(line1.P1, line1.P2, line2.P2)
        && IsCrossProductPos(line2.P1, line2.P2, line1.P2) != IsCrossProductPos(line2.P1, line2.P2, line1.P1);

    /// <summary>Whether a point lies strictly left of the line from one point to another.</summary>
    public static bool IsCrossProductPos(Vector3 p1, Vector3 p2, Vector3 test) => Vector2.Cross(p2 - p1, test - p2) > 0;

    /// <summary>False also for an outline without area.</summary>
    public static bool CheckAntiClockwise(IReadOnlyList<Vector3> plist)
    {
        var sum = 0f;
        for (var i = 0; i < plist.Count; i++)
        {
            var (point, next) = (plist[i], plist[(i + 1) % plist.Count]);
            sum += (next.X - point.X) * (point.Y + next.Y);
        }
        return sum < 0;
    }

    /// <summary>Whether every corner turns the way the first does; straight corners do not count.</summary>
    public static bool CheckConvex(IReadOnlyList<Vector3> plist)
    {
        var count = plist.Count;
        float Turn(int i) =>
            Vector2.Cross(plist[i] - plist[(i + 1) % count], plist[i] - plist[(i + count - 1) % count]);
        return count <= 3 || Enumerable.Range(1, count - 1).All(i => Turn(0) < 0 ? Turn(i) <= 0 : Turn(i) >= 0);
    }

    public static List<Vector3> MakeEdgePoints() => [new(-1, 0), new(1, 0)];

    public static List<Vector3> MakeBoxPoints(Vector2 Size)
    {
        var (x, y) = (Size.X / 2, Size.Y / 2);
        return [new(-x, y), new(-x, -y), new(x, -y), new(x, y)];
    }

    /// <summary>A regular polygon of 3 to 8 sides with a corner on the x axis.</summary>
    public static List<Vector3> makePolyPoints(int sides, float r)
    {
        if (sides < 3)
        {
            EngineLog.Error("You tried to make a polygon shape with less than 3 sides, making one with 3 instead");
        }
        else if (sides > MostCorners)
        {
            EngineLog.Error("You tried to make a polygon shape with more than 8 sides, making one with 8 instead.");
        }
        sides = Math.Clamp(sides, 3, MostCorners);
        return [.. Enumerable.Range(0, sides).Select(i => RotatePoint(new(r, 0), 360f * i / sides, Vector3.Zero))];
    }

    /// <summary>Turns the points about <paramref name="tran"/>, in place.</summary>
    public static List<Vector3> RotatePoints(List<Vector3> list, float Angle, Vector3 tran) =>
        Change(list, point => RotatePoint(point, Angle, tran));

    public static Vector3 RotatePoint(Vector3 point, float Angle, Vector3 tran)
    {
        var (sin, cos) = MathF.SinCos(Angle * Maths.DegreesToRadians);
        var arm = point - tran;
        return tran + new Vector3(arm.X * cos - arm.Y * sin, arm.Y * cos + arm.X * sin);
    }

    /// <summary>Scales the points about <paramref name="tran"/> by one plus the difference, in place.</summary>
    public static List<Vector3> ChangeRadius(float diff, List<Vector3> list, Vector3 tran) =>
        Change(list, point => tran + (point - tran) * (1 + diff));

    /// <summary>Shifts the points, in place.</summary>
    public static List<Vector3> OffsetPoints(Vector2 offset, List<Vector3> list) =>
        Change(list, point => (Vector2)point + offset);

    /// <summary>Local points in world space, measured from <paramref name="pos"/>.</summary>
    public static Vector3[] TransformPoints(Transform transform, Vector3 pos, IReadOnlyList<Vector3> list) =>
        [.. list.Select(point => transform.TransformPoint((Vector2)point) - pos)];

    public static Vector3[] Vec2listToVec3Array(List<Vector2> points) => [.. points.Select(point => (Vector3)point)];

    public static Vector3[] Vec2ArrayToVec3Array(Vector2[] points) => Array.ConvertAll(points, point => (Vector3)point);

    private static List<Vector3> Change(List<Vector3> points, Func<Vector3, Vector3> change)
    {
        for (var i = 0; i < points.Count; i++)
        {
            points[i] = change(points[i]);
        }
        return points;
    }
}
