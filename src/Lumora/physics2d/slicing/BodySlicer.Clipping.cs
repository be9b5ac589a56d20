using Lumora.Modules.External.MathLib;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Slice2D;

public sealed partial class BodySlicer
{
    /// <summary>A crossing nearer than about 0.007 to its neighbour adds nothing but a tiny edge.</summary>
    private const float NearSquared = 5e-5f;

    private readonly List<List<DbNode<Vector2D>>> tmpResult = [];
    private readonly List<DbNode<Vector2D>> inList = [];
    private readonly List<DbNode<Vector2D>> outList = [];

    // For each edge of the subject and of the clip polygon, the crossings on it.
    private List<DbNode<Vector2D>>?[] intersectList1 = [];
    private List<DbNode<Vector2D>>?[] intersectList2 = [];
    private bool nextTouchEnters;

    /// <summary>A set operation on subject A and clip polygon B; only the union and A minus B give pieces.</summary>
    public enum PolyCollectionType
    {
        AANDB = 0,
        AUNIONB = 1,
        ASUBB = 2,
        BSUBA = 3,
    }

    /// <summary>
    /// Subtracts one polygon from another or unites them, by Weiler and Atherton's walk; outer loops come out
    /// clockwise. Both are made counter-clockwise in place. Without matching crossings the subject is the only piece.
    /// </summary>
    public List<List<Vector3>> WeilerAtherton(
        List<Vector3> cliped, List<Vector3> clip, PolyCollectionType collectionType)
    {
        Geometric.MakeCounterClockwise(cliped);
        Geometric.MakeCounterClockwise(clip);
        FindCrossings(cliped, clip);
        if (inList.Count == 0 || inList.Count != outList.Count)
        {
            return [cliped];
        }
        Link(Chain(cliped, intersectList1, data => data.crossA), (a, b) => (a.NextCliped, b.PrevCliped) = (b, a));
        Link(Chain(clip, intersectList2, data => data.crossB), (a, b) => (a.NextClip, b.PrevClip) = (b, a));

        tmpResult.Clear();
        var nodeCount = cliped.Count + clip.Count + inList.Count + outList.Count;
        foreach (var start in collectionType is PolyCollectionType.ASUBB or PolyCollectionType.AUNIONB ? inList : [])
        {
            var piece = Walk(start, collectionType == PolyCollectionType.AUNIONB, nodeCount);
            OptimizePolygon(piece);
            if (piece.Count > 2)
            {
                tmpResult.Add(piece);
            }
        }
        FinalCheckDuplicate(tmpResult);
        return tmpResult.ConvertAll(piece => piece.ConvertAll(node => new Vector3(node.Data.x, node.Data.y)));
    }

    /// <summary>Removes the crossings that nearly coincide with a neighbour; corners stay.</summary>
    /// <remarks>
    /// Of crossings that crowd together, one stays: where a cut clips a corner by a hair, its two crossings are all
    /// that stands for the corner, and with both gone the outline would run straight past it and lose the ground
    /// beside. The one kept is chosen by place, not by position in the list, so that the same piece found from
    /// another entering crossing keeps the same points and is known as a copy.
    /// </remarks>
    [LuaHidden]
    public void OptimizePolygon(List<DbNode<Vector2D>> polygon)
    {
        var count = polygon.Count;

        // Before a neighbour that is a corner, lies lower or, at the very same place, comes first.
        bool GivesWay(int i, int step) => polygon[i] is var node
            && polygon[(i + step + count) % count] is var neighbour
            && neighbour != node
            && (neighbour.Data - node.Data).sqrMagnitude < NearSquared
            && (!IsCrossing(neighbour) || IsLower(neighbour.Data, node.Data)
                || (step < 0 && neighbour.Data.x == node.Data.x && neighbour.Data.y == node.Data.y));
        var needless = polygon
            .Where((node, i) => IsCrossing(node) && (GivesWay(i, -1) || GivesWay(i, 1)))
            .ToHashSet();
        polygon.RemoveAll(needless.Contains);
        polygon.TrimExcess();

        static bool IsLower(Vector2D a, Vector2D b) => a.x < b.x || (a.x == b.x && a.y < b.y);
    }

    /// <summary>
    /// Keeps the first of pieces with the same points: each is found once for every entering crossing.
    /// </summary>
    [LuaHidden]
    public void FinalCheckDuplicate(List<List<DbNode<Vector2D>>> polys)
    {
        static (float, float) Place(DbNode<Vector2D> node) => (node.Data.x, node.Data.y);
        for (var i = 0; i < polys.Count - 1; i++)
        {
            for (var j = polys.Count - 1; j > i; j--)
            {
                if (polys[j].Count == polys[i].Count && !polys[i].Select(Place).Except(polys[j].Select(Place)).Any())
                {
                    polys.RemoveAt(j);
                }
            }
        }
    }

