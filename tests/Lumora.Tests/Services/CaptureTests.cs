/*
 * Tests three ways of turning a scene into a picture: thumbnails of one object, screenshots of the
 * screen or of an object on it, and a camera that renders a model into its own texture. Thumbnails
 * and screenshots finish some frames later through a callback, so the tests step the engine until
 * the callbacks have answered and then read the saved files. Coloured squares of one unit make
 * orientation and cropping visible at single pixels.
 */
using Lumora.Framework.Tools;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

/// <summary>A 100 x 100 screen whose main camera puts 10 pixels on a unit and the origin in the middle.</summary>
public sealed class CaptureTests : IDisposable
{
    private readonly TestEngine engine = TestEngine.WithWindow(100, 100);
    private readonly Camera main;

    public CaptureTests()
    {
        main = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        (main.OrthographicSize, main.Transform.Position) = (5, new Vector3(0, 0, -10));
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Thumbnails_are_taken_one_at_a_time_upright_and_alone_even_when_asked_for_during_another()
    {
        var (left, right) = (Square("Left", -1, Color.Red), Square("Right", 1, Pictures.Quarters()));
        var heard = new List<(string? Path, int Frame)>();
        SceneObjectShotTool.CaptureImage(left, path => heard.Add((path, Time.FrameCount)), "", 64, 64, 3);
        // Two frames put the first thumbnail under way without necessarily finishing it, so the
        // second request has to wait its turn.
        engine.Step(2);
        SceneObjectShotTool.CaptureImage(right.SceneObject, path => heard.Add((path, Time.FrameCount)), "", 64, 64, 3);
        engine.StepUntil(() => heard.Count == 2);

        Assert.True(heard[1].Frame - heard[0].Frame >= 2, "The second thumbnail ran beside the first.");
        Assert.All(
            heard, entry => Assert.StartsWith(SceneObjectShotTool.SavePath, entry.Path, StringComparison.Ordinal));
        Assert.Matches(@"Right_\d{17}\.png$", heard[1].Path);
        // Both objects must be on layer 0 after the shots, whatever layer they were taken on.
        Assert.Equal((0, 0), (left.Layer, right.SceneObject.Layer));
        // The last argument, 3, is the camera's distance: the square at (1, 0, 0) is seen from z =
        // -3.
        Assert.Equal(new Vector3(1, 0, -3), SceneObjectShotTool.ShotCamera.Transform.Position);

        // The square fills the middle third; the left one lies out of this picture's left edge, and is not in it.
        var picture = Pictures.Load(heard[1].Path!);
        picture.AssertShows((26, 26, Color.Red), (38, 26, Color.Green), (26, 38, Color.Blue), (3, 32, default));
    }

    /// <summary>
    /// Slashes of both kinds become underscores, so a name cannot lead into another folder. The
    /// digits are the time down to the millisecond: 2024 05 01 10 20 30 456.
    /// </summary>
    [Theory]
    [InlineData("Cup", "Cup_20240501102030456.png")]
    [InlineData("../Cup", ".._Cup_20240501102030456.png")]
    [InlineData("a\\b", "a_b_20240501102030456.png")]
    public void A_thumbnail_is_named_after_its_object_and_the_time_and_stays_in_its_folder(string name, string file)
    {
        var now = new DateTime(2024, 5, 1, 10, 20, 30, 456, DateTimeKind.Local);
        Assert.Equal(file, SceneObjectShotTool.FileNameFor(name, now));
    }

    [Fact]
    public void A_thumbnail_that_cannot_be_taken_or_written_reaches_its_callback_as_nothing()
    {
        var heard = new List<string?>();
        // Bare has no renderer, so there is nothing to photograph, and an error that mentions
        // Renderer is logged.
        SceneObjectShotTool.CaptureImage(new SceneObject("Bare"), heard.Add, "", 8, 8);
        // The path given is that of a folder, so the picture cannot be saved as a file there.
        SceneObjectShotTool.CaptureImage(Square("Red", 0, Color.Red), heard.Add, engine.Folder.Path, 8, 8);
        engine.StepUntil(() => heard.Count == 2);
        Assert.Equal([null, null], heard);
        Assert.Contains(engine.Log.Errors, line => line.Contains("Renderer", StringComparison.Ordinal));
        // Wrong arguments throw at the call itself, unlike failures during the capture, which
        // reach the callback as null.
        Assert.Throws<ArgumentNullException>(() => SceneObjectShotTool.CaptureImage(null!, null, "", 8, 8));
        Assert.Throws<ArgumentException>(
            () => SceneObjectShotTool.CaptureImage(new SceneObject("Big"), null, "", 0, 8));
    }

    [Fact]
    public void Screenshots_are_upright_and_an_object_alone_is_cut_at_the_screen_edge()
    {
        Square("Backdrop", 0, Color.Blue).Transform.LocalScale = new Vector3(10, 10, 1);
        var corner = Square("Corner", 0, Pictures.Quarters());
        // At scale 2 the square spans -5.5 to -3.5 on both axes, which is pixels -5 to 15. Its z
        // of -1 puts it nearer to the camera than the backdrop.
        corner.Transform.Position = new Vector3(-4.5f, -4.5f, -1);
        corner.Transform.LocalScale = new Vector3(2, 2, 1);

        var full = Path.Join(engine.Folder.Path, "full.png");
        // The test never creates folder "a", so saving has to do it.
        var alone = Path.Join(engine.Folder.Path, "a", "alone.png");
        var heard = new List<string?>();
        Screenshot.ShotFullScene(full, heard.Add);
        Screenshot.ShotGo(alone, corner.SceneObject, heard.Add);
        engine.StepUntil(() => heard.Count == 2);
        // The object's shot answers before the full one, although it was requested second.
        Assert.Equal([alone, full], heard);
        Pictures.Load(full).AssertShows(
            (2, 2, Color.Red), (12, 2, Color.Green), (2, 12, Color.Blue), (50, 50, Color.Blue));

        // The corner square reaches 5 pixels beyond the left and bottom edges, so 15 x 15 of it remain.
        Assert.Equal(new Rect(0, 0, 15, 15), Screenshot.GetBoundsRect(corner.SceneObject, 10));
        var cut = Pictures.Load(alone);
        Assert.Equal((15, 15), (cut.Width, cut.Height));
        // White at (12, 12) is the square's own top right quarter, and blue would mean that the
        // backdrop got into the picture.
        cut.AssertShows((2, 2, Color.Red), (12, 2, Color.Green), (12, 12, Color.White));
    }

    [Fact]
    public void A_render_camera_faces_its_model_and_saves_what_it_sees()
    {
        var model = Square("Model", 0, Color.Green);
        var camera = RenderCameraTool.CreateCamera(ClearMode.SolidColor, LayerMask.Everything);
        var tool = RenderCameraTool.CreateRender(camera, 32, 32, 24, (int)RenderTextureFormat.Rgba32);
        tool.SetTarget(model);
        // From z = 7, turned by 180 degrees, the camera looks back along negative z at the model
        // in the origin. It sits 0.55 above the centre, so the model appears in the lower part of
        // the picture, around (16, 10).
        Assert.Equal(new Vector3(0, 0.55f, 7), camera.Transform.LocalPosition);
        Assert.Equal(180, camera.Transform.LocalEulerAngles.Y, 3);
        engine.Step();
        var seen = Texture2D.Decode(tool.GetBytes(), "seen");
        seen.AssertShows((16, 10, Color.Green), (0, 31, default));

        tool.Destroy();
        // The texture is gone after Destroy, so reading it is reported as a misuse of the object's
        // state.
        Assert.Throws<InvalidOperationException>(() => tool.GetBytes());
        Assert.Throws<ArgumentException>(() => RenderCameraTool.CreateRender(camera, 0, 32, 0, 0));
    }

    private static SceneObject Square(string name, float x, Color color) =>
        Square(name, x, Pictures.Solid(color)).SceneObject;

    private static SpriteRenderer Square(string name, float x, Texture2D picture)
    {
        var renderer = new SceneObject(name).AddComponent<SpriteRenderer>();
        // Using the picture's width as pixels per unit makes each square one unit wide, whatever
        // the size of the picture.
        renderer.Sprite = Sprite.Create(picture, pixelsPerUnit: picture.Width);
        renderer.Transform.Position = new Vector3(x, 0, 0);
        return renderer;
    }
}
