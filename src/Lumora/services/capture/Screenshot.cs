using System.Collections;
using Lumora.Framework.Base.Tools;
using Lumora.Framework.Utilities;
using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>Saves what is on the screen, whole or where an object lies, as PNG.</summary>
[LuaExport]
public static class Screenshot
{
    /// <summary>The layer that an object's copy is drawn on alone.</summary>
    public const int ShotLayer = 31;

    private static readonly ILog Log = LogManager.GetLogger(typeof(Screenshot));

    /// <summary>Saves the whole screen at the end of the frame; the callback gets the path, or null.</summary>
    public static void ShotFullScene(string filePath, Action<string?>? callback) =>
        RoutineTool.Instance.StartRoutine(ShootScreen(filePath, callback));

    /// <summary>Saves an object alone, as it would appear where it is on the screen, at once.</summary>
    public static void ShotGo(string filePath, SceneObject go, Action<string?>? callback)
    {
        ArgumentNullException.ThrowIfNull(go);
        if (Camera.Main is not { } main || Graphics.HasDevice is false)
        {
            Log.Error($"{go.Name} cannot be photographed: there is no main camera, or nothing is drawn.");
            callback?.Invoke(null);
            return;
        }

        var camera = CopyOf(main);
        var copy = EngineObject.Instantiate(go, go.Transform.Parent);
        copy.Transform.LocalPosition = go.Transform.LocalPosition;
        copy.Layer = ShotLayer;
        for (var index = 0; index < copy.Transform.ChildCount; index++)
        {
            copy.Transform.GetChild(index).SceneObject.Layer = ShotLayer;
        }
        var screen = new RenderTexture(Screen.Width, Screen.Height);
        var previous = RenderTexture.Active;
        string? written = null;
        try
        {
            var rect = GetBoundsRect(copy, Screen.Height / (2 * main.OrthographicSize));
            if (rect.Width < 1 || rect.Height < 1)
            {
                Log.Error($"{go.Name} cannot be photographed: nothing of it is on the screen.");
                return;
            }
            camera.TargetTexture = screen;
            camera.Render();
            RenderTexture.Active = screen;
            var picture = new Texture2D((int)rect.Width, (int)rect.Height);
            picture.ReadPixels(rect, 0, 0);
            written = SavePngToFile(filePath, picture.EncodeToPng()) ? filePath : null;
            EngineObject.Destroy(picture);
        }
        finally
        {
            RenderTexture.Active = previous.OrNull();
            EngineObject.Destroy(screen);
            EngineObject.Destroy(camera.SceneObject);
            EngineObject.Destroy(copy);
            callback?.Invoke(written);
        }
    }

    /// <summary>The screen pixels that an object and its descendants cover, for a number of pixels a unit.</summary>
    /// <remarks>Measured from the main camera's place, and cut at the screen's edges.</remarks>
    public static Rect GetBoundsRect(SceneObject go, float single)
    {
        ArgumentNullException.ThrowIfNull(go);
        var renderers = go.GetComponentsInChildren<Renderer>();
        if (renderers.Length == 0)
        {
            return default;
        }
        var centre = renderers.Aggregate(Vector3.Zero, (sum, renderer) => sum + renderer.Bounds.Center)
            / renderers.Length;
        var box = new Bounds(centre, Vector3.Zero);
        foreach (var renderer in renderers)
        {
            box.Encapsulate(renderer.Bounds);
        }

        var view = Camera.Main?.Transform.Position ?? Vector3.Zero;
        var (width, height) = (Screen.Width, Screen.Height);
        var (left, bottom) = (Pixel(box.Min.X - view.X, width), Pixel(box.Min.Y - view.Y, height));
        var (right, top) = (Pixel(box.Max.X - view.X, width), Pixel(box.Max.Y - view.Y, height));
        return new Rect(left, bottom, right - left, top - bottom);

        int Pixel(float coordinate, int side) =>
            Math.Clamp((int)(coordinate * single + side / 2), 0, side);
    }

    public static bool SavePngToFile(string filePath, byte[] bytes) => GameUtility.SafeWriteAllBytes(filePath, bytes);

    private static IEnumerator ShootScreen(string filePath, Action<string?>? callback)
    {
        yield return new WaitForEndOfFrame();
        string? written = null;
        try
        {
            var picture = Screen.Capture();
            written = SavePngToFile(filePath, picture.EncodeToPng()) ? filePath : null;
            EngineObject.Destroy(picture);
        }
        finally
        {
            callback?.Invoke(written);
        }
    }

    /// <summary>A bare camera that sees as the main one does: its components are not copied along.</summary>
    private static Camera CopyOf(Camera main)
    {
        var camera = new SceneObject("ScreenshotCamera").AddComponent<Camera>();
        camera.Enabled = false;
        camera.Transform.Position = main.Transform.Position;
        camera.Transform.Rotation = main.Transform.Rotation;
        (camera.Orthographic, camera.OrthographicSize, camera.FieldOfView) =
            (main.Orthographic, main.OrthographicSize, main.FieldOfView);
        (camera.NearClipPlane, camera.FarClipPlane) = (main.NearClipPlane, main.FarClipPlane);
        (camera.ClearMode, camera.BackgroundColor) = (ClearMode.SolidColor, default);
        camera.CullingMask = new LayerMask(1 << ShotLayer);
        return camera;
    }
}
