/*
 * Checks how layout adapts to the shape of the screen: the safe area, the camera's size and
 * position, and the canvas's scale matching. The tests set the static Info.ScreenSize first and
 * add the adapter afterwards, as it reads the size when it starts and the results are checked
 * without stepping a frame. Dispose puts the size back for later tests.
 */
using System.Text;
using Lumora.App;
using Lumora.Modules.EventListener;
using Lumora.Modules.ScreenAdapter;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

public sealed class ScreenAdapterTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose()
    {
        Info.ScreenSize = default;
        engine.Dispose();
    }

    /// <summary>
    /// The inset is the same on both sides: 2268 - 2 * 118.8 = 2030.4. Exactly 2:1 and 4:3 keep the
    /// full width, while an upright 1080 x 2160 screen is inset too: 1080 - 2 * 66.74 = 946.52. The
    /// height stays whole.
    /// </summary>
    [Theory]
    [InlineData(2160, 1080, 0, 2160)]
    [InlineData(2268, 1080, 118.8f, 2030.4f)]
    [InlineData(1080, 2160, 66.74157f, 946.5169f)]
    [InlineData(1600, 1200, 0, 1600)]
    public void The_framework_keeps_the_whole_screen_up_to_two_to_one_and_insets_wider_ones(
        float width, float height, float left, float safeWidth)
    {
        Info.ScreenSize = new Vector2(width, height);

        var area = SafeAreaUtility.GetSafeAreaCustom(SafeAreaContainer.DISTANCE_TO_EDGE);

        Assert.Equal(left, area.X, 0.01f);
        Assert.Equal(safeWidth, area.Width, 0.01f);
        Assert.Equal(height, area.Height);
    }

    [Fact]
    public void A_camera_on_a_four_by_three_screen_grows_and_keeps_the_bottom_edge()
    {
        Info.ScreenSize = new Vector2(1024, 768);
        var eye = new SceneObject("Camera");
        // Set before the adapter is added, which takes this size as its default.
        eye.AddComponent<Camera>().OrthographicSize = 3;
        eye.AddComponent<CameraScreenAdapter>();

        Assert.Equal(3 * 1.335f, eye.GetComponent<Camera>()!.OrthographicSize, 0.001f);
        // The size grows from 3 to 4.005, so the camera has to rise by 1.005 for its lower edge to
        // stay at -3.
        var bottom = eye.Transform.Position.Y - eye.GetComponent<Camera>()!.OrthographicSize;
        Assert.Equal(-3, bottom, 0.01f);

        // A fold to a wider screen than the design leaves the size at its default.
        CustomEventListener.DispatchEvent("FOLD_SCREEN_CHANGE", """{"x":2400.5,"y":1080}""");
        // The event carries 2400.5, but the stored width is a whole number.
        Assert.Equal(new Vector2(2400, 1080), Info.ScreenSize);
        // Back to 3 exactly: the size is worked out from the default, not from the enlarged 4.005.
        Assert.Equal(3, eye.GetComponent<Camera>()!.OrthographicSize, 0.001f);
    }

    /// <summary>
    /// In the first case only an anchor is stored, so it becomes the pivot and sets isPivot. In the
    /// others the stored pivot wins over the anchor, in whichever order they stand, and isPivot is
    /// true only where the file says so.
    /// </summary>
    [Theory]
    [InlineData("\"anchor\": [1, 0]", 1, 0, true)]
    [InlineData("\"anchor\": [-2, 0], \"pivot\": [1, 1]", 1, 1, false)]
    [InlineData("\"pivot\": [1, 1], \"anchor\": [0, 0], \"isPivot\": true", 1, 1, true)]
    public void A_stored_older_anchor_becomes_the_pivot_only_when_no_pivot_was_stored(
        string members, float pivotX, float pivotY, bool isPivot)
    {
        Info.ScreenSize = new Vector2(2400, 1080);
        var file = $$"""
            { "name": "Eye", "components": [ { "type": "Omnir.Camera", "OrthographicSize": 3 },
              { "type": "Lumora.Modules.ScreenAdapter.CameraScreenAdapter", {{members}} } ] }
            """;
        // The file refers to no other asset, so the lookup can answer null.
        var template = SceneFile.Parse(Encoding.UTF8.GetBytes(file), "eye.template")
            .BuildTemplate((_, _, _) => null);

        var adapter = EngineObject.Instantiate(template).GetComponent<CameraScreenAdapter>()!;

        Assert.Equal((new Vector2(pivotX, pivotY), isPivot), (adapter.pivot, adapter.isPivot));
    }

    [Theory]
    [InlineData(1024, 768, 0)]
    [InlineData(2160, 1080, 1)]
    public void A_canvas_matches_width_on_tall_screens_and_height_on_wide_ones(int width, int height, float match)
    {
        Info.ScreenSize = new Vector2(width, height);
        var scaler = new SceneObject("Canvas").AddComponent<CanvasScaler>();
        // Neither expected value, so a match of 0 or 1 can only come from the adapter.
        scaler.MatchWidthOrHeight = 0.5f;

        scaler.SceneObject.AddComponent<CanvasScreenAdapter>();

        Assert.Equal(match, scaler.MatchWidthOrHeight);
    }
}
