/*
 * Covers sprites as data: built from part of a texture, placed in a scene template, given vertex
 * channels and cut to a tight mesh. No window is opened, so results are read from bounds, vertices
 * and the log instead of from pixels.
 */
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class SpriteTests
{
    [Fact]
    public void A_scene_is_built_and_copied_with_no_engine_and_runs_with_no_window()
    {
        // At the default scale the 100 x 50 area is 1 x 0.5 units. With its pivot at the top left
        // and the object at (1, 1), it spans (1, 0.5) to (2, 1).
        var sprite = Sprite.Create(Pictures.Quarters(200), new Rect(100, 0, 100, 50), new Vector2(0, 1));
        var template = SceneFile.Parse("""
            { "objects": [ { "name": "Ball", "position": [1, 1], "components": [
              { "type": "Omnir.Camera", "OrthographicSize": 3, "CullingMask": ["Water"] },
              { "type": "Omnir.SpriteRenderer", "Sprite": "ball.png", "Color": "#FF0000", "SortingOrder": 2 } ] } ] }
            """u8.ToArray(), "ball.template").BuildTemplate((_, _, _) => sprite);

        // The engine starts after the template is built, which proves that building needs none.
        using var engine = new TestEngine();
        var copy = EngineObject.Instantiate(template).GetComponent<SpriteRenderer>()!;
        Graphics.Blit(sprite.Texture, new RenderTexture(4, 4));
        engine.Step(2);

        Assert.Equal((sprite, Color.Red, 2, null), (copy.Sprite, copy.Color, copy.SortingOrder, copy.SharedMaterial));
        Assert.Equal(Bounds.FromCorners(new Vector3(1, 0.5f), new Vector3(2, 1)), copy.Bounds);
        // The point is 1 unit above the camera, whose half height is 3 units, so it lies a third
        // of the way from the middle, at 300, to the top, at 600.
        Near.Equal(new Vector3(534, 400), copy.GetComponent<Camera>()!.WorldToScreenPoint(new Vector3(1, 2)));
        Assert.Empty(engine.Log.Errors);
    }

    [Fact]
    public void Vertex_channels_keep_what_is_written_and_refuse_the_wrong_count_or_type()
    {
        var sprite = Sprite.Create(Pictures.Quarters(100));
        sprite.OverrideGeometry([new(0, 0), new(100, 0), new(50, 100)], [0, 1, 2]);
        BoneWeight[] weights = [new(0, 1), new(1, 1), new(0, 0.5f, 1, 0.5f)];
        Assert.Empty(sprite.GetVertexChannel<BoneWeight>(VertexChannel.BlendWeight));

        sprite.SetVertexChannel(VertexChannel.BlendWeight, weights);
        sprite.SetVertexChannel<Vector3>(VertexChannel.Position, [new(1, 2), new(3, 4), new(5, 6)]);

        Assert.Equal(weights, sprite.GetVertexChannel<BoneWeight>(VertexChannel.BlendWeight));
        Assert.Equal([new(1, 2), new(3, 4), new(5, 6)], sprite.Vertices);
        // Writing positions leaves the texture coordinates as the first geometry gave them: (50,
        // 100) on a picture 100 wide is still (0.5, 1).
        Assert.Equal([new(0, 0), new(1, 0), new(0.5f, 1)], sprite.Uv);
        // The sprite has three vertices, so four tangents are refused; three of the wrong element
        // type are refused as well.
        Assert.Throws<ArgumentException>(() => sprite.SetVertexChannel(VertexChannel.Tangent, new Vector4[4]));
        Assert.Throws<ArgumentException>(() => sprite.SetVertexChannel(VertexChannel.Tangent, new Vector3[3]));
    }

    [Fact]
    public void A_tight_mesh_leaves_out_the_transparent_margins()
    {
        var dot = Pictures.Painted(10, 10, (x, y) => (x, y) is (0, 4) or (2, 6) ? Color.Red : Color.Clear);

        var sprite = Sprite.Create(dot, new Rect(0, 0, 10, 10), default, 1, extrude: 1, SpriteMeshType.Tight);

        // The painted pixels span 0 to 3 across and 4 to 7 up. One pixel of extrusion makes that 3
        // to 8 up and 4 on the right, while the left side stops at the picture's edge, 0.
        Assert.Equal([new(0, 3), new(4, 3), new(4, 8), new(0, 8)], sprite.Vertices);
    }
}
