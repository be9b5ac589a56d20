/*
 * Checks device cameras from the permission request to the pixels in a texture. The first test
 * drives synthetic cameras by hand: permission, frames and denial are set on the fake, and the
 * engine takes notice of them in its next step. The second uses an engine with no devices, and the
 * third asks the SDL cameras directly, without an engine.
 */
using Lumora.Testing;
using Omnir.Sdl;

namespace Omnir.Tests;

public sealed class DeviceCameraTests
{
    [Fact]
    public void A_granted_camera_brings_each_new_frame_into_its_texture_upright()
    {
        var cameras = new SyntheticCameras();
        using var engine = new TestEngine(options => options with { CameraDevices = cameras });
        Assert.Equal([new CameraDevice("Back", false), new CameraDevice("Front", true)], CameraTexture.Devices);
        var texture = new CameraTexture("Front", 4, 2);
        // Play throws while the permission is undecided; the same texture plays further down, once
        // the camera is granted.
        Assert.Throws<InvalidOperationException>(texture.Play);

        var request = Application.RequestPermission(Permission.Camera);
        Assert.False(request.IsDone);
        // The request is not completed by this assignment but by the step after it, which looks at
        // the permission again.
        cameras.Permission = PermissionState.Granted;
        engine.Step();
        Assert.True(request is { IsDone: true, IsGranted: true });
        Assert.True(Application.HasPermission(Permission.Camera));

        texture.Play();
        Assert.Equal(("Front", 4, 2, 30f), (cameras.Opened, cameras.Feed!.Width, cameras.Feed.Height, 30f));
        // The frame is 3 by 2 although 4 by 2 was asked for, and the texture must take the size of
        // what arrives.
        cameras.Feed.Send(3, 2);
        engine.Step();
        Assert.True(texture.DidUpdateThisFrame);
        Assert.Equal((3, 2), (texture.Width, texture.Height));
        texture.AssertShows((0, 0, Color.Red), (2, 0, Color.Green), (0, 1, Color.Blue));
        // No frame was sent since the last step, so the update flag must fall back to false.
        engine.Step();
        Assert.False(texture.DidUpdateThisFrame);

        // A camera denied during play is given up in the next step: its feed is disposed and the
        // texture stops.
        cameras.Feed.IsDenied = true;
        engine.Step();
        Assert.True(cameras.Feed.IsDisposed);
        Assert.False(texture.IsPlaying);
    }

    [Fact]
    public void Without_cameras_or_a_microphone_every_request_is_refused_in_the_next_frame()
    {
        using var engine = new TestEngine();
        Assert.Empty(CameraTexture.Devices);
        var (camera, microphone) =
            (Application.RequestPermission(Permission.Camera), Application.RequestPermission(Permission.Microphone));
        engine.Step();
        Assert.True(camera is { IsDone: true, IsGranted: false } && microphone is { IsDone: true, IsGranted: false });
        var error = Assert.Throws<InvalidOperationException>(new CameraTexture().Play);
        Assert.Contains("no camera", error.Message, StringComparison.Ordinal);
        Assert.Throws<ArgumentException>(() => new CameraTexture("", 0, 10));
    }

    [Fact]
    public void The_desktop_cameras_start_on_request_and_list_none_on_a_machine_without()
    {
        Environment.SetEnvironmentVariable("SDL_CAMERA_DRIVER", "dummy");
        using var cameras = new SdlCameras();
        Assert.Equal(PermissionState.Undecided, cameras.Permission);
        // Here the answer is there as soon as the call returns, with no frame in between.
        cameras.RequestPermission();
        Assert.Equal(PermissionState.Granted, cameras.Permission);
        Assert.Empty(cameras.Devices);
        var error = Assert.Throws<InvalidOperationException>(() => cameras.Open("Front", 640, 480, 30));
        Assert.Contains("Front", error.Message, StringComparison.Ordinal);
    }
}
