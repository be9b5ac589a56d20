/*
 * Checks where AdMoveLimit puts an object whose requested position is off the screen or under the
 * banner, and how FalseBannerAdHelper shows and removes its placeholder. The constructor's camera
 * fixes the scale behind the expected coordinates. The banner flag, SceneInit.hasAd, is static, so
 * the position tests set it before moving the object and Dispose clears it for the next test.
 */
using Lumora.Framework.App;
using Lumora.Framework.Tools;
using Lumora.Framework.Utilities;
using Lumora.Modules.EventListener;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Services;

public sealed class AdAreaTests : IDisposable
{
    private readonly TestEngine engine = new(options => options with { Window = new DiscardingWindow(1920, 1080) });

    public AdAreaTests()
    {
        // A hundred pixels to the unit, with the origin at the screen's centre.
        var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
        eye.Transform.Position = new Vector3(0, 0, -10);
        // Half the height is 5.4 units, so 1080 pixels cover 10.8 units and the edges lie at y =
        // ±5.4 and x = ±9.6.
        eye.AddComponent<Camera>().OrthographicSize = 5.4f;
    }

    public void Dispose()
    {
        SceneInit.hasAd = false;
        engine.Dispose();
    }

    /// <summary>
    /// Without a banner, y = 5 comes back as 4.9, half a unit inside the top edge; x = 20 likewise
    /// becomes 9.6 - 0.5 = 9.1. With isLimitRect false the outcome depends on x: at -8 the object
    /// keeps 4.9, at -4 it is pushed down to 3.388.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0, 0, 5, 0, 4.9f)]
    [InlineData(false, true, 50, 0, 5, 0, 4)]
    [InlineData(true, true, 0, 0, 5, 0, 3.388f)]
    [InlineData(true, true, 100, 0, 5, 0, 3.1f)]
    [InlineData(true, true, 0, 20, -9, 9.1f, -4.9f)]
    [InlineData(true, false, 0, -8, 5, -8, 4.9f)]
    [InlineData(true, false, 50, -8, 5, -8, 4.9f)]
    [InlineData(true, false, 0, -4, 5, -4, 3.388f)]
    public void A_dragged_object_is_put_back_out_of_the_banner_and_inside_the_screen(
        bool hasBanner, bool isLimitRect, float marginTop, float x, float y, float expectedX, float expectedY)
    {
        SceneInit.hasAd = hasBanner;
        var toy = new SceneObject("toy").AddComponent<AdMoveLimit>();
        (toy.isLimitRect, toy.marginTop) = (isLimitRect, marginTop);
        toy.InitRect(ignoreCollider: true);

        toy.SetPosition(x, y);

        Assert.Equal(expectedX, toy.Transform.Position.X, 0.01f);
        Assert.Equal(expectedY, toy.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void The_next_check_after_the_banner_goes_uses_the_areas_without_it()
    {
        SceneInit.hasAd = true;
        var toy = new SceneObject("toy").AddComponent<AdMoveLimit>();
        toy.InitRect(ignoreCollider: true);
        // The areas were prepared with the banner up, so a result of 3.388 below would mean that
        // SetPosition still used them.
        SceneInit.hasAd = false;

        toy.SetPosition(0, 5);

        Assert.Equal(4.9f, toy.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void The_placeholder_banner_follows_the_hosts_state_in_debug_builds()
    {
        var canvas = TestUI.CreateCanvas();
        LayoutRect.Create("UIRoot", canvas.Transform);
        var helper = new FalseBannerAdHelper(debug: true);
        helper.AddFalseBannerListener();

        CustomEventListener.DispatchEvent("Local", "BANNER_SHOW_FALSE", "1");
        var banner = SceneObject.Find("Canvas/UIRoot/banner");
        Assert.True(helper.HasBanner);
        Assert.Equal(300.375f, banner!.Transform.LocalPosition.Y, 0.01f);
        // Texture and tint are multiplied, so either may carry the red or the half opacity.
        Assert.Equal(new Color(1, 0, 0, 0.5f), banner.GetComponent<Image>()!.Sprite!.Texture!.GetPixel(1, 1)
            * banner.GetComponent<Image>()!.Color);

        CustomEventListener.DispatchEvent("Local", "BANNER_SHOW_FALSE", "0");
        engine.Step();
        Assert.False(helper.HasBanner || banner.IsAlive());
        helper.RemoveFalseBannerListener();
        new FalseBannerAdHelper(debug: false).AddFalseBanner();
        Assert.Null(SceneObject.Find("Canvas/UIRoot/banner"));
    }
}
