using SDL;
using static SDL.SDL3;

namespace Omnir.Sdl;

/// <summary>The desktop's cameras, through SDL's camera subsystem, which starts when first asked for.</summary>
public sealed unsafe class SdlCameras : ICameraDevices
{
    private bool isStarted;
    private bool hasFailed;

    /// <summary>The cameras attached now, with which of them faces the user.</summary>
    public IReadOnlyList<CameraDevice> Devices
    {
        get
        {
            if (!Start())
            {
                return [];
            }
            using var cameras = SDL_GetCameras();
            var devices = new List<CameraDevice>();
            for (var index = 0; cameras is not null && index < cameras.Count; index++)
            {
                var id = cameras[index];
                devices.Add(new CameraDevice(
                    SDL_GetCameraName(id) ?? $"Camera {(uint)id}",
                    SDL_GetCameraPosition(id) == SDL_CameraPosition.SDL_CAMERA_POSITION_FRONT_FACING));
            }
            return devices;
        }
    }

    /// <summary>
    /// A desktop grants cameras as a whole once the subsystem runs; a platform that asks per camera refuses through
    /// the feed's <see cref="ICameraFeed.IsDenied"/>.
    /// </summary>
    public PermissionState Permission => !isStarted ? PermissionState.Undecided
        : hasFailed ? PermissionState.Denied
        : PermissionState.Granted;

    /// <summary>Starts the camera subsystem, which is all that a desktop asks.</summary>
    public void RequestPermission() => Start();

    /// <summary>Opens the camera of a name at the nearest size and rate it offers.</summary>
    public ICameraFeed Open(string name, int width, int height, float framesPerSecond)
    {
        if (!Start())
        {
            throw new InvalidOperationException($"Cameras cannot be used here: {SDL_GetError()}.");
        }
        using var cameras = SDL_GetCameras();
        for (var index = 0; cameras is not null && index < cameras.Count; index++)
        {
            if (SDL_GetCameraName(cameras[index]) == name)
            {
                return SdlCameraFeed.Open(cameras[index], width, height, framesPerSecond);
            }
        }
        throw new InvalidOperationException($"There is no camera \"{name}\".");
    }

    /// <summary>Stops the camera subsystem, if it was started.</summary>
    public void Dispose()
    {
        if (isStarted && !hasFailed)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        }
        isStarted = false;
    }

    private bool Start()
    {
        if (!isStarted)
        {
            isStarted = true;
            SdlWindow.FinishOpening();
            hasFailed = !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_CAMERA);
        }
        return !hasFailed;
    }
}
