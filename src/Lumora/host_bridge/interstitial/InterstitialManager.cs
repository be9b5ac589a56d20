using System.Collections;
using Lumora.Log;
using Lumora.Modules.Native;
using Lumora.Modules.SubAppSys;
using Omnir;

namespace Lumora.Modules.Interstitial;

/// <summary>Runs the interstitial scene: a background, the host's ad after a second, then the next scene.</summary>
[RequiresComponent(typeof(Image))]
public sealed class InterstitialManager : Behaviour
{
    private const float UnloadDelay = 0.5f;
    private const float AdDelay = 1;
    private const int LoadPriority = 100;

    private static readonly ILog Log = LogManager.GetLogger(typeof(InterstitialManager));

    /// <summary>Downloads were paused by this component, for the ad.</summary>
    private bool _isADPaused;

    protected override void Start() => StartRoutine(Run());

    /// <summary>The host's ad has closed.</summary>
    protected override void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
        {
            PauseDownloads(false);
        }
    }

    protected override void OnDestroy()
    {
        SceneInfo.endCallback = null;
        SceneInfo.screenTexture2D = null;
    }

    private IEnumerator Run()
    {
        yield return ShowBackground();
        PauseDownloads(true);
        if (SceneInfo.unLoadCallBack is { } unload)
        {
            yield return new WaitForSecondsRealtime(UnloadDelay);
            EngineLog.Guard(unload);
        }
        yield return new WaitForSecondsRealtime(AdDelay);
        NativeProtocol.ShowNativeAd(false);

        // The callback of this hand-over, even if a script starts another meanwhile.
        var end = SceneInfo.endCallback;
        var load = Addressables.LoadSceneAsync(SceneInfo.nextScenekey ?? "", SceneInfo.loadMode,
            SceneInfo.activateOnLoad, LoadPriority);
        yield return load;
        if (load.Status == AssetStatus.Succeeded)
        {
            EngineLog.Guard(end);
        }
        else
        {
            Log.Error("The scene after the interstitial did not load: " + SceneInfo.nextScenekey);
        }
    }

    /// <summary>Holds module downloads while an ad may show, where the download manager allows it.</summary>
    private void PauseDownloads(bool value)
    {
        if (!SubAppDownloadManager.IsPausedEnable)
        {
            return;
        }
        if (value && !_isADPaused && NativeProtocol.IsInterstitialLoad(null))
        {
            _isADPaused = true;
            SubAppDownloadManager.Instance.IsPaused = true;
        }
        else if (!value && _isADPaused)
        {
            _isADPaused = false;
            SubAppDownloadManager.Instance.IsPaused = false;
        }
    }

    private IEnumerator ShowBackground()
    {
        if (!string.IsNullOrEmpty(SceneInfo.interstitialBgKey))
        {
            var template = Addressables.LoadAssetAsync<SceneObject>(SceneInfo.interstitialBgKey, "");
            yield return template;
            if (template.Status == AssetStatus.Succeeded && template.Result is { } loaded)
            {
                Instantiate(loaded);
            }
            yield break;
        }
        if (SceneInfo.screenTexture2D is { } capture && GetComponent<Image>() is { } image)
        {
            image.Color = Color.White;
            image.Material = image.Material is { } material ? new Material(material) { MainTexture = capture } : null;
            image.Sprite = Sprite.Create(capture);
        }
    }
}
