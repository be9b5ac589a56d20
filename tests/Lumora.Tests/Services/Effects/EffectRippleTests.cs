/*
 * Checks the water ripple effect through its mesh: a touch disturbs the texture coordinates, while
 * the vertices keep a regular grid. The Ripple helper builds a pond with a solid picture; the
 * tests then touch it, advance the wave by UpdateOnce or by engine frames, and compare the arrays
 * read by Uv or Vertices with those of a grid at rest. xUnit makes a new instance for every case,
 * and the engine field is set before the constructor body adds the camera, through which touches
 * in screen pixels reach the grid.
 */
using Lumora.Modules.Effect;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services.Effects;

public sealed class EffectRippleTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.WithWindow(100, 100);

    public EffectRippleTests()
    {
        // One unit a pixel over a 100 x 100 screen, the origin in the middle.
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        (camera.OrthographicSize, camera.Transform.Position) = (50, new Vector3(0, 0, -10));
    }

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData(100, 50, 8, 14, 8)]
    [InlineData(1, 1, 8, 2, 2)]
    [InlineData(64, 16, 16, 5, 2)]
    public void The_grid_has_a_node_every_cell_and_two_triangles_a_cell(
        int width, int height, float gridSize, int columns, int rows)
    {
        // The nodes on a side are its cells, rounded up, plus one: 100 / 8 = 12.5 gives 13 cells
        // and 14 columns, 50 / 8 = 6.25 gives 7 cells and 8 rows. Even a 1 x 1 picture has one
        // cell and so 2 x 2 nodes.
        var ripple = Ripple(width, height, gridSize);
        var mesh = ripple.GetComponent<MeshFilter>()!.Mesh;
        Assert.Equal((columns, rows), (ripple.col, ripple.row));
        Assert.Equal(columns * rows, mesh.VertexCount);
        Assert.Equal((columns - 1) * (rows - 1) * 2 * 3, mesh.Triangles.Length);
        // A unit is 100 pixels and the anchor is central, so a width of 100 runs from -0.5 to 0.5.
        var (first, last) = (mesh.Vertices[0], mesh.Vertices[^1]);
        Assert.Equal((-width / 200f, -height / 200f), (first.X, first.Y));
        Assert.Equal((width / 200f, height / 200f), (last.X, last.Y));
    }

    [Fact]
    public void A_touch_ripples_only_inside_and_strength_one_calms_the_water_at_once()
    {
        var ripple = Ripple(100, 50, 8);
        var rest = ripple.GetComponent<MeshFilter>()!.Mesh.Uv;
        Assert.Equal(0.4375f, ripple.DampingFactor);

        // At scale 1 the picture covers about one pixel in the middle of the screen, so both
        // points miss it.
        ripple.DoTouch(new Vector2(500, 500));
        ripple.DoTouch(new Vector2(-400, 50));
        ripple.UpdateOnce();
        Assert.Equal(rest, Uv(ripple));

        // The picture is 1 x 0.5 units here, 100 pixels on the screen; its left edge lies at x 0.
        ripple.Transform.LocalScale = new Vector3(100, 100, 1);
        ripple.DoTouch(new Vector2(0, 50), radius: 30);
        ripple.UpdateOnce();
        var moved = Uv(ripple);
        // Nodes are stored row by row, 14 to a row, so row * 14 is on the left edge. That edge
        // keeps its coordinates although the touch is centred on it; the node in row 3, column 2
        // moves.
        Assert.All(Enumerable.Range(0, 8), row => Assert.Equal(rest[row * 14], moved[row * 14]));
        Assert.NotEqual(rest[3 * 14 + 2], moved[3 * 14 + 2]);

        ripple.SetRippleStrength(1);
        Assert.Equal(0, ripple.DampingFactor);
        // With the damping at 0, two steps are enough to bring back exactly the coordinates at
        // rest.
        ripple.UpdateOnce();
        ripple.UpdateOnce();
        Assert.Equal(rest, Uv(ripple));
    }

    [Fact]
    public void Moving_the_anchor_while_the_water_ripples_keeps_the_grid_regular()
    {
        var (rippling, calm) = (Ripple(100, 50, 8), Ripple(100, 50, 8));
        rippling.Transform.LocalScale = new Vector3(100, 100, 1);
        rippling.DoTouch(new Vector2(50, 50), radius: 30);
        rippling.UpdateOnce();
        rippling.UpdateOnce();

        rippling.SetAnchor(0, 0);
        calm.SetAnchor(0, 0);

        Assert.Equal(Vertices(calm), Vertices(rippling));
        // With the anchor in the lower left corner, the last node lies at 100 / 100 and 50 / 100
        // units.
        Assert.Equal(new Vector3(1, 0.5f, 0), Vertices(rippling)[^1]);
        Assert.NotEqual(Uv(calm), Uv(rippling));
    }

    /// <summary>
    /// Each case runs 30 frames. A step is due after 1/45 s, about 22.2 ms, and time beyond that is
    /// not carried over: at 60 frames a second it takes two frames (33.3 ms), so 15 steps; at 120
    /// it takes three (25 ms), so 10. At 30 every frame is long enough, but gives one step only.
    /// </summary>
    [Theory]
    [InlineData(30, 30)]
    [InlineData(60, 15)]
    [InlineData(120, 10)]
    public void The_wave_steps_at_most_once_a_frame_and_45_times_a_second(int framesPerSecond, int steps)
    {
        var (driven, stepped) = (Ripple(100, 50, 8), Ripple(100, 50, 8));
        driven.Transform.LocalScale = stepped.Transform.LocalScale = new Vector3(100, 100, 1);
        // Disabled so that engine frames leave it alone and only the UpdateOnce calls below
        // advance it.
        stepped.Enabled = false;
        driven.DoTouch(new Vector2(50, 50));
        stepped.DoTouch(new Vector2(50, 50));
        engine.Step(30, 1f / framesPerSecond);
        for (var step = 0; step < steps; step++)
        {
            stepped.UpdateOnce();
        }
        Assert.Equal(Uv(stepped), Uv(driven));
        // Rules out that the two agree merely because neither has moved.
        Assert.NotEqual(Uv(Ripple(100, 50, 8)), Uv(driven));
    }

    [Fact]
    public void Without_a_texture_a_touch_does_nothing_and_a_bad_grid_is_refused()
    {
        var ripple = Ripple(0, 0, 8);
        ripple.DoTouch(new Vector2(50, 50));
        ripple.DoTouch();
        ripple.UpdateOnce();
        engine.Step(3);

        foreach (var size in new[] { 0, -1, float.NaN, 0.001f })
        {
            // The field takes any value; the check comes when SetTexture builds the grid. 0.001 is
            // positive, but would need 40 / 0.001 = 40000 cells a side.
            ripple.gridSize = size;
            Assert.Throws<ArgumentException>(() => ripple.SetTexture(Pictures.Solid(Color.Red, 40, 40)));
        }
        Assert.Throws<ArgumentException>(() => ripple.SetRippleStrength(0));
        Assert.Empty(engine.Log.Errors);
    }

    private static EffectRipple Ripple(int width, int height, float gridSize)
    {
        var pond = new SceneObject("Pond");
        pond.AddComponent<MeshFilter>();
        pond.AddComponent<MeshRenderer>();
        var ripple = pond.AddComponent<EffectRipple>();
        // Must come before SetTexture, which sizes the grid by it. A width of 0 leaves the pond
        // without a texture.
        ripple.gridSize = gridSize;
        if (width > 0)
        {
            ripple.SetTexture(Pictures.Solid(Color.Blue, width, height));
        }
        return ripple;
    }

    private static Vector2[] Uv(EffectRipple ripple) => ripple.GetComponent<MeshFilter>()!.Mesh.Uv;

    private static Vector3[] Vertices(EffectRipple ripple) => ripple.GetComponent<MeshFilter>()!.Mesh.Vertices;
}
