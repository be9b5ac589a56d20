using Lumora.Host.Protocol;

namespace Lumora.Host.Services;

/// <summary>Keeps which of the host's promotions the app has asked to see.</summary>
internal sealed class AdService : IHostService
{
    public bool IsBannerShown { get; private set; }

    public bool IsDemoEntranceShown { get; private set; }

    public void Register(ProtocolRouter router)
    {
        router.Accept("ad/showBanner", _ => IsBannerShown = true);
        router.Accept("ad/removeBanner", _ => IsBannerShown = false);
        router.Answer("ad/isInterstitialLoad", _ => false);
        router.Accept("wemedia/showDemoPackageEntrance", _ => IsDemoEntranceShown = true);
        router.Accept("wemedia/hideDemoPackageEntrance", _ => IsDemoEntranceShown = false);
    }
}
