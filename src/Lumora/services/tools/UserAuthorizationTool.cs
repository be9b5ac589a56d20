using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>The user's leave to use the camera or the microphone, and the cameras themselves.</summary>
[LuaExport]
public static class UserAuthorizationTool
{
    /// <summary>Whether the user granted that kind of access.</summary>
    public static bool HasUserAuthorization(Permission mode) => Application.HasPermission(mode);

    /// <summary>Asks the user for that kind of access; the request completes with the answer.</summary>
    public static PermissionRequest RequestUserAuthorization(Permission mode) => Application.RequestPermission(mode);

    /// <summary>A texture of the camera at that place in the list of devices, not yet started.</summary>
    /// <exception cref="ArgumentOutOfRangeException">No camera has that index.</exception>
    public static CameraTexture OpenCamera(int deviceIndex, int width, int height, int fps)
    {
        var devices = CameraTexture.Devices;
        if (deviceIndex < 0 || deviceIndex >= devices.Length)
        {
            throw new ArgumentOutOfRangeException(
                nameof(deviceIndex), deviceIndex, $"There are {devices.Length} cameras, counted from 0.");
        }
        return new CameraTexture(devices[deviceIndex].Name, width, height, fps);
    }
}
