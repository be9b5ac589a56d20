/*
 * Follows one scene change through the interstitial scene, with a fake host and a small window.
 * StepFor moves the clock between checks, so the test pins down the order: captured screen, unload
 * callback, ad request.
 */
using Lumora.Framework.App;
using Lumora.Modules.Interstitial;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Bridge;

public sealed class InterstitialTests : IDisposable
{
    private readonly FakeHost host = new();
    private readonly TestEngine engine;

    public InterstitialTests()
    {
        engine = TestEngine.WithWindow(320, 180, options => options with { Host = host });
        BuiltInScenes.Register();
    }

    public void Dispose()
    {
        // The key is static and would outlive this engine into the next test.
        SceneInfo.interstitialBgKey = null;
        engine.Dispose();
    }

    [Fact]
    public void The_screen_is_captured_shown_behind_the_ad_and_the_ad_is_asked_for_after_the_unload_callback()
    {
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        eye.BackgroundColor = Color.Parse("#FF8800");
        var (unloaded, ended) = (0, 0);

        SceneInfo.LoadSceneAsync("Assets/Missing.scene", LoadSceneMode.Single, true, () => ended++, () => unloaded++);
        engine.StepFor(0.3f);
        // The interstitial scene is already active, so the orange at the window's centre comes
        // from the captured picture.
        Assert.Equal(SceneInfo.SceneName, Scenes.Active.Name);
        Assert.True(engine.Draw().Shows(160, 90, Color.Parse("#FF8800")));

        engine.StepFor(0.6f);
        Assert.Equal(1, unloaded);
        engine.StepFor(0.6f);
        // The clock stands at 1.5 seconds here, with the unload callback already run; the request
        // has to follow by 2.0.
        Assert.DoesNotContain("ad/showInterstitial", host.Paths);
        engine.StepFor(0.5f);
        Assert.Contains("ad/showInterstitial", host.Paths);

        engine.StepFor(0.5f);
        Assert.Equal(0, ended);
        Assert.Equal(SceneInfo.SceneName, Scenes.Active.Name);
    }
}
