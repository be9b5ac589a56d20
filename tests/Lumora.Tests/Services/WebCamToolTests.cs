/*
 * Takes WebCamTool through a whole preview: asking for permission, opening the camera that faces
 * the wished way, showing its texture on a RawImage, and stopping. The engine is stepped once the
 * tool has started and again after a picture is sent, before the results are read.
 */
using Lumora.Framework.Tools;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

public sealed class WebCamToolTests
{
    [Theory]
    [InlineData(PermissionState.Granted, true, "Front")]
    [InlineData(PermissionState.Granted, false, "Back")]
    [InlineData(PermissionState.Denied, true, null)]
    public void The_wished_camera_shows_once_granted_and_a_refusal_leaves_the_preview_empty(
        PermissionState answer, bool front, string? shown)
    {
        var cameras = new SyntheticCameras { Answer = answer };
        using var engine = new TestEngine(options => options with { CameraDevices = cameras });
        var preview = TestUI.CreateCanvas().Add<RawImage>(0, 0, 320, 240);

        WebCamTool.Instance.StartWebCamera(preview, front);
        engine.Step(2);
        // A refusal opens no camera, so Feed may be null here; otherwise this 4 by 3 picture gives
        // the aspect ratio of 1.333 expected below.
        cameras.Feed?.Send(4, 3);
        engine.Step();

        Assert.True(cameras.WasAsked);
        Assert.Equal(shown, cameras.Opened);
        if (shown is null)
        {
            Assert.Null(preview.Texture);
            return;
        }
        var texture = Assert.IsType<CameraTexture>(preview.Texture);
        Assert.True(texture.IsPlaying);
        Assert.Equal(4 / 3f, preview.GetComponent<AspectFitter>()!.AspectRatio, 4);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), preview.Transform.LocalScale);
        // The front camera's picture is turned half round the Y axis, the back one's is not.
        Assert.Equal(front ? 180 : 0, preview.Transform.LocalEulerAngles.Y, 3);

        WebCamTool.Instance.StopWebCamera();
        Assert.False(texture.IsPlaying);
        Assert.True(cameras.Feed!.IsDisposed);
    }
}
