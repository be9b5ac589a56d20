/*
 * Shows or hides a placeholder banner in answer to a local event. AddFalseBannerListener
 * subscribes OnShow, whose status text chooses between AddFalseBanner and RemoveFalseBanner; both
 * can also be called directly. The banner object and its texture are kept in fields so that
 * removal can destroy them. Without the debug flag, neither adding nor subscribing does anything.
 */
using Lumora.Modules.EventListener;
using Lumora.Log;
using Omnir;

namespace Lumora.Framework.Utilities;

/// <summary>
/// In debug builds, marks the banner's strip with a half-transparent red picture, so that a layout can be checked
/// against the banner without a real ad.
/// </summary>
public sealed class FalseBannerAdHelper(bool debug)
{
    private const string ShowEvent = "BANNER_SHOW_FALSE";

    private static readonly ILog Log = LogManager.GetLogger(typeof(FalseBannerAdHelper));

    private readonly bool isDebug = debug;
    private SceneObject? banner;
    private Texture2D? texture;

    public bool HasBanner { get; private set; }

    /// <summary>Replaces any placeholder with a new one under "Canvas/UIRoot".</summary>
    public void AddFalseBanner()
    {
        if (!isDebug)
        {
            return;
        }
        // Runs before the parent lookup, so a missing parent leaves no placeholder and HasBanner
        // false, even when OnShow has just set it.
        RemoveFalseBanner();
        if (SceneObject.Find("Canvas/UIRoot") is not { } parent)
        {
            Log.Info("AddFalseBanner error: parent null");
            return;
        }
        var layout = LayoutRect.Create("banner", parent.Transform);
        (layout.LocalScale, layout.Size, layout.Pivot) = (Vector3.One, new Vector2(640, 85), new Vector2(0.5f, 1));
        var r = 1 / ((float)Screen.Width / Math.Max(Screen.Height, 1) * 0.56179774f);
        // The height works out as 300 * r, but never below 300. A 1024x768 screen gives r of about
        // 1.335 and a height of about 400; a 2000x1000 screen gives 0.89 and stays at 300.
        layout.LocalPosition = new Vector3(0, r > 1 ? ((r - 1) * 3 + 3) * 100 : 300, 0);

        texture = new Texture2D(640, 85);
        // The pixels are opaque; the half transparency comes from the image's colour below.
        texture.SetPixels32([.. Enumerable.Repeat(new Color32(255, 0, 0, 255), 640 * 85)]);
        texture.Apply();
        var sprite = Sprite.Create(texture, new Rect(0, 0, 640, 85), new Vector2(0.5f, 1));
        sprite.Name = "FalseBanner";
        var image = layout.SceneObject.AddComponent<Image>();
        (image.Sprite, image.Color) = (sprite, new Color(1, 1, 1, 0.5f));
        (banner, HasBanner) = (layout.SceneObject, true);
    }

    public void RemoveFalseBanner()
    {
        if (banner.IsAlive())
        {
            EngineObject.Destroy(banner);
        }
        if (texture.IsAlive())
        {
            EngineObject.Destroy(texture);
        }
        (banner, texture, HasBanner) = (null, null, false);
    }

    public void AddFalseBannerListener()
    {
        if (!isDebug)
        {
            return;
        }
        Log.Info("AddFalseBannerListener 22");
        CustomEventListener.AddCoreEventListener("Local", ShowEvent, OnShow);
    }

    public void RemoveFalseBannerListener()
    {
        if (isDebug)
        {
            CustomEventListener.RemoveCoreEventListener("Local", ShowEvent);
        }
    }

    private void OnShow(string? status)
    {
        Log.Info("AddFalseBannerListener cb " + status);
        // Only "0" hides the banner; any other status, null included, shows it.
        HasBanner = status != "0";
        if (HasBanner)
        {
            AddFalseBanner();
        }
        else
        {
            RemoveFalseBanner();
        }
    }
}
