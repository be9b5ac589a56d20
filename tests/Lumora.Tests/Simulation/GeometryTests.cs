/*
 * Checks the polygon code in two ways: on random outlines against Clipper2, which serves as an
 * independent answer, and on small shapes whose result can be worked out by hand.
 * PolygonDecomposerAPI splits outlines into convex pieces, BodySlicer subtracts or joins two of
 * them, and Geometric and SliceMath supply the tests for points, lines and containment beneath.
 * Paths turns the engine's points into Clipper2's, and RandomPolygon makes simple anticlockwise
 * outlines.
 */
using Clipper2Lib;
using Lumora.Modules.External.Fluvia;
using Lumora.Modules.External.MathLib;
using Lumora.Modules.External.Slice2D;
using Lumora.Testing;
using Omnir;
using static Lumora.Modules.External.Slice2D.BodySlicer.PolyCollectionType;
using static Lumora.Tests.Simulation.PhysicsScenes;

namespace Lumora.Tests.Simulation;

public sealed class GeometryTests : IDisposable
{
    /// <summary>
    /// The number of decimal places that Clipper2 keeps, finer than the thousandths used by the
    /// slicer.
    /// </summary>
    private const int Precision = 6;

    /// <summary>
    /// Fields are set up in the order written: the engine must exist before the scene object that
    /// carries the slicer is created.
    /// </summary>
    private readonly TestEngine engine = new();
    private readonly BodySlicer slicer = new SceneObject().AddComponent<BodySlicer>();
    /// <summary>
    /// The fixed seed makes each run draw the same shapes, so a failure can be repeated.
    /// </summary>
    private readonly Random random = new(1);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Random_polygons_decompose_into_small_convex_pieces_that_cover_them_exactly()
    {
        for (var round = 0; round < 500; round++)
        {
            var polygon = RandomPolygon();

            var pieces = PolygonDecomposerAPI.DecomposePolygon(polygon.ConvertAll(point => (Vector2)point))
                .ConvertAll(piece => piece.ConvertAll(point => (Vector3)point));

            Assert.All(pieces, piece => Assert.True(piece.Count <= 8 && FvShapeTools.CheckConvex(piece)));
            // The areas and the comparison below need each other. Overlapping pieces merge when
            // they are compared as a region, but make this sum too large; pieces of the right
            // total area in the wrong place pass here and fail there.
            Assert.Equal(Clipper.Area(Paths(polygon)), pieces.Sum(Geometric.PolyArea), 1e-3);
            var mismatch = Clipper.Xor(Paths(polygon), Paths([.. pieces]), FillRule.NonZero, Precision);
            Assert.Equal(0, Clipper.Area(mismatch), 1e-3);
        }
    }

    /// <summary>
    /// Up to 8 corners are left alone. A cut makes both of its end corners appear in both halves,
    /// so 9 corners become 5 + 6 = 11 and 12 become 7 + 7 = 14.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 8 })]
    [InlineData(9, new[] { 5, 6 })]
    [InlineData(12, new[] { 7, 7 })]
    public void A_convex_polygon_is_halved_only_when_it_has_too_many_corners(int corners, int[] sizes)
    {
        var polygon = Enumerable.Range(0, corners)
            .Select(i => (Vector2)FvShapeTools.RotatePoint(Vector3.Right, 360f * i / corners, default)).ToList();

        Assert.Equal(sizes, PolygonDecomposerAPI.DecomposePolygon(polygon).Select(piece => piece.Count));
    }

