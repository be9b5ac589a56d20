using Clipper2Lib;
using Lumora.Modules.External.Fluvia;
using Lumora.Modules.External.MathLib;
using Lumora.Modules.External.Slice2D;
using Lumora.Testing;
using Omnir;
using static Lumora.Tests.Simulation.PhysicsScenes;

namespace Lumora.Tests.Simulation;

public sealed class SlicingTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    /// <summary>Each case cuts a square from -4 to 4 with rectangles, and lists the areas of what remains.</summary>
    [Theory]
    [InlineData("misses", new float[] { 5, 5, 6, 6 }, false, new float[] { 64 })]
    [InlineData("covers", new float[] { -5, -5, 5, 5 }, false, new float[0])]
    [InlineData("bites", new float[] { 3, 3, 5, 5 }, true, new float[] { 63 })]
    [InlineData("parts", new float[] { -2, -5, -1, 5 }, true, new float[] { 16, 40 })]
    [InlineData("leaves a crumb", new float[] { -3.99f, -5, 5, 5 }, false, new float[0])]
    [InlineData("punches", new float[] { -1, -1, 1, 1 }, true, new float[] { 60 })]
    [InlineData("punches too little", new float[] { 0, 0, 0.4f, 0.4f }, true, new float[] { 64 })]
    [InlineData("falls in a hole", new float[] { -2, -2, 2, 2, -1, -1, 1, 1 }, true, new float[] { 48 })]
    [InlineData("swallows a hole", new float[] { -1, -1, 1, 1, -2, -2, 2, 2 }, true, new float[] { 48 })]
    [InlineData("widens a hole", new float[] { -1, -1, 1, 1, 0, 0, 2, 2 }, true, new float[] { 57 })]
    [InlineData("opens a hole", new float[] { -1, -1, 1, 1, 0, 0, 0.5f, 5 }, true, new float[] { 58.5f })]
    [InlineData("hands a hole on", new float[] { 1, 1, 3, 3, -2, -5, -1, 5 }, true, new float[] { 16, 36 })]
    [InlineData("encircles an island", new float[]
    {
        -3, -2.5f, -2, 2.5f, -2.5f, -3, 2.5f, -2, 2, -2.5f, 3, 2.5f, -2.5f, 2, 2.5f, 3,
    }, true, new float[] { 16, 29 })]
    [InlineData("opens a hole twice", new float[]
    {
        -3, -2.5f, -2, 2.5f, -2.5f, -3, 2.5f, -2, 2, -2.5f, 3, 2.5f, -2.5f, 2, 2.5f, 5,
    }, true, new float[] { 16, 24 })]
    public void A_cut_leaves_the_right_bodies(string what, float[] rectangles, bool isRebuilt, float[] areas)
    {
        Open();
        var results = new List<bool>();

        foreach (var cut in rectangles.Chunk(4))
        {
            results.Add(Cut(Rectangle(cut[0], cut[1], cut[2], cut[3])));
            engine.Step();
        }

        var slicers = EngineObject.FindObjectsOfType<BodySlicer>();
        Assert.True(isRebuilt == results[^1], what);
        Assert.Equal(areas, slicers.Select(ChainArea).Order(), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.All(slicers, slicer => Assert.Equal(ChainArea(slicer), MeshArea(slicer), 0.01f));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void A_piece_keeps_the_place_scale_and_components_of_its_body_and_can_be_cut_again()
    {
        Open("'position': [10, 0], 'scale': [2, 0.5], 'rotation': 180,");
        var earth = SceneObject.Find("Earth")!;
        earth.AddComponent<FvTarget>().Vert = Vector3.One;
        earth.AddComponent<FvTarget>().Enabled = false;

        Cut(Rectangle(9, -9, 11, 9));
        engine.Step();

        var renderers = EngineObject.FindObjectsOfType<MeshRenderer>().OrderBy(look => look.Bounds.Min.X).ToList();
        AssertNear(new(2, -2), renderers[0].Bounds.Min);
        AssertNear(new(18, 2), renderers[1].Bounds.Max);
        var piece = renderers.Single(renderer => renderer.SceneObject != earth);
        Assert.Equal(("Earth", earth.Layer, 3), (piece.Name, piece.SceneObject.Layer, piece.SortingOrder));
        Assert.Same(Find<BodySlicer>("Earth").mainTexture, piece.Material.MainTexture);
        var marks = piece.GetComponents<FvTarget>();
        Assert.Equal([(1, true), (0, false)], marks.Select(mark => (mark.Vert.X, mark.Enabled)));

        Cut(Rectangle(0, -9, 20, 9));
        Assert.Empty(EngineObject.FindObjectsOfType<BodySlicer>());
    }

    [Fact]
    public void A_body_falls_into_the_shaft_that_is_dug_under_it()
    {
        Open(others: ", " + Body("Crate", "'position': [0, 4.3]"));
        engine.StepFor(2);

        Cut(Rectangle(-1, 1, 1, 5));
        engine.StepFor(2);

        AssertNear(new(0, 1.25f), PositionOf("Crate"));
    }

    [Fact]
    public void A_stroke_that_goes_over_itself_digs_one_hole_of_few_corners_as_Clipper2_unites_it()
    {
        Open();
        var brushes = new PathsD();
        for (var frame = 0; frame < 240; frame++)
        {
            // Down and back up again, twice, with a brush as wide as the tunnel that it leaves.
            var (from, to) = (Along(frame), Along(frame + 1));
            var brush = Stadium(from, to);
            Cut(brush);
            brushes.Add(PathOf(brush));
        }
        engine.Step();

        var earth = Assert.Single(EngineObject.FindObjectsOfType<BodySlicer>());
        var hole = Assert.Single(earth.fixtures.Skip(1)).GetPoints();
        var dug = Clipper.Union(brushes, FillRule.NonZero);
        Assert.InRange(hole.Count, 8, 120);

        // A cut whose sides run exactly along the hole's may be lost, and later cuts make most of it good.
        Assert.Equal(Clipper.Area(dug), Geometric.PolyArea(hole), Clipper.Area(dug) * 0.02);

        static Vector2 Along(int frame)
        {
            var there = 2 * MathF.Min(frame % 120 / 30f, 4 - frame % 120 / 30f);
            return new(there - 2, there / 2 - 1);
        }
    }

    /// <summary>
    /// A finger that wanders over earth with two holes and out past its edges, bites it, parts it and rings islands
    /// out of it. After every cut the bodies hold the ground that is left, each is drawn as it is shaped, and none is
    /// a crumb that the slicer should have dropped.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(25)]
    [InlineData(48)]
    public void Random_digging_keeps_the_ground_that_is_left_and_draws_every_piece(int seed)
    {
        var (outline, basin, tub) = (
            Rectangle(-9.3f, -5.6f, 9.3f, 1.9f), Rectangle(-8.4f, -1.6f, -3.9f, 1.7f), Rectangle(3.3f, -5.3f, 8.9f, -1));
        Open(chains: [outline, basin, tub]);
        PathsD ground = [PathOf(outline), Clipper.ReversePath(PathOf(basin)), Clipper.ReversePath(PathOf(tub))];
        var (random, finger, dug) = (new Random(seed), Vector2.Zero, new PathsD());

        for (var stroke = 0; stroke < 600; stroke++)
        {
            var step = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f) * 0.8f;
            var next = new Vector2(Math.Clamp(finger.X + step.X, -10, 10), Math.Clamp(finger.Y + step.Y, -6, 2.5f));
            var brush = Stadium(finger, next);
            (finger, _) = (next, Cut(brush));
            dug.Add(PathOf(brush));
            engine.Step();

            var slicers = EngineObject.FindObjectsOfType<BodySlicer>();
            var left = Clipper.Area(Clipper.Difference(ground, Clipper.Union(dug, FillRule.NonZero), FillRule.NonZero));
            // Pieces of a quarter unit or less are dropped, so a little ground may go; none may be added.
            Assert.InRange(slicers.Sum(ChainArea), left - 1, left + 0.05);
            Assert.All(slicers, slicer => Assert.InRange(ChainArea(slicer), 0.25f, 150));
            Assert.All(slicers, slicer => Assert.Equal(ChainArea(slicer), MeshArea(slicer), 0.01f));
        }
        Assert.Empty(engine.Log.Errors);
    }

    /// <summary>
    /// A stroke's next cut, from the very corners where the tunnel that its last cut widened ends, which the walk of
    /// the union takes for a copy of the tunnel alone.
    /// </summary>
    [Fact]
    public void A_cut_that_touches_a_hole_only_at_its_corners_widens_it()
    {
        List<Vector3> hole =
        [
            new(-1.2885314f, -1.6299598f), new(-0.101864964f, -1.9266264f), new(0.06181718f, -1.9345925f),
            new(0.21608822f, -1.8793136f), new(0.33746177f, -1.7692057f), new(0.40745986f, -1.6210315f),
            new(0.41542584f, -1.4573494f), new(0.36014703f, -1.3030784f), new(0.2500391f, -1.1817048f),
            new(0.101864964f, -1.1117067f), new(-1.083f, -0.815f), new(-2.125881f, -0.5473632f),
            new(-3.163f, -0.296f), new(-3.7548015f, -0.14753985f), new(-3.8566666f, -0.1349997f), new(-3.9f, -0.14f),
            new(-3.9f, 1.7f), new(-8.4f, 1.7f), new(-8.4f, -1.6f), new(-3.9f, -1.6f), new(-3.9f, -0.977f),
            new(-3.3624523f, -1.1114696f), new(-2.327f, -1.363f)
        ];
        List<Vector3> cut =
        [
            new(1.0848016f, -2.223293f), new(1.2484837f, -2.231259f), new(1.4027547f, -2.1759803f),
            new(1.5241283f, -2.0658722f), new(1.5941263f, -1.9176981f), new(1.6020924f, -1.754016f),
            new(1.5468135f, -1.599745f), new(1.4367056f, -1.4783714f), new(1.2885314f, -1.4083734f),
            new(0.101864964f, -1.1117067f), new(-0.06181718f, -1.1037407f), new(-0.21608822f, -1.1590196f),
            new(-0.33746177f, -1.2691275f), new(-0.40745986f, -1.4173017f), new(-0.41542584f, -1.5809838f),
            new(-0.36014703f, -1.7352548f), new(-0.2500391f, -1.8566284f), new(-0.101864964f, -1.9266264f)
        ];
        Open(chains: [Rectangle(-9.3f, -5.6f, 9.3f, 1.9f), hole]);
        Cut(cut);

        var earth = Find<BodySlicer>("Earth");
        var dug = Clipper.Union([PathOf(hole), PathOf(cut)], FillRule.NonZero);
        Assert.Equal((18.6 * 7.5) - Clipper.Area(dug), ChainArea(earth), 0.01);
        Assert.Equal(ChainArea(earth), MeshArea(earth), 0.01f);
    }

    [Fact]
    public void Other_layers_destroyed_slicers_and_malformed_cuts_are_left_alone()
    {
        Open();
        var (manager, bite) = (Find<SliceManager>("Knife"), Rectangle(3, 3, 5, 5));

        Assert.False(manager.Slice(bite, ~LayerMask.GetMask("Water")));
        Assert.False(Cut([]));
        Assert.False(Cut([new(0, 0), new(9, 1), new(float.NaN, 2)]));
        Assert.False(Cut([new(0, 0), new(9, 3), new(9, 0), new(0, 1)]));
        Assert.Equal(64, ChainArea(Find<BodySlicer>("Earth")));
        Assert.True(manager.Slice(bite, LayerMask.GetMask("Water")));

        EngineObject.DestroyImmediate(SceneObject.Find("Earth"));
        Assert.False(Cut(Rectangle(-1, -1, 1, 1)));
        Assert.Empty(engine.Log.Errors);
    }

    /// <summary>A band half a unit wide with round ends, as a finger digs from one point to the next.</summary>
    private static List<Vector3> Stadium(Vector2 from, Vector2 to)
    {
        var heading = MathF.Atan2(to.Y - from.Y, to.X - from.X);
        return
        [
            .. Arc(to, heading - MathF.PI / 2),
            .. Arc(from, heading + MathF.PI / 2),
        ];

        static IEnumerable<Vector3> Arc(Vector2 centre, float start) => Enumerable.Range(0, 9)
            .Select(i => start + MathF.PI * i / 8)
            .Select(angle => new Vector3(centre.X + 0.5f * MathF.Cos(angle), centre.Y + 0.5f * MathF.Sin(angle)));
    }

    private static PathD PathOf(List<Vector3> polygon) => new(polygon.Select(corner => new PointD(corner.X, corner.Y)));

    private static bool Cut(List<Vector3> polygon) => Find<SliceManager>("Knife").Slice(polygon, "Water");

    private static float ChainArea(BodySlicer slicer) =>
        slicer.fixtures.Select((chain, i) => Geometric.PolyArea(chain.GetPoints()) * (i == 0 ? 1 : -1)).Sum();

    private static float MeshArea(BodySlicer slicer) => slicer.GetComponent<MeshFilter>()!.SharedMesh is { } mesh
        ? mesh.Triangles.Chunk(3).Sum(corners => Geometric.PolyArea([.. corners.Select(i => mesh.Vertices[i])]))
        : 0;

    private void Open(string place = "", string others = "", List<Vector3>[]? chains = null)
    {
        var shape = string.Join(", ", (chains ?? [Rectangle(-4, -4, 4, 4)]).Select(chain =>
            $"{{ 'type': 'Fv.FvFixtureChainShape', 'pointsList': [{string.Join(",", chain.Select(Point))}] }}"));
        engine.Open($$"""
            { 'name': 'Knife', 'components': [ { 'type': 'Slice.SliceManager' } ] },
            { 'name': 'Earth', 'layer': 'Water', {{place}} 'components': [
              { 'type': 'Fv.FvBody' },
              {{shape}},
              { 'type': 'Omnir.MeshFilter' }, { 'type': 'Omnir.MeshRenderer', 'SortingOrder': 3 },
              { 'type': 'Slice.BodySlicer', 'mainTexture': 'earth.png' } ] } {{others}}
            """);
        engine.Step();

        static string Point(Vector3 corner) => FormattableString.Invariant($"[{corner.X},{corner.Y}]");
    }
}