    private static bool IsCrossing(DbNode<Vector2D> node) => node.Data.type != IntersectionType.NONE;

    /// <summary>
    /// Goes backwards along the subject and changes polygon at every crossing. A proper walk meets each node at most
    /// once, so one that takes longer is circling for ever in degenerate input, and gives nothing.
    /// </summary>
    private static List<DbNode<Vector2D>> Walk(DbNode<Vector2D> start, bool isUnion, int nodeCount)
    {
        var piece = new List<DbNode<Vector2D>>();
        var (node, isOnSubject) = (start, true);
        while (piece.Count < nodeCount)
        {
            piece.Add(node);
            node = (isOnSubject ? node.PrevCliped : isUnion ? node.PrevClip : node.NextClip)!;
            isOnSubject ^= IsCrossing(node);
            if (node == start)
            {
                return piece;
            }
        }
        return [];
    }

    /// <summary>A polygon's corners with the crossings of each edge between them.</summary>
    private static List<DbNode<Vector2D>> Chain(
        List<Vector3> corners, List<DbNode<Vector2D>>?[] crossings, Func<Vector2D, float> along)
    {
        var chain = new List<DbNode<Vector2D>>();
        for (var i = 0; i < corners.Count; i++)
        {
            chain.Add(new(Vector2D.At(corners[i].X, corners[i].Y)));
            if (crossings[i] is { } onEdge)
            {
                chain.AddRange(onEdge.OrderBy(node => along(node.Data)));
            }
        }
        return chain;
    }

    private static void Link(List<DbNode<Vector2D>> chain, Action<DbNode<Vector2D>, DbNode<Vector2D>> link)
    {
        for (var i = 0; i < chain.Count; i++)
        {
            link(chain[i], chain[(i + 1) % chain.Count]);
        }
    }

    /// <summary>Whether two edges run exactly the same way or opposite ways, or one has no length.</summary>
    private static bool AreParallel(Vector3 first, Vector3 second) =>
        MathF.Sqrt(first.SqrMagnitude * second.SqrMagnitude) is var lengths
        && (lengths < 1e-15f || MathF.Abs(Vector3.Dot(first, second) / lengths) >= 1);

    private void FindCrossings(List<Vector3> subject, List<Vector3> clip)
    {
        inList.Clear();
        outList.Clear();
        intersectList1 = new List<DbNode<Vector2D>>?[subject.Count];
        intersectList2 = new List<DbNode<Vector2D>>?[clip.Count];
        nextTouchEnters = true;
        for (var i = 0; i < subject.Count; i++)
        {
            for (var j = 0; j < clip.Count; j++)
            {
                var (a1, a2, b1, b2) = (subject[i], subject.After(i), clip[j], clip.After(j));
                if (Geometric.LineLine(a1, a2, b1, b2))
                {
                    var crossing = SliceMath.CrossLines(a1, a2, b1, b2);
                    Register(crossing, crossing.type == IntersectionType.IN, i, j);
                }
                else if (AreParallel(a1 - a2, b1 - b2))
                {
                    RegisterTouches(a1, a2, b1, b2, i, j);
                }
            }
        }
    }

    /// <summary>The ends of the stretch that two edges share count as entering and leaving by turns.</summary>
    private void RegisterTouches(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2, int i, int j)
    {
        static float Along(Vector3 point, Vector3 from, Vector3 to) =>
            (point - from).SqrMagnitude / (to - from).SqrMagnitude;

        foreach (var end in (ReadOnlySpan<Vector3>)[a1, b1, a2, b2])
        {
            if (Geometric.PointInLine(end, a1, a2) && Geometric.PointInLine(end, b1, b2))
            {
                Register(Vector2D.At(end.X, end.Y, Along(end, a1, a2), Along(end, b1, b2)), nextTouchEnters, i, j);
                nextTouchEnters = !nextTouchEnters;
            }
        }
    }

    private void Register(Vector2D point, bool enters, int subjectEdge, int clipEdge)
    {
        var node = new DbNode<Vector2D>(point);
        (enters ? inList : outList).Add(node);
        (intersectList1[subjectEdge] ??= []).Add(node);
        (intersectList2[clipEdge] ??= []).Add(node);
    }
}
