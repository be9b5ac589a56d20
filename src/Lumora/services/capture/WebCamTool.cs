using System.Collections;
using Lumora.Framework.Base.Singleton;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Tools;

/// <summary>Shows the device's front or back camera live in a raw image, once the user grants it.</summary>
[LuaExport]
public sealed class WebCamTool : SceneSingleton<WebCamTool>
{
    public string DeviceName { get; private set; } = "";

    /// <summary>Whether the front camera is wanted rather than the back one.</summary>
    public bool isFront { get; private set; }

    public CameraTexture? webCamera { get; private set; }

    public AspectFitter? fit { get; private set; }

    public RawImage? background { get; private set; }

    /// <summary>The preview's scale.</summary>
    public float Scale { get; set; } = 0.5f;

    /// <summary>Shows a camera on a raw image; without permission or such a camera, the image stays empty.</summary>
    public void StartWebCamera(RawImage raw, bool front)
    {
        ArgumentNullException.ThrowIfNull(raw);
        (background, isFront) = (raw, front);
        fit = raw.GetComponent<AspectFitter>() ?? raw.SceneObject.AddComponent<AspectFitter>();
        StartRoutine(Load());
    }

    public void StopWebCamera()
    {
        webCamera?.Stop();
        webCamera = null;
    }

    /// <summary>Stops the camera and destroys the tool's object.</summary>
    public void Destroy()
    {
        StopWebCamera();
        DestroySelf();
    }

    protected override void Update()
    {
        if (webCamera is not { IsDestroyed: false } camera || background is not { IsDestroyed: false } image)
        {
            return;
        }
        fit?.AspectRatio = camera.Width / (float)camera.Height;
        image.Transform.LocalScale = new Vector3(Scale, camera.VideoVerticallyMirrored ? -Scale : Scale, Scale);
        image.Transform.LocalEulerAngles = new Vector3(0, isFront ? 180 : 0, -camera.VideoRotationAngle);
    }

    protected override void OnDestroy() => StopWebCamera();

    private IEnumerator Load()
    {
        var permission = Application.RequestPermission(Permission.Camera);
        yield return permission;
        if (!permission.IsGranted)
        {
            yield break;
        }
        var wanted = Array.FindIndex(CameraTexture.Devices, device => device.IsFrontFacing == isFront);
        if (wanted < 0 || background is not { IsDestroyed: false } image)
        {
            yield break;
        }
        StopWebCamera();
        DeviceName = CameraTexture.Devices[wanted].Name;
        webCamera = new CameraTexture(DeviceName, Screen.Width, Screen.Height, 60);
        image.Texture = webCamera;
        webCamera.Play();
    }
}