    [Theory]
    [InlineData(ASUBB, ClipType.Difference)]
    [InlineData(AUNIONB, ClipType.Union)]
    public void Clipping_random_polygons_gives_the_region_that_Clipper2_gives(
        BodySlicer.PolyCollectionType operation, ClipType oracle)
    {
        for (var round = 0; round < 500; round++)
        {
            var (subject, clip) = (RandomPolygon(), RandomPolygon());
            var expected = Clipper.BooleanOp(oracle, Paths(subject), Paths(clip), FillRule.NonZero, Precision);
            // Pairs that do not meet are skipped, and so are results with an edge no longer than
            // 0.01, where rounding the crossings could swallow the edge or change the shape. Fewer
            // than 500 pairs may therefore be compared.
            if (!Geometric.PolyPoly(subject, clip) || !IsInGeneralPosition(expected))
            {
                continue;
            }

            var pieces = Paths([.. slicer.WeilerAtherton(subject, clip, operation)]);

            // Outer loops run clockwise, and crossings are rounded to thousandths.
            Assert.Equal(Clipper.Area(expected), -Clipper.Area(pieces), 0.03);
            Assert.Equal(0, Clipper.Area(Clipper.Xor(expected, pieces, FillRule.NonZero, Precision)), 0.06);
        }

        // Pairs each corner with the next, and the last with the first, to measure every edge of
        // the closed outline.
        static bool IsInGeneralPosition(PathsD paths) => paths.All(path => path.Zip([.. path.Skip(1), path[0]])
            .All(edge => double.Hypot(edge.First.x - edge.Second.x, edge.First.y - edge.Second.y) > 0.01));
    }

    [Fact]
    public void Degenerate_outlines_neither_hang_nor_throw()
    {
        // On so small a lattice, edges overlap, corners coincide and outlines cross themselves all the time.
        List<Vector3> Scribble() =>
        [
            .. Enumerable.Range(0, random.Next(12))
                .Select(_ => new Vector3(random.Next(200) == 0 ? float.NaN : random.Next(4), random.Next(4))),
        ];

        // No result is checked: the calls pass by returning. The outlines have 0 to 11 points, and
        // about one x in 200 is NaN, for which comparisons are false.
        for (var round = 0; round < 5000; round++)
        {
            Geometric.GetPolyRelationShip(Scribble(), Scribble());
            slicer.WeilerAtherton(Scribble(), Scribble(), round % 2 == 0 ? ASUBB : AUNIONB);
            PolygonDecomposerAPI.DecomposePolygon(Scribble().ConvertAll(point => (Vector2)point));
        }
    }

    [Fact]
    public void A_cut_that_only_touches_an_edge_leaves_the_subject_whole()
    {
        // The cut lies below the square and shares only the stretch from (1, 0) to (3, 0) with it.
        // Nothing is removed, so the area stays 16, but the ends of that stretch become corners: 4
        // + 2 = 6.
        var piece = Assert.Single(slicer.WeilerAtherton(Rectangle(0, 0, 4, 4), Rectangle(1, -1, 3, 0), ASUBB));

        Assert.Equal((6, 16), (piece.Count, Geometric.PolyArea(piece)));
        Assert.Equal(PolyOrder.CLOCKWISE, Geometric.GetPolyOrder(piece));
    }

    [Fact]
    public void A_cut_that_clips_a_corner_by_a_hair_takes_only_the_corner()
    {
        // Its one edge crosses the square's top and right edges 0.0057 apart, near enough to merge the crossings.
        List<Vector3> knife = [new(3.5f, 4.496f), new(4.496f, 3.5f), new(5, 5)];

        var piece = Assert.Single(slicer.WeilerAtherton(Rectangle(0, 0, 4, 4), knife, ASUBB));

        Assert.Equal(16, Geometric.PolyArea(piece), 0.01f);
        // The knife cuts off a triangle of only 0.000008, too little for the area to show. The
        // corner count does: two separate crossings would leave 5 corners, the merged one leaves
        // 4.
        Assert.Equal(4, piece.Count);
    }

