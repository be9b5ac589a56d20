using SDL;
using static SDL.SDL3;

namespace Omnir.Sdl;

/// <summary>One open camera of SDL, whose frames are converted to plain colours and turned bottom row first.</summary>
internal sealed unsafe class SdlCameraFeed : ICameraFeed
{
    private SDL_Camera* camera;

    private SdlCameraFeed(SDL_Camera* camera) => this.camera = camera;

    /// <summary>The width of the frames, in pixels; 0 until the first frame has come.</summary>
    public int Width { get; private set; }

    /// <summary>The height of the frames, in pixels; 0 until the first frame has come.</summary>
    public int Height { get; private set; }

    /// <summary>A desktop camera is never turned: 0 degrees.</summary>
    public int Rotation => 0;

    /// <summary>Never: rows are turned round as they are copied.</summary>
    public bool IsMirroredVertically => false;

    /// <summary>Whether the user has refused this camera.</summary>
    public bool IsDenied => camera != null
        && SDL_GetCameraPermissionState(camera) == SDL_CameraPermissionState.SDL_CAMERA_PERMISSION_STATE_DENIED;

    /// <summary>Opens a camera, asking for the nearest format it offers to a size and rate.</summary>
    public static SdlCameraFeed Open(SDL_CameraID id, int width, int height, float framesPerSecond)
    {
        // SDL picks the nearest format that the camera offers and converts to this one.
        var wanted = new SDL_CameraSpec
        {
            format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            width = width,
            height = height,
            framerate_numerator = (int)MathF.Round(framesPerSecond * 1000),
            framerate_denominator = 1000,
        };
        var camera = SDL_OpenCamera(id, &wanted);
        return camera != null
            ? new SdlCameraFeed(camera)
            : throw new InvalidOperationException($"The camera cannot start: {SDL_GetError()}.");
    }

    /// <summary>Copies the newest frame, if one has come and the pixels have room for it.</summary>
    public bool TryRead(Span<Color32> pixels)
    {
        if (camera == null || IsDenied)
        {
            return false;
        }
        ulong timestamp;
        var frame = SDL_AcquireCameraFrame(camera, &timestamp);
        if (frame == null)
        {
            return false;
        }
        try
        {
            return Copy(frame, pixels);
        }
        finally
        {
            SDL_ReleaseCameraFrame(camera, frame);
        }
    }

    /// <summary>Closes the camera.</summary>
    public void Dispose()
    {
        if (camera != null)
        {
            SDL_CloseCamera(camera);
            camera = null;
        }
    }

    private bool Copy(SDL_Surface* frame, Span<Color32> pixels)
    {
        var converted = frame->format == SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
            ? frame
            : SDL_ConvertSurface(frame, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        if (converted == null)
        {
            return false;
        }
        try
        {
            // The size is learnt from the first frame; the caller makes room for it and asks again.
            if ((Width, Height) != (converted->w, converted->h) || pixels.Length < converted->w * converted->h)
            {
                (Width, Height) = (converted->w, converted->h);
                return false;
            }
            for (var row = 0; row < Height; row++)
            {
                var source = new ReadOnlySpan<Color32>(
                    (byte*)converted->pixels + (long)row * converted->pitch, Width);
                source.CopyTo(pixels.Slice((Height - 1 - row) * Width, Width));
            }
            return true;
        }
        finally
        {
            if (converted != frame)
            {
                SDL_DestroySurface(converted);
            }
        }
    }
}
