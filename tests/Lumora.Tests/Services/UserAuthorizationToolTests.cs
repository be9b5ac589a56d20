/*
 * Checks the camera side of UserAuthorizationTool: a permission request ends with the user's
 * answer, which later queries repeat, and OpenCamera picks a device by its index in the list. Each
 * test builds its own TestEngine around SyntheticCameras, whose Answer plays the user's choice.
 */
using Lumora.Framework.Tools;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

public sealed class UserAuthorizationToolTests
{
    [Theory]
    [InlineData(PermissionState.Granted, true)]
    [InlineData(PermissionState.Denied, false)]
    public void A_request_completes_with_the_users_answer_and_the_answer_is_kept(PermissionState answer, bool granted)
    {
        var cameras = new SyntheticCameras { Answer = answer };
        using var engine = new TestEngine(options => options with { CameraDevices = cameras });
        // Must be false in the Granted case too: authorization comes from making the request, not
        // from the answer lying ready.
        Assert.False(UserAuthorizationTool.HasUserAuthorization(Permission.Camera));

        var request = UserAuthorizationTool.RequestUserAuthorization(Permission.Camera);
        engine.Step(2);

        Assert.True(request.IsDone);
        Assert.Equal(granted, request.IsGranted);
        Assert.Equal(granted, UserAuthorizationTool.HasUserAuthorization(Permission.Camera));
    }

    [Fact]
    public void Opens_the_camera_at_its_place_in_the_list_with_the_asked_size_and_leaves_it_stopped()
    {
        using var engine = new TestEngine(options => options with { CameraDevices = new SyntheticCameras() });

        var camera = UserAuthorizationTool.OpenCamera(1, 640, 480, 15);

        Assert.Equal(("Front", 640, 480, 15f, false),
            (camera.DeviceName, camera.RequestedWidth, camera.RequestedHeight, camera.RequestedFps, camera.IsPlaying));
        // Index 1 is the last camera, so 2 is just past the end of the list.
        Assert.Throws<ArgumentOutOfRangeException>(() => UserAuthorizationTool.OpenCamera(2, 640, 480, 15));
    }
}
