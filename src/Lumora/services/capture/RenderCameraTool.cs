using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>A camera that draws a model into a render texture of its own, to show it in the UI or save it.</summary>
[LuaExport]
public sealed class RenderCameraTool
{
    /// <summary>Where the camera stands by default: seven units in front of its target and a little up.</summary>
    public static readonly Vector3 TARGET_POS = new(0, 0.55f, 7);

    /// <summary>Turned about the vertical, to face its target.</summary>
    public static readonly Vector3 TARGET_ROT = new(0, 180, 0);

    public Camera? renderCamera { get; private set; }

    /// <summary>The object that the camera is attached to.</summary>
    public SceneObject? target { get; private set; }

    public RenderTexture? renderTexture { get; private set; }

    /// <summary>A new object "ModelCamera" whose camera clears to transparent and sees the given layers.</summary>
    public static Camera CreateCamera(ClearMode clearFlags, LayerMask layerMask)
    {
        var camera = new SceneObject("ModelCamera").AddComponent<Camera>();
        (camera.ClearMode, camera.CullingMask, camera.BackgroundColor) = (clearFlags, layerMask, default);
        (camera.Orthographic, camera.FieldOfView) = (false, 10);
        return camera;
    }

    /// <summary>A tool whose camera draws into a render texture of its own.</summary>
    /// <param name="format">The number of a <see cref="RenderTextureFormat"/>.</param>
    public static RenderCameraTool CreateRender(Camera camera, int width, int height, int depth, int format)
    {
        var tool = new RenderCameraTool();
        tool.AddRenderTex(camera, width, height, depth, format);
        return tool;
    }

    /// <summary>The same, with a raw image that shows what the camera sees.</summary>
    public static RenderCameraTool CreateRender(
        Camera camera, RawImage raw, int width, int height, int depth, int format)
    {
        ArgumentNullException.ThrowIfNull(raw);
        var tool = CreateRender(camera, width, height, depth, format);
        raw.Texture = tool.renderTexture;
        return tool;
    }

    /// <exception cref="ArgumentException">No render texture can have that size or format.</exception>
    public void AddRenderTex(Camera camera, int width, int height, int depth, int format)
    {
        ArgumentNullException.ThrowIfNull(camera);
        renderCamera = camera;
        renderTexture ??= new RenderTexture(width, height, depth, (RenderTextureFormat)format) { Name = "ModelCamera" };
        camera.TargetTexture = renderTexture;
    }

    /// <summary>Attaches the camera to an object, by default in front of it and facing it.</summary>
    public void SetTarget(SceneObject go, Vector3? pos = null, Vector3? rot = null)
    {
        ArgumentNullException.ThrowIfNull(go);
        var camera = renderCamera ?? throw new InvalidOperationException("The tool has no camera yet.");
        target = go;
        camera.Transform.SetParent(go.Transform, keepWorldPose: false);
        camera.Transform.LocalPosition = pos ?? TARGET_POS;
        camera.Transform.LocalEulerAngles = rot ?? TARGET_ROT;
    }

    /// <summary>The PNG of what the camera last drew.</summary>
    public byte[] GetBytes() =>
        GetBytes(renderTexture ?? throw new InvalidOperationException("The tool has no texture."));

    /// <summary>The PNG of a render texture.</summary>
    public static byte[] GetBytes(RenderTexture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        var picture = texture.ToTexture2D();
        try
        {
            return picture.EncodeToPng();
        }
        finally
        {
            EngineObject.Destroy(picture);
        }
    }

    /// <summary>The PNG of what a raw image shows, whatever kind of texture that is.</summary>
    public static byte[] GetBytes(RawImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var texture = image.Texture ?? throw new ArgumentException($"The image \"{image.Name}\" shows no texture.");
        var copy = RenderTexture.GetTemporary(texture.Width, texture.Height, 0, RenderTextureFormat.Rgba32);
        try
        {
            Graphics.Blit(texture, copy);
            return GetBytes(copy);
        }
        finally
        {
            RenderTexture.ReleaseTemporary(copy);
        }
    }

    public void SetVisible(bool visible) => renderCamera?.SceneObject.SetActive(visible);

    /// <summary>Destroys the render texture and the camera's object.</summary>
    public void Destroy()
    {
        EngineObject.Destroy(renderTexture);
        EngineObject.Destroy(renderCamera?.SceneObject);
        (renderTexture, renderCamera, target) = (null, null, null);
    }
}
