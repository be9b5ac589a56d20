/*
 * Draws canvases, sprites and text into a small window and checks the resulting pixels by
 * position, by colour count or against an earlier picture. Each test builds its scene on a shared
 * canvas, calls Draw and compares, with y growing upwards from the bottom left corner. Dispose
 * also fails a test if the engine logged an error, and for the test of bad text that is the whole
 * check.
 */
using Lumora.Testing;

namespace Omnir.Tests.UI;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.WithWindow(100, 100);
    private readonly Canvas canvas = TestUI.CreateCanvas();

    public void Dispose()
    {
        Assert.Empty(engine.Log.Errors);
        engine.Dispose();
    }

    /// <summary>
    /// The letters name the colours at the top left, top right, bottom left and bottom right, with
    /// a dot for the black background. The radial fills start at twelve o'clock: three quarters
    /// clockwise leave out the top left, and one quarter counterclockwise shows nothing else.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.LeftToRight, 0.5f, "b.r.")]
    [InlineData(FillMethod.TopToBottom, 0.5f, "bw..")]
    [InlineData(FillMethod.Clockwise, 0.75f, ".wrg")]
    [InlineData(FillMethod.Counterclockwise, 0.25f, "b...")]
    [InlineData(FillMethod.Clockwise, 1, "bwrg")]
    [InlineData(FillMethod.Clockwise, 0, "....")]
    public void A_filled_image_shows_its_share_of_the_sprite(FillMethod method, float amount, string quarters)
    {
        var image = canvas.Add<Image>(0, 0, 100, 100);
        (image.Sprite, image.Type) = (Sprite.Create(Pictures.Quarters()), ImageType.Filled);
        (image.FillMethod, image.FillAmount) = (method, amount);

        Color[] palette = [Color.Red, Color.Green, Color.Blue, Color.White, Color.Black];
        // The position of a letter in the string is its index in the palette, so the two must keep
        // the same order.
        var colors = quarters.Select(letter => palette["rgbw.".IndexOf(letter)]).ToList();
        engine.Draw().AssertShows((5, 90, colors[0]), (95, 90, colors[1]), (5, 10, colors[2]), (95, 10, colors[3]));
    }

    [Fact]
    public void A_sliced_image_keeps_its_border_and_shrinks_it_only_when_it_must()
    {
        // The middle 4 by 4 pixels of the 12 by 12 picture are green and the border of 4 around
        // them is red.
        var frame = Pictures.Painted(12, 12, (x, y) => (x / 4, y / 4) == (1, 1) ? Color.Green : Color.Red);
        var sprite = Sprite.Create(frame, new Rect(0, 0, 12, 12), Vector2.Zero, border: Vector4.One * 4);
        foreach (var image in new[] { canvas.Add<Image>(0, 0, 100, 50), canvas.Add<Image>(0, 60, 100, 4) })
        {
            (image.Sprite, image.Type) = (sprite, ImageType.Sliced);
        }

        var picture = engine.Draw();

        // The first image keeps borders of 4 on each side, which leaves 100 - 8 by 50 - 8 green
        // pixels. The second is only 4 high, less than its two borders together, so they shrink to
        // fit and it shows 400 red pixels and no green.
        Assert.Equal(92 * 42, picture.Count(Color.Green));
        Assert.Equal(100 * 54 - 92 * 42, picture.Count(Color.Red));
    }

    [Fact]
    public void Masks_nest_and_hold_only_for_their_children()
    {
        var shape = canvas.Add<Image>(0, 0, 100, 100);
        // The right half of the sprite is clear, so the mask lets through only the left 50
        // columns.
        shape.Sprite = Sprite.Create(Pictures.Painted(2, 1, (x, _) => x == 0 ? Color.White : Color.Clear));
        shape.With<Mask>().ShowGraphic = false;
        var inside = shape.Add<RectMask>(0, 0, 100, 30).Add<Image>(0, 0, 100, 100);
        inside.Color = Color.Red;
        // Its own canvas with overridden sorting takes this image out of both masks, though it
        // lies outside them and is a child of what they clip.
        var escaping = inside.Add<Image>(90, 90, 10, 10);
        (escaping.Color, escaping.With<Canvas>().OverrideSorting) = (Color.Blue, true);
        canvas.Add<Image>(60, 60, 10, 10).Color = Color.Green;

        var picture = engine.Draw();

        Color[] colors = [Color.Red, Color.Blue, Color.Green, Color.White];
        // Red is cut to 50 by 30 pixels by the two masks together. Blue and green keep their full
        // 10 by 10, and no white shows because the mask hides its own graphic.
        Assert.Equal([1500, 100, 100, 0], colors.Select(color => picture.Count(color)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_canvas_fills_the_view_of_a_turned_camera_and_sorts_among_its_sprites(bool isOrthographic)
    {
        var camera = new SceneObject().AddComponent<Camera>();
        camera.Orthographic = isOrthographic;
        (canvas.RenderMode, canvas.WorldCamera, canvas.SortingOrder) = (RenderMode.Camera, camera, -1);
        canvas.Add<Image>(0, 0, 100, 60).Color = Color.Red;
        camera.Transform.SetPositionAndRotation(new Vector3(0, 0, -10), Quaternion.Euler(new Vector3(0, 0, 40)));
        new SceneObject().AddComponent<SpriteRenderer>().Sprite = Sprite.Create(Pictures.Solid(Color.Green), 1);

        // The red area still ends exactly at column 99 and row 59, so the canvas has turned with
        // the camera and matches its view pixel for pixel.
        engine.Draw().AssertShows((0, 0, Color.Red), (99, 59, Color.Red), (99, 60, Color.Black), (50, 50, Color.Green));
    }

    [Fact]
    public void Labels_take_their_colour_tags_alignment_and_clipping_to_the_screen()
    {
        var label = canvas.Add<Text>(0, 0, 100, 100);
        (label.Content, label.FontSize, label.Color) = ("I<color='#FF0000'>I</color>\n<color=blue>I", 60, Color.Green);
        (label.Alignment, label.Truncate) = (Alignment.TopLeft, true);

        var picture = engine.Draw();

        // The range is wide because the exact count depends on the letter's shape.
        Assert.InRange(picture.Count(Color.Green), 100, 500);
        Assert.InRange(picture.Count(Color.Red), 100, 500);
        // The second line, the blue one, does not fit into a box of 100 at size 60, so truncation
        // has to drop it whole.
        Assert.Equal(0, picture.Count(Color.Blue));
        // Takes the right half and the lowest 38 rows of the left half, which stay empty when the
        // text sits at the top left.
        var rightAndBelow = picture.GetPixels(50, 0, 50, 100).Concat(picture.GetPixels(0, 0, 50, 38));
        Assert.All(rightAndBelow, pixel => Assert.Equal(Color.Black, pixel));
    }

    [Fact]
    public void Text_that_is_scaled_up_has_sharp_edges_and_is_not_shaped_again()
    {
        var mesh = new SceneObject().AddComponent<TextMesh>();
        (mesh.Content, mesh.FontSize, mesh.Transform.Position) = ("H", 10, new Vector3(0, 0, 5));
        var camera = new SceneObject().AddComponent<Camera>();
        camera.OrthographicSize = 0.5f;
        engine.Draw();
        // The first draw has shaped the text, so from here on the count must stand still.
        var shaped = TextLayout.ShapeCount;

        // A view ten times smaller magnifies the letter ten times. Glyphs kept from the first draw
        // would show wide grey edges.
        camera.OrthographicSize = 0.05f;
        var picture = engine.Draw();

        // Counts the pixels that are neither nearly white nor nearly black, which are the smoothed
        // edges. At least one proves that an edge is in view.
        var blurred = 100 * 100 - picture.Count(Color.White, 40) - picture.Count(Color.Black, 40);
        Assert.InRange(blurred, 1, picture.Count(Color.White, 40) / 4);
        Assert.Equal(shaped, TextLayout.ShapeCount);
    }

    [Fact]
    public void Text_looks_the_same_after_a_flood_of_large_glyphs_and_the_atlas_stays_small()
    {
        canvas.Add<Text>(0, 0, 100, 100).Content = "Hello";
        var before = engine.Draw().GetPixels32();
        // The label lies outside the 100 by 100 window, so its glyphs can change the picture only
        // through what they do to the shared atlas.
        var flood = canvas.Add<Text>(1000, 1000, 100, 100);
        flood.FontSize = 480;
        for (var round = 0; round < 20; round++)
        {
            // Each round uses the next four characters, so none repeats and eighty different large
            // glyphs are asked for.
            flood.Content = string.Concat(Enumerable.Range(0x4E00 + round * 4, 4).Select(letter => (char)letter));
            engine.Step();
        }

        var after = engine.Draw().GetPixels32();
        Assert.All(before.Zip(after), pair => Assert.InRange(pair.First.R - pair.Second.R, -3, 3));
        Assert.InRange(GraphicsSystem.Current.DeviceObjectCount, 1, 14);
    }

    [Theory]
    [InlineData(100)]
    [InlineData(1)]
    public void Bad_text_fonts_and_sizes_draw_without_an_error_in_a_window_of(int side)
    {
        Screen.SetResolution(side, side);
        canvas.With<CanvasScaler>();
        // The font is destroyed before use, so labels with an even index hold a dead font and the
        // others name a family that does not exist.
        var lost = Font.FromFamily("Lost");
        EngineObject.DestroyImmediate(lost);
        string?[] texts =
        [
            null, "", " ", "\n\n", "\uD800a\uDC00", "\0\a\r\t\uFFFF\U0010FFFF", "\u202Eab\u2067ج\u2069\u2069",
            "\u0301\u064E", "<color=", "</b><size=1e30>x<size=NaN>", "<b></b>",
            new string('m', 1_000_000), string.Concat(Enumerable.Repeat("ب a ", 2000)),
        ];
        foreach (var (index, text) in texts.Index())
        {
            var label = canvas.Add<Text>(0, 0, index % 3 * 200 - 200, 50);
            (label.Content, label.ShrinkToFit) = (text, text?.Length < 100);
            label.Font = index % 2 == 0 ? lost : Font.FromFamily("No such family");
            var field = canvas.Add<Text>(0, 0, 300, 50).With<InputField>();
            (field.Label, field.Content) = (field.GetComponent<Text>(), text?.Length < 100 ? text : "");
            field.Activate();
            engine.Step();
            // Turned off so that the long texts are not laid out again in later rounds.
            label.Enabled = false;
            engine.Press(KeyCode.UpArrow, KeyCode.LeftArrow, KeyCode.Backspace);
        }
        foreach (var size in new[] { 0, -5, float.NaN, float.PositiveInfinity })
        {
            var label = canvas.Add<Text>(0, 0, size, size);
            (label.Content, label.FontSize, label.LineSpacing) = ("a b", size, size);
        }

        engine.Click(Vector2.Zero);
    }
}
