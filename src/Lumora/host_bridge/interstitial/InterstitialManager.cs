/*
 * Plays the pause between two scenes as one routine, begun in Start: background, optional unload
 * callback, ad, then the load of the next scene. Its input is the static state of SceneInfo, which
 * has to be filled in before this scene starts.
 */
using System.Collections;
using Lumora.Log;
using Lumora.Modules.Native;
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

    protected override void Start() => StartRoutine(Run());

    protected override void OnDestroy()
    {
        // Static fields outlive the scene, so the callback and the captured picture are let go
        // here. Run calls its own local copy of the callback, which this does not clear.
        SceneInfo.endCallback = null;
        SceneInfo.screenTexture2D = null;
    }

    private IEnumerator Run()
    {
        yield return ShowBackground();
        if (SceneInfo.unLoadCallBack is { } unload)
        {
            // This wait comes on top of AdDelay: with an unload callback the ad is asked for 1.5
            // seconds after the background, without one after 1 second.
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
            // A template key rules out the screen capture, even when the template fails to load.
            yield break;
        }
        if (SceneInfo.screenTexture2D is { } capture && GetComponent<Image>() is { } image)
        {
            image.Color = Color.White;
            // The capture is set on a new material built from the current one, so the current one
            // is not written to.
            image.Material = image.Material is { } material ? new Material(material) { MainTexture = capture } : null;
            image.Sprite = Sprite.Create(capture);
        }
    }
}