    [Fact]
    public void A_crossing_is_rounded_and_must_lie_inside_both_edges()
    {
        Vector3 a = new(0, 0), b = new(1, 0), c = new(1 / 3f, 1), d = new(1 / 3f, -1);

        // The edges cross at x = 1/3, which is rounded to 0.333, while the shares of 1/3 along the
        // first edge and 1/2 along the second are kept exact. In the next line the edges only
        // share the end point b, which does not count as a crossing.
        Assert.Equal(new(0.333f, 0, 1 / 3f, 0.5f, "", IntersectionType.IN), SliceMath.GetCrossPoint(a, b, c, d));
        Assert.Equal(new(0, 0, 0, 0, "", IntersectionType.NONE), SliceMath.GetCrossPoint(a, b, b, c));
        Assert.Equal(new(1 / 3f, 0), Geometric.GetIntersectLineLine(a, b, c, d));
        // The point (-100000, -100000) is the sign for no crossing, so callers must compare with
        // it before using the result. A crossing that is found comes back unrounded, as the line
        // above shows.
        Assert.Equal(new(-100000, -100000), Geometric.GetIntersectLineLine(a, b, b, c));
    }

    /// <summary>
    /// The outline is a diamond. A ray to the right from (-2, 0) runs through two of its corners,
    /// and from (-2, 1) or (-2, -1) it grazes one; counting such a corner wrongly would put the
    /// point inside. (0.5, 0.5) lies on the edge from (0, 1) to (1, 0).
    /// </summary>
    [Theory]
    [InlineData(0, 0, PointWithPoly.INPOLY)]
    [InlineData(-2, 0, PointWithPoly.OUTPOLY)]
    [InlineData(-2, 1, PointWithPoly.OUTPOLY)]
    [InlineData(-2, -1, PointWithPoly.OUTPOLY)]
    [InlineData(0.5f, 0.5f, PointWithPoly.INEDGE)]
    public void A_point_is_located_also_when_its_ray_passes_through_corners(float x, float y, PointWithPoly expected) =>
        Assert.Equal(expected, Geometric.PointInPoly(new(x, y), [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)]));

    /// <summary>
    /// The fourth rectangle crosses the square like a bar, with no corner of either inside the
    /// other, and the last one only shares the edge at x = 4; both count as INTERSECT.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2, PolyWithPoly.AINCLUDEB)]
    [InlineData(-1, -1, 5, 5, PolyWithPoly.BINCLUDEA)]
    [InlineData(5, 0, 6, 4, PolyWithPoly.NOINCLUDE)]
    [InlineData(1, -1, 2, 5, PolyWithPoly.INTERSECT)]
    [InlineData(4, 0, 8, 4, PolyWithPoly.INTERSECT)]
    public void Polygons_contain_meet_or_miss_each_other(
        int left, int bottom, int right, int top, PolyWithPoly expected)
    {
        var other = Rectangle(left, bottom, right, top);

        Assert.Equal(expected, Geometric.GetPolyRelationShip(Rectangle(0, 0, 4, 4), other));
    }

    private static PathsD Paths(params List<Vector3>[] polygons) =>
        [.. polygons.Select(polygon => new PathD(polygon.Select(point => new PointD(point.X, point.Y))))];

    /// <summary>Random points, put in order by undoing crossings until none is left; anticlockwise.</summary>
    private List<Vector3> RandomPolygon()
    {
        var points = Enumerable.Range(0, random.Next(3, 20))
            .Select(_ => new Vector3(random.NextSingle(), random.NextSingle()) * 6).ToList();
        for (var i = 0; i < points.Count; i++)
        {
            for (var j = i + 2; j < points.Count; j++)
            {
                // Neighbouring edges are skipped by starting j at i + 2, which also keeps i + 1 in
                // range. The first and last edges still meet here at points[0], so the loop relies
                // on LineLine not counting a shared end as a crossing.
                if (Geometric.LineLine(points[i], points[i + 1], points[j], points[(j + 1) % points.Count]))
                {
                    // Turning round the corners from i + 1 to j replaces the two crossing edges by
                    // two that are shorter together, so the outline shrinks each time and the loop
                    // must end. A reversal can create new crossings elsewhere, so the scan starts
                    // again; j is set to 1 because the loop raises it to 2.
                    points.Reverse(i + 1, j - i);
                    (i, j) = (0, 1);
                }
            }
        }
        // Clipper2 gives anticlockwise outlines a positive area, so a clockwise one is reversed.
        return Clipper.Area(Paths(points)) > 0 ? points : [.. Enumerable.Reverse(points)];
    }
}
