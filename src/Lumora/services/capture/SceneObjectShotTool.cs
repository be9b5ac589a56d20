using System.Collections;
using System.Globalization;
using Lumora.Framework.Base.Tools;
using Lumora.Framework.Utilities;
using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>Takes thumbnails of single scene objects as PNG files, one request at a time, a frame each.</summary>
[LuaExport]
public static class SceneObjectShotTool
{
    /// <summary>The layer that an object is moved to while its thumbnail is taken.</summary>
    public const int ShotLayer = 30;

    private static readonly ILog Log = LogManager.GetLogger(typeof(SceneObjectShotTool));
    private static readonly Queue<Request> captureQueue = new();
    private static Camera? shotCamera;
    private static bool isCapturing;

    /// <summary>The camera that sees only the thumbnail layer. It stays disabled, and draws when asked to.</summary>
    public static Camera ShotCamera
    {
        get
        {
            if (shotCamera.IsAlive())
            {
                return shotCamera;
            }
            var holder = new SceneObject("ScreenshotCamera");
            EngineObject.KeepAcrossScenes(holder);
            shotCamera = holder.AddComponent<Camera>();
            shotCamera.Enabled = false;
            (shotCamera.CullingMask, shotCamera.NearClipPlane) = (new LayerMask(1 << ShotLayer), 0.1f);
            (shotCamera.Orthographic, shotCamera.BackgroundColor) = (false, default);
            return shotCamera;
        }
    }

    public static string BaseSavePath => Path.Join(Application.PersistentDataPath, "PrefabThumbnails");

    /// <summary>The folder of the day that thumbnails were first taken, for the rest of the process.</summary>
    public static string SavePath => field ??= Path.Join(
        BaseSavePath, DateTime.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture));

    /// <summary>Queues a thumbnail; the callback gets the file's path, or null when it could not be made.</summary>
    /// <param name="filename">The file's path; empty for a name of its own in <see cref="SavePath"/>.</param>
    /// <param name="scaleFactor">How far away the camera stands, in sizes of the object.</param>
    public static void CaptureImage(
        SceneObject target, Action<string?>? callback, string? filename, int width, int height, float scaleFactor = 1)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (width is < 1 or > Texture.MaxSize || height is < 1 or > Texture.MaxSize || !(scaleFactor > 0))
        {
            throw new ArgumentException(
                $"A thumbnail of {width} x {height} at a scale of {scaleFactor} cannot be taken: a side is 1 to "
                + $"{Texture.MaxSize} pixels and the scale above 0.");
        }
        captureQueue.Enqueue(new Request(target, callback, filename, width, height, scaleFactor));

        // Not while one runs: it takes the request off the queue first, and would otherwise have a twin.
        if (!isCapturing)
        {
            isCapturing = true;
            RoutineTool.Instance.StartRoutine(RunQueue());
        }
    }

    /// <summary>The file name of a thumbnail taken now: the object's name, made safe, and the time.</summary>
    internal static string FileNameFor(string objectName, DateTime now)
    {
        var name = string.Concat(objectName.Select(letter =>
            Path.GetInvalidFileNameChars().Contains(letter) || letter == '\\' ? '_' : letter));
        return string.Format(CultureInfo.InvariantCulture, "{0}_{1:yyyyMMddHHmmssfff}.png", name, now);
    }

    private static IEnumerator RunQueue()
    {
        try
        {
            while (captureQueue.Count > 0)
            {
                yield return new WaitForEndOfFrame();
                yield return Capture(captureQueue.Dequeue());
            }
        }
        finally
        {
            isCapturing = false;
        }
    }

    private static IEnumerator Capture(Request request)
    {
        var layers = new List<(SceneObject Holder, int Layer)>();
        if (!request.Target.IsAlive())
        {
            request.Callback?.Invoke(null);
            yield break;
        }
        foreach (var part in request.Target.GetComponentsInChildren<Transform>(includeInactive: true))
        {
            layers.Add((part.SceneObject, part.SceneObject.Layer));
            part.SceneObject.Layer = ShotLayer;
        }
        string? written = null;
        RenderTexture? picture = null;
        try
        {
            if (request.Target.GetComponent<Renderer>() is not { } renderer)
            {
                Log.Error("目标对象未找到 Renderer 组件。");
                yield break;
            }
            picture = new RenderTexture(request.Width, request.Height, 24);
            var path = string.IsNullOrEmpty(request.Filename)
                ? Path.Join(SavePath, FileNameFor(request.Target.Name, DateTime.Now))
                : request.Filename;
            var shot = Shoot(renderer.Bounds, request.ScaleFactor, picture);
            var bytes = shot.EncodeToPng();
            EngineObject.Destroy(shot);
            Log.Info("save " + path);
            written = GameUtility.SafeWriteAllBytes(path, bytes) ? path : null;
            ShotCamera.TargetTexture = null;
            RenderTexture.Active = null;
            yield return new WaitForEndOfFrame();
        }
        finally
        {
            request.Callback?.Invoke(written);
            EngineObject.Destroy(picture);
            foreach (var (holder, layer) in layers)
            {
                if (holder.IsAlive())
                {
                    holder.Layer = layer;
                }
            }
        }
    }

    /// <summary>Draws the thumbnail layer from in front of a box, far enough back to see all of it.</summary>
    private static Texture2D Shoot(Bounds bounds, float scaleFactor, RenderTexture into)
    {
        var camera = ShotCamera;
        var extents = bounds.Extents;
        var distance = MathF.Max(extents.X, MathF.Max(extents.Y, extents.Z)) * scaleFactor * 2;
        var ahead = camera.Transform.Forward;
        camera.Transform.Position = bounds.Center - ahead * distance;
        camera.Transform.LookAt(bounds.Center);
        camera.TargetTexture = into;
        camera.Render();
        return into.ToTexture2D();
    }

    private sealed record Request(
        SceneObject Target, Action<string?>? Callback, string? Filename, int Width, int Height, float ScaleFactor);
}
