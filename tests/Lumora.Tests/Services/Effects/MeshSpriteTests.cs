/*
 * Checks a sprite that draws its texture on a grid of vertices. The Add helper makes one with its
 * mesh filter, renderer and texture; the tests reshape it by size, anchor, texture coordinates or
 * whole vertex arrays, then read the outcome from GetMesh or from the pixels drawn. One test does
 * the reshaping from Lua, and the last checks that a refused grid leaves the earlier mesh in
 * place.
 */
using Lumora.Modules;
using Lumora.Testing;
using Omnir;
using Omnir.Lua;

namespace Lumora.Tests.Services.Effects;

public sealed class MeshSpriteTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.WithWindow(100, 100);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_grid_spans_its_texture_about_the_anchor_with_two_triangles_a_cell()
    {
        var sprite = Add(new Texture2D(256, 128));
        var mesh = sprite.GetMesh();
        // The default grid has 2 x 2 nodes about its centre, at 100 pixels a unit: 256 pixels run
        // from -1.28 to 1.28. Nodes go from left to right, then upwards.
        Assert.Equal([new(-1.28f, -0.64f, 0), new(1.28f, -0.64f, 0), new(-1.28f, 0.64f, 0), new(1.28f, 0.64f, 0)],
            mesh.Vertices);
        Assert.Equal([new(0, 0), new(1, 0), new(0, 1), new(1, 1)], mesh.Uv);

        // Three nodes across and two up, over 3 x 1 units from the lower left corner. Node 3 lies
        // above node 0, so the first cell is 0, 3, 1 and 1, 3, 4, and the second follows one node
        // further on.
        sprite.SetMeshData(3, 2, 3, 1, Vector2.Zero);
        Assert.Equal([0, 3, 1, 1, 3, 4, 1, 4, 2, 2, 4, 5], sprite.GetMesh().Triangles);
        Assert.Equal(new Vector3(0, 0, 0), sprite.GetMesh().Vertices[0]);
        Assert.Equal(new Vector3(3, 1, 0), sprite.GetMesh().Vertices[5]);

        // Moving the anchor to the upper right shifts the vertices by the full size, 3 and 1, and
        // leaves the triangles as they were.
        sprite.SetAnchor(1, 1);
        Assert.Equal(new Vector3(-3, -1, 0), sprite.GetMesh().Vertices[0]);
        Assert.Equal([0, 3, 1, 1, 3, 4, 1, 4, 2, 2, 4, 5], sprite.GetMesh().Triangles);
    }

    [Fact]
    public void Resizing_keeps_the_grid_regular_under_texture_coordinates_of_a_script()
    {
        var sprite = Add(new Texture2D(256, 128));
        Assert.Equal((2.56f, 1.28f), (sprite.width, sprite.height));

        Vector2[] mirrored = [new(1, 0), new(0, 0), new(1, 1), new(0, 1)];
        sprite.SetUVs(mirrored);
        // Only the width doubles, so x goes from 1.28 to 2.56, and the mirrored coordinates must
        // survive the rebuilt vertices.
        sprite.SetSize(sprite.width * 2, sprite.height);

        Assert.Equal([new(-2.56f, -0.64f, 0), new(2.56f, -0.64f, 0), new(-2.56f, 0.64f, 0), new(2.56f, 0.64f, 0)],
            sprite.GetMesh().Vertices);
        Assert.Equal(mirrored, sprite.GetMesh().Uv);
    }

    [Fact]
    public void A_waved_grid_draws_its_texture_where_its_vertices_are()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.OrthographicSize, camera.Transform.Position) = (0.5f, new Vector3(0, 0, -10));
        var sprite = Add(Pictures.Quarters(2));
        // One unit square fills the view, as an orthographic size of 0.5 shows one unit from
        // bottom to top.
        sprite.SetMeshData(2, 2, 1, 1);
        engine.Draw().AssertShows((10, 10, Color.Red), (90, 90, Color.White));

        // Folding the two right vertices onto the middle leaves the right half of the screen black.
        var folded = sprite.GetVertices()!;
        folded[1].X = folded[3].X = 0;
        sprite.SetVertices(folded);
        // The whole texture is now squeezed into x 0 to 50 with its middle at 25, so x 40 shows
        // its right half.
        engine.Draw().AssertShows((10, 10, Color.Red), (40, 10, Color.Green), (75, 50, Color.Black));
    }

    [Fact]
    public void A_script_builds_a_grid_from_its_own_arrays_under_the_sprites_kind_of_grid()
    {
        var sprite = Add(new Texture2D(4, 4));
        using var lua = new LuaEnv(LuaBindings.Exports);
        lua.Global.Set("sprite", sprite);

        // Three tables pick the overload that takes vertices, texture coordinates and indices, in
        // place of the one that takes node counts. The kind of grid is set first and must still
        // stand afterwards.
        lua.DoString("""
            local kind = Lumora.Modules.MeshSprite.MeshSpriteType
            sprite.meshSpriteType = kind.Triangles
            sprite:SetMeshData({ Omnir.Vector3(0, 0, 0), Omnir.Vector3(1, 0, 0), Omnir.Vector3(0, 1, 0) },
                { Omnir.Vector2(0, 0), Omnir.Vector2(1, 0), Omnir.Vector2(0, 1) }, { 0, 2, 1 })
            """);

        Assert.Equal(MeshSprite.MeshSpriteType.Triangles, sprite.meshSpriteType);
        Assert.Equal([0, 2, 1], sprite.GetMesh().Triangles);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(-5, 3)]
    [InlineData(2000, 2000)]
    public void A_grid_under_two_by_two_or_too_large_is_refused(int row, int col)
    {
        var sprite = Add(new Texture2D(4, 4));
        // Two nodes a side is the least that makes a cell; 2000 x 2000 would be four million
        // nodes. The message has to name both counts.
        var error = Assert.Throws<ArgumentException>(() => sprite.SetMeshData(row, col));
        Assert.Contains($"{row} x {col}", error.Message, StringComparison.Ordinal);
        Assert.Equal(4, sprite.GetMesh().VertexCount);
    }

    private static MeshSprite Add(Texture2D texture)
    {
        var flag = new SceneObject("Flag");
        flag.AddComponent<MeshFilter>();
        flag.AddComponent<MeshRenderer>();
        // Inactive while the component is added, so the texture is already in place when the
        // object becomes active.
        flag.SetActive(false);
        var sprite = flag.AddComponent<MeshSprite>();
        sprite.texture = texture;
        flag.SetActive(true);
        return sprite;
    }
}
