/*
 * Serves cameras once a frame, in the input phase, which runs while the engine is paused too.
 * Request queues a permission request, and Poll answers it once StateOf gives something other than
 * Undecided. Poll then has Refresh copy the newest frame of each playing texture's feed through
 * one shared buffer. Textures join Playing from outside this class.
 */
namespace Omnir;

/// <summary>Brings the pictures of playing cameras into their textures, and answers permission requests.</summary>
internal sealed class DeviceCameraSystem : EngineSystem
{
    private readonly List<PermissionRequest> waiting = [];
    /// <summary>
    /// Shared by all textures and only ever grown: after a 640 x 480 feed it holds 307200 colours,
    /// of which a 320 x 240 feed uses the first 76800.
    /// </summary>
    private Color32[] frame = [];

    public DeviceCameraSystem() => Engine.Current.On(FramePhase.Input, Poll);

    public static DeviceCameraSystem Current => Engine.Current.GetSystem<DeviceCameraSystem>();

    /// <summary>Null when the engine was given no access to cameras.</summary>
    public ICameraDevices? Devices { get; } = Engine.Current.Options.CameraDevices;

    public List<CameraTexture> Playing { get; } = [];

    public PermissionState StateOf(Permission permission) => permission switch
    {
        Permission.Camera when Devices is not null => Devices.Permission,
        _ => PermissionState.Denied,
    };

    /// <summary>
    /// The microphone, or a camera when Devices is null, counts as Denied, so its request is queued
    /// all the same and refused at the next poll.
    /// </summary>
    public PermissionRequest Request(Permission permission)
    {
        var request = new PermissionRequest(permission);
        if (permission == Permission.Camera && Devices?.Permission == PermissionState.Undecided)
        {
            Devices.RequestPermission();
        }
        waiting.Add(request);
        return request;
    }

    protected internal override void Stop()
    {
        // Walks a copy, since stopping a texture may change Playing.
        foreach (var texture in Playing.ToArray())
        {
            texture.Stop();
        }
    }

    private void Poll()
    {
        // Answered in a later frame even when the answer is known, as a phone's dialog would be.
        for (var index = waiting.Count - 1; index >= 0; index--)
        {
            var request = waiting[index];
            var state = StateOf(request.Permission);
            if (state != PermissionState.Undecided)
            {
                // Removed before it is answered, so that a failure in Answer cannot get the
                // request answered twice.
                waiting.RemoveAt(index);
                request.Answer(state == PermissionState.Granted);
            }
        }
        for (var index = Playing.Count - 1; index >= 0; index--)
        {
            EngineLog.Guard(Refresh, Playing[index]);
        }
    }

    private void Refresh(CameraTexture texture)
    {
        // Cleared first, so that every early return below leaves it false.
        texture.DidUpdateThisFrame = false;
        if (texture.Feed is not { } feed)
        {
            return;
        }
        if (feed.IsDenied)
        {
            texture.Stop();
            return;
        }
        // Waits while the camera has not yet told its size, which reads as 0 until then.
        if (feed.Width < 1 || feed.Height < 1 || feed.Width > Texture.MaxSize || feed.Height > Texture.MaxSize)
        {
            return;
        }
        if ((texture.Width, texture.Height) != (feed.Width, feed.Height))
        {
            texture.Reinitialize(feed.Width, feed.Height);
        }
        var count = feed.Width * feed.Height;
        if (frame.Length < count)
        {
            frame = new Color32[count];
        }
        var pixels = frame.AsSpan(0, count);
        if (feed.TryRead(pixels))
        {
            texture.Write(texture.Area, pixels);
            texture.Apply();
            texture.DidUpdateThisFrame = true;
        }
    }
}
