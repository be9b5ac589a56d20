using System.Text.Json;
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
        router.Accept("business/showVerify", request => screen.ShowCheck(Kind(request)));

        // A desktop app offers no demo packages, so there is no entrance to show.
        router.Accept("wemedia/showDemoPackageEntrance", _ => { });
        router.Accept("wemedia/hideDemoPackageEntrance", _ => { });
    }

    // Any parameters are taken: a check of an unknown kind just does not say why it stands.
    private static int Kind(ProtocolRequest request) =>
        request.Parameters.ValueKind == JsonValueKind.Object
        && request.Parameters.TryGetProperty("kind", out var kind) && kind.TryGetInt32(out var number)
            ? number
            : 0;
}
