namespace Omnir;

/// <summary>A texture that shows what a camera of the device sees, while it plays.</summary>
public sealed class CameraTexture : Texture2D
{
    private const int DefaultWidth = 640;
    private const int DefaultHeight = 480;

    /// <param name="deviceName">A name from <see cref="Devices"/>; empty for the first camera.</param>
    public CameraTexture(
        string deviceName = "",
        int requestedWidth = DefaultWidth,
        int requestedHeight = DefaultHeight,
        float requestedFps = 30)
        : base(requestedWidth, requestedHeight)
    {
        if (!(requestedFps > 0))
        {
            throw new ArgumentException($"A camera runs at more than 0 frames a second, not {requestedFps}.");
        }
        (DeviceName, RequestedWidth, RequestedHeight, RequestedFps) =
            (deviceName ?? "", requestedWidth, requestedHeight, requestedFps);
        Name = "Camera";
    }

    /// <summary>The cameras present now; none when the engine has no access to cameras.</summary>
    public static CameraDevice[] Devices => [.. DeviceCameraSystem.Current.Devices?.Devices ?? []];

    public string DeviceName { get; set; }

    public int RequestedWidth { get; }

    public int RequestedHeight { get; }

    public float RequestedFps { get; }

    public bool IsPlaying => Feed is not null;

    /// <summary>Whether a new frame arrived in this frame.</summary>
    public bool DidUpdateThisFrame { get; internal set; }

    /// <summary>How far the picture must be turned clockwise to stand upright, in degrees.</summary>
    public int VideoRotationAngle => Feed?.Rotation ?? 0;

    /// <summary>Whether the picture arrives upside down, and so must be shown flipped.</summary>
    public bool VideoVerticallyMirrored => Feed?.IsMirroredVertically ?? false;

    internal ICameraFeed? Feed { get; private set; }

    /// <summary>Starts the camera; the picture follows from a later frame on.</summary>
    /// <exception cref="InvalidOperationException">
    /// The user has not granted the camera, or there is no such camera.
    /// </exception>
    public void Play()
    {
        ThrowIfDestroyed();
        if (Feed is not null)
        {
            return;
        }
        var system = DeviceCameraSystem.Current;
        if (system.Devices is not { } devices || devices.Devices.Count == 0)
        {
            throw new InvalidOperationException("There is no camera on this device.");
        }
        if (devices.Permission != PermissionState.Granted)
        {
            throw new InvalidOperationException(
                "The camera may not be used yet: ask with Application.RequestPermission(Permission.Camera) first.");
        }
        var name = DeviceName.Length > 0 ? DeviceName : devices.Devices[0].Name;
        Feed = devices.Open(name, RequestedWidth, RequestedHeight, RequestedFps);
        DeviceName = name;
        system.Playing.Add(this);
    }

    /// <summary>Stops the camera; the texture keeps the last picture.</summary>
    public void Stop()
    {
        if (Feed is null)
        {
            return;
        }
        DeviceCameraSystem.Current.Playing.Remove(this);
        Feed.Dispose();
        (Feed, DidUpdateThisFrame) = (null, false);
    }

    protected override void ReleaseResources()
    {
        if (Feed is not null && Engine.Running is not null)
        {
            Stop();
        }
        Feed?.Dispose();
        Feed = null;
        base.ReleaseResources();
    }
}
