/*
 * Draws small scenes through one or more cameras and compares single pixels, or counts of pixels,
 * with colours worked out by hand. Stage owns the engine and its main camera, Show puts a sprite
 * into the scene, and Draw returns the picture that the assertions read. In the default view one
 * world unit is one pixel, with the origin at the lower left, so positions in the scene can be
 * read as pixels. Tests change the scene between draws, and later expectations build on the
 * earlier changes.
 */
using Lumora.Testing;
using static Omnir.Tests.Stage;

namespace Omnir.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_sprite_follows_its_transform_flip_and_tint()
    {
        // The picture's quarters are red and green below, blue and white above. At 20 units wide
        // around (30, 60) it covers pixels 20 to 39 across and 50 to 69 up.
        var sprite = Show(Pictures.Quarters(), 30, 60);
        stage.Draw().AssertShows(
            (20, 50, Color.Red), (39, 50, Color.Green), (20, 69, Color.Blue),
            (19, 50, Color.Black), (40, 69, Color.Black));

        // The flip brings red to the lower right and white to the upper left. Tinted yellow at
        // half alpha over black, red gives (0.5, 0, 0) and white (0.5, 0.5, 0).
        sprite.FlipX = true;
        sprite.Color = new Color(1, 1, 0, 0.5f);
        stage.Draw().AssertShows((35, 55, new Color(0.5f, 0, 0)), (25, 65, new Color(0.5f, 0.5f, 0)));

        (sprite.FlipX, sprite.Color) = (false, Color.White);
        // Scaling comes before the turn: the sprite grows to 40 by 20, then stands upright as 20
        // by 40. The red corner at (-20, -10) from the centre turns to (10, -20), so red is now at
        // the lower right.
        sprite.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        sprite.Transform.LocalScale = new Vector3(2, 1, 1);
        stage.Draw().AssertShows((35, 42, Color.Red), (35, 78, Color.Green), (25, 42, Color.Blue));
        Near.Equal(new Vector3(20, 40), sprite.Bounds.Size);
    }

    [Fact]
    public void Draws_by_layer_then_order_then_distance_then_age()
    {
        var (red, green) = (Show(Color.Red), Show(Color.Green));
        (Action Change, Color OnTop)[] steps =
        [
            (() => { }, Color.Green),
            (() => red.Transform.Position += Vector3.Back, Color.Red),
            (() => red.SortingOrder = -1, Color.Green),
            (() => green.SortingLayer = -1, Color.Red),
            (() => red.Enabled = false, Color.Green),
            (() => red.Enabled = true, Color.Red),
            (() => EngineObject.DestroyImmediate(red.SceneObject), Color.Green),
            (() => EngineObject.DestroyImmediate(green.Sprite), Color.Black),
        ];
        // The changes add up, and each one overrules what decided before, so the colour on top
        // switches at every step. The last leaves a renderer whose sprite is destroyed, which has
        // to draw nothing and log nothing.
        foreach (var (change, onTop) in steps)
        {
            change();
            stage.Draw().AssertShows((50, 50, onTop));
        }
        Assert.Empty(stage.Engine.Log.Errors);
    }

    [Fact]
    public void Neighbours_in_the_order_share_a_draw_call_and_a_steady_frame_allocates_nothing()
    {
        var other = Pictures.Solid(Color.Red);
        // The two textures alternate by age, but the sorting order gathers them into two runs of
        // 300, hence two draw calls.
        for (var index = 0; index < 600; index++)
        {
            Show(index % 2 == 0 ? other : Texture2D.White, index % 100).SortingOrder = index % 2;
        }
        // These frames come before the measurement, so that what is allocated once at the start is
        // not counted.
        stage.Engine.Step(3);
        Assert.Equal(2, Graphics.DrawCalls);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Engine.Step(3);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Cameras_stack_by_depth_each_with_its_layers_viewport_and_clearing()
    {
        Show(Color.Red, size: 60);
        Show(Color.Green).SceneObject.Layer = 30;
        (stage.Camera.CullingMask, stage.Camera.BackgroundColor) = (1, Color.Blue.WithAlpha(0));
        // The second camera sees only layer 30 and clears only depth, so the first one's red and
        // blue stay around its green square.
        var second = AddCamera();
        (second.CullingMask, second.ClearMode, second.Depth) = (1 << 30, ClearMode.Depth, 1);
        stage.Draw().AssertShows((50, 50, Color.Green), (25, 25, Color.Red), (5, 5, Color.Blue));

        // Now the second camera draws first, and the clearing of the main one wipes its green
        // away.
        second.Depth = -1;
        stage.Draw().AssertShows((50, 50, Color.Red));

        stage.Camera.Enabled = false;
        (second.ClearMode, second.BackgroundColor) = (ClearMode.SolidColor, Color.White);
        // The view shrinks into the upper right quarter, whose centre is (75, 75). Pixels outside
        // that quarter belong to no camera and stay black.
        second.Rect = new Rect(0.5f, 0.5f, 0.5f, 0.5f);
        stage.Draw().AssertShows((75, 75, Color.Green), (55, 55, Color.White), (45, 45, Color.Black));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Screen_points_agree_with_what_is_drawn(bool isOrthographic)
    {
        var camera = stage.Camera;
        (camera.Orthographic, camera.Rect) = (isOrthographic, new Rect(0.2f, 0, 0.8f, 1));
        // A turn about all three axes and a viewport that starts at 0.2 would expose a conversion
        // that leaves either out.
        camera.Transform.SetPositionAndRotation(new Vector3(40, 45, -80), Quaternion.Euler(new Vector3(5, 10, 30)));
        var point = Show(Color.Red, 70, 55, size: 6).Transform.Position;

        var onScreen = camera.WorldToScreenPoint(point);

        stage.Draw().AssertShows(((int)onScreen.X, (int)onScreen.Y, Color.Red));
        Near.Equal(point, camera.ScreenToWorldPoint(onScreen));
        var ray = camera.ScreenPointToRay(onScreen);
        // The distance is measured from the ray's own origin, so the check holds for both
        // projections.
        Near.Equal(point, ray.GetPoint(Vector3.Distance(ray.Origin, point)), tolerance: 0.02f);
    }

    [Fact]
    public void Solid_meshes_hide_what_is_behind_them_whatever_the_order()
    {
        var slope = new SceneObject("Slope");
        // The slope runs from z = -5 at the left to 5 at the right and passes the sprite's plane
        // at x = 50. It is therefore nearer at 45 and farther at 55, and depth has to decide
        // there, although the sprite's order is lower.
        slope.AddComponent<MeshFilter>().Mesh = new Mesh
        {
            Vertices = [new(0, 0, -5), new(100, 0, 5), new(100, 100, 5), new(0, 100, -5)],
            Triangles = [0, 1, 2, 0, 2, 3],
            Colors = [Color.Blue, Color.Blue, Color.Blue, Color.Blue],
        };
        slope.AddComponent<MeshRenderer>().Material = new Material(Shader.Find("Unlit/Solid")!);
        Show(Color.Red).SortingOrder = -5;
        stage.Draw().AssertShows((45, 50, Color.Blue), (55, 50, Color.Red));

        slope.SetActive(false);
        stage.Draw().AssertShows((45, 50, Color.Red));
    }

    [Fact]
    public void A_disabled_camera_renders_into_a_texture_on_demand_with_true_alpha()
    {
        Show(Pictures.Quarters(), size: 50).Color = Color.White.WithAlpha(0.5f);
        var camera = stage.Camera;
        (camera.Enabled, camera.BackgroundColor) = (false, Color.Clear);
        // The view is 100 units high, so 20 rows make a pixel 5 units. The sprite of 50 units
        // covers 10 pixels around (20, 10): 15 to 24 across and 5 to 14 up.
        camera.TargetTexture = new RenderTexture(40, 20);

        camera.Render();

        camera.TargetTexture.ToTexture2D().AssertShows(
            (17, 7, Color.Red.WithAlpha(0.5f)), (22, 12, Color.White.WithAlpha(0.5f)), (12, 10, Color.Clear));
        // With its target destroyed the camera must not turn to the screen instead, where the
        // sprite would show; the whole picture stays black.
        EngineObject.DestroyImmediate(camera.TargetTexture);
        camera.Enabled = true;
        Assert.Equal(Size * Size, stage.Draw().Count(Color.Black));
    }

    [Fact]
    public void Image_effects_run_in_turn_and_one_that_draws_nothing_or_throws_is_passed_over()
    {
        Show(Pictures.Quarters(), size: 100);
        // The swizzle turns red into blue, green into red and blue into green, and leaves white.
        // The last effect turns the picture by half, so (75, 75) shows the red quarter from (25,
        // 25) as blue.
        AddEffect((source, destination) => Graphics.Blit(source, destination, Filter("texture(_MainTex, Uv).gbra")));
        AddEffect((_, _) => { });
        AddEffect((_, _) => throw new InvalidOperationException("Broken effect"));
        var last = AddEffect(
            (source, destination) => Graphics.Blit(source, destination, Filter("texture(_MainTex, 1.0 - Uv)")));

        stage.Draw().AssertShows((75, 75, Color.Blue), (25, 75, Color.Red), (25, 25, Color.White));
        Assert.Contains("Broken effect", Assert.Single(stage.Engine.Log.Errors));

        last.Enabled = false;
        stage.Draw().AssertShows((25, 25, Color.Blue));

        static Material Filter(string color) => new(new Shader("Filter", $"void main() {{ FragColor = {color}; }}"));
    }

    [Fact]
    public void Follows_the_screen_down_to_one_pixel()
    {
        Show(Color.Red);
        var sizes = new List<(int, int)>();
        Screen.Resized += (width, height) => sizes.Add((width, height));

        // The height still spans 100 units, so a sprite of 20 units becomes 40 pixels at a height
        // of 200.
        Screen.SetResolution(400, 200);
        Assert.Equal(40 * 40, stage.Draw().Count(Color.Red));
        Screen.SetResolution(1, 1);
        stage.Draw().AssertShows((0, 0, Color.Red));

        Assert.Equal([(400, 200), (1, 1)], sizes);
    }

    /// <summary>
    /// AddComponent creates the effect, so its action can only be set afterwards; it has to be
    /// there before the camera next draws, as OnRenderImage calls it unchecked.
    /// </summary>
    private Effect AddEffect(Action<RenderTexture, RenderTexture> apply)
    {
        var effect = stage.Camera.SceneObject.AddComponent<Effect>();
        effect.Apply = apply;
        return effect;
    }

    private sealed class Effect : Behaviour, IImageEffect
    {
        public Action<RenderTexture, RenderTexture>? Apply { get; set; }

        public void OnRenderImage(RenderTexture source, RenderTexture destination) => Apply!(source, destination);
    }
}
