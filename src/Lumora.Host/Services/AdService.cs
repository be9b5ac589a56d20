using Lumora.Host.Protocol;
using Lumora.Host.Screens;

namespace Lumora.Host.Services;

/// <summary>Shows the host's placeholder ads, toasts and parental check over the game.</summary>
internal sealed class AdService(HostScreen screen) : IHostService
{
    public void Register(ProtocolRouter router)
    {
        router.Accept("ad/showBanner", _ => screen.ShowBanner(true));
        router.Accept("ad/removeBanner", _ => screen.ShowBanner(false));

        // The placeholder is always at hand.
        router.Answer("ad/isInterstitialLoad", _ => true);
        router.Accept("ad/showInterstitial", _ => screen.ShowAd());
        router.Accept("util/showToast", request => screen.ShowToast(request.OptionalText("toastStr") ?? ""));
        router.Accept("business/showVerify", _ => screen.ShowCheck());

        // A desktop app offers no demo packages, so there is no entrance to show.
        router.Accept("wemedia/showDemoPackageEntrance", _ => { });
        router.Accept("wemedia/hideDemoPackageEntrance", _ => { });
    }
}
