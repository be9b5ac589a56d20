using Lumora.Modules.EventListener;
using Omnir;

namespace Lumora.App;

/// <summary>In debug builds, a red strip where the host's banner ad would be, so that layouts leave room for it.</summary>
public sealed class FalseBannerAdHelper(bool isDebug)
{
    private const string StateEvent = "BANNER_SHOW_FALSE";
    private const string Group = "Local";

    private SceneObject? banner;

    /// <summary>Shows or hides the strip as the host's banner state says.</summary>
    public void AddFalseBannerListener()
    {
        if (!isDebug)
        {
            return;
        }
        CustomEventListener.AddCoreEventListener(Group, StateEvent, OnState);
        EngineLog.Info("AddFalseBannerListener 22");
    }

    /// <summary>Stops following the host's banner state.</summary>
    public void RemoveFalseBannerListener()
    {
        if (isDebug)
        {
            CustomEventListener.RemoveCoreEventListener(Group, StateEvent);
        }
    }

    /// <summary>Puts a new strip at the top of "Canvas/UIRoot".</summary>
    public void AddFalseBanner()
    {
        if (!isDebug)
        {
            return;
        }
        RemoveFalseBanner();
        if (SceneObject.Find("Canvas/UIRoot") is not { } parent)
        {
            EngineLog.Info("AddFalseBanner error: parent null");
            return;
        }
        banner = new SceneObject("banner");
        banner.Transform.SetParent(parent.Transform, false);
        var rect = banner.AddComponent<LayoutRect>();
        (rect.Size, rect.Pivot) = (new Vector2(640, 85), new Vector2(0.5f, 1));
        banner.AddComponent<Image>().Color = new Color(1, 0, 0, 0.5f);
    }

    /// <summary>Takes the strip away.</summary>
    public void RemoveFalseBanner()
    {
        if (banner.IsAlive())
        {
            EngineObject.Destroy(banner);
        }
        banner = null;
    }

    private void OnState(string? status)
    {
        if (status == "0")
        {
            RemoveFalseBanner();
        }
        else
        {
            AddFalseBanner();
        }
    }
}
