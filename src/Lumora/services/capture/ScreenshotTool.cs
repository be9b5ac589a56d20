using System.Collections;
using Lumora.Framework.Base.Tools;
using Lumora.Framework.Utilities;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>Saves the screen as JPG over a few frames, and offers saved pictures to the device's gallery.</summary>
[LuaExport]
public static class ScreenshotTool
{
    private const string MediaScanner = "android.media.MediaScannerConnection";

    /// <summary>Saves the whole screen; the callback gets the path, or null when it could not be written.</summary>
    public static void CaptureImage(string filePath, Action<string?>? callback) =>
        RoutineTool.Instance.StartRoutine(Capture(filePath, callback));

    /// <summary>Has the host list a picture in the device's gallery. Without a host, nothing happens.</summary>
    public static void RefreshPhoto(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        HostBridge.FindClass(MediaScanner)?.Call("scanFile", (object)new[] { path });
    }

    private static IEnumerator Capture(string filePath, Action<string?>? callback)
    {
        var picture = new Texture2D(Screen.Width, Screen.Height, TextureFormat.Rgb24, hasMips: true);
        string? written = null;
        try
        {
            yield return new WaitForEndOfFrame();
            picture.ReadPixels(new Rect(0, 0, picture.Width, picture.Height), 0, 0);
            picture.Apply();
            yield return null;
            written = GameUtility.SafeWriteAllBytes(filePath, picture.EncodeToJpg()) ? filePath : null;
            yield return new WaitForEndOfFrame();
        }
        finally
        {
            EngineObject.Destroy(picture);
            callback?.Invoke(written);
        }
    }
}
