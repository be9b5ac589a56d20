/*
 * Checks that DrawTexture stamps brush sprites onto a texture at the place, angle and size they
 * have in the world. The constructor lines up world units, screen pixels and texture pixels, so a
 * brush position can be read directly as a pixel. A drawing needs its size before Init and has to
 * be initialised again after Release. Results are read back from the render texture, and in places
 * from the screen as well.
 */
using Lumora.Modules.Effect;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services.Effects;

/// <summary>A 100 x 100 screen at one pixel a unit, filled by a drawing of 1 x 1 units scaled a hundredfold.</summary>
public sealed class DrawTextureTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.WithWindow(100, 100);
    private readonly DrawTexture drawing;

    public DrawTextureTests()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        (camera.OrthographicSize, camera.Transform.Position) = (50, new Vector3(50, 50, -10));
        var area = new SceneObject("Drawing");
        area.Transform.Position = new Vector3(50, 50, 0);
        area.Transform.LocalScale = new Vector3(100, 100, 1);
        area.AddComponent<SpriteRenderer>();
        drawing = area.AddComponent<DrawTexture>();
        drawing.size = new Vector2(1, 1);
        drawing.Init();
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_stamp_lands_where_its_brush_lies_turned_and_scaled_and_shows_on_screen()
    {
        // A brush of 20 x 20 world units centred on the pixel (70, 40), then turned a quarter and stretched.
        var brush = Brush(70, 40);
        drawing.Draw(brush.SceneObject);
        drawing.GetRenderTexture()!.ToTexture2D().AssertShows(
            (62, 32, Color.Red), (78, 32, Color.Green), (62, 48, Color.Blue), (78, 48, Color.White),
            (59, 40, default), (81, 40, default));

        drawing.Clear();
        // The doubled x scale lies along y after the quarter turn, so the stamp covers x 60 to 80
        // and y 20 to 60. The red corner moves from the lower left to the lower right, at (75,
        // 22).
        brush.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        brush.Transform.LocalScale = new Vector3(200, 100, 1);
        drawing.Draw(brush.SceneObject);
        drawing.GetRenderTexture()!.ToTexture2D().AssertShows(
            (75, 22, Color.Red), (75, 58, Color.Green), (65, 22, Color.Blue), (65, 58, Color.White), (70, 70, default));
        engine.Draw().AssertShows((75, 22, Color.Red), (65, 58, Color.White), (20, 20, Color.Black));
    }

    [Fact]
    public void Stamps_add_up_until_cleared_and_a_brush_half_outside_stamps_the_part_inside()
    {
        drawing.Draw(Brush(10, 10).SceneObject);
        // This brush spans x 89 to 109, so its last 9 columns fall outside the texture. The pixels
        // checked at 95 and 98 belong to its left half, which is red below and blue above.
        drawing.Draw(Brush(99, 50).SceneObject);
        var picture = drawing.GetRenderTexture()!.ToTexture2D();
        picture.AssertShows((5, 5, Color.Red), (95, 45, Color.Red), (98, 55, Color.Blue));

        drawing.Clear();
        // The texture is 100 x 100, so this count means that every pixel is empty again.
        Assert.Equal(100 * 100, drawing.GetRenderTexture()!.ToTexture2D().Count(default));

        // Starting again keeps the drawing's texture and clears it.
        var texture = drawing.GetRenderTexture();
        drawing.Draw(Brush(50, 50).SceneObject);
        drawing.Init();
        Assert.Same(texture, drawing.GetRenderTexture());
        Assert.Equal(100 * 100, texture!.ToTexture2D().Count(default));
    }

    [Fact]
    public void A_new_anchor_or_a_new_start_frees_the_blank_sprite_it_replaces()
    {
        var renderer = drawing.GetComponent<SpriteRenderer>()!;
        var first = renderer.Sprite!;
        drawing.SetAnchor(Vector2.Zero);
        var second = renderer.Sprite!;
        drawing.Init();
        // A frame passes before the check, so that a destruction put off until its end counts too.
        engine.Step();

        Assert.True(first.IsDestroyed && first.Texture.IsDestroyed && second.IsDestroyed);
        // The second Init must keep the anchor set before it, and the sprite now in use must still
        // have its texture.
        Assert.Equal((Vector2.Zero, false), (renderer.Sprite!.Pivot, renderer.Sprite.Texture.IsDestroyed));
    }

    [Fact]
    public void Without_a_size_nothing_is_drawn_and_a_released_drawing_refuses_plainly()
    {
        var empty = new SceneObject("Empty");
        empty.AddComponent<SpriteRenderer>();
        var blank = empty.AddComponent<DrawTexture>();
        // Neither size nor Init was given here, so Draw and Clear have no texture to work on and
        // must do nothing instead of throwing.
        blank.Draw(Brush(50, 50).SceneObject);
        blank.Clear();
        Assert.Null(blank.GetRenderTexture());

        Assert.Throws<ArgumentException>(() => drawing.Draw(new SceneObject("No sprite")));
        drawing.Release();
        var error = Assert.Throws<InvalidOperationException>(() => drawing.Draw(Brush(50, 50).SceneObject));
        Assert.Contains("released", error.Message, StringComparison.Ordinal);
        // A frame is drawn in the released state to show that the renderer copes with it; the last
        // assertion covers its errors.
        engine.Draw();

        // A unit makes 100 pixels, so this would need a texture 100,000 pixels wide, and Init
        // refuses it. The drawing must still work once the size is sensible again.
        drawing.size = new Vector2(1000, 1);
        Assert.Throws<ArgumentException>(drawing.Init);
        drawing.size = new Vector2(1, 1);
        drawing.Init();
        drawing.Draw(Brush(50, 50).SceneObject);
        Assert.True(drawing.GetRenderTexture()!.ToTexture2D().Shows(45, 45, Color.Red));
        Assert.Empty(engine.Log.Errors);
    }

    private static SpriteRenderer Brush(float x, float y)
    {
        var brush = new SceneObject("Brush").AddComponent<SpriteRenderer>();
        // The picture is 2 x 2 pixels, so it measures 0.2 units, and scale 100 makes that 20.
        brush.Sprite = Sprite.Create(Pictures.Quarters(), pixelsPerUnit: 10);
        brush.Transform.Position = new Vector3(x, y, 0);
        brush.Transform.LocalScale = new Vector3(100, 100, 1);
        return brush;
    }
}
