using Lumora.App;
using Lumora.Modules.SubAppSys;

namespace Lumora.Cli.Tests.Delivery;

/// <summary>A game goes from a pack, through a real catalogue server and the desktop host, into the module store.</summary>
public sealed class DeliveryTests
{
    [Fact]
    public void Downloads_a_served_game_and_updates_it_through_staging()
    {
        using var rig = new DeliveryRig();
        rig.Url = rig.ServerUrl;

        Assert.Equal((DeliveryRig.Game, DownLoadAction.Success, 0), rig.Download());
        var first = rig.PackedFiles();
        Assert.Equal(first, DeliveryRig.FilesIn(rig.Installed));
        var record = SubAppManageUtil.ReadData(rig.Installed)!;
        Assert.Equal(("1.0.0", 1), (record.VersionCode, record.IsDownloadDone));
        Assert.Equal(rig.Offered.Base.Md5, record.GetMD5("base"));
        Assert.Equal(3, rig.Manager.DownloadDetail(DeliveryRig.Game));

        rig.Publish("1.1.0", "second");
        CacheModulesCtrl.AddCacheModule(DeliveryRig.Game);
        Assert.Equal((DeliveryRig.Game, DownLoadAction.Success, 0), rig.Download());
        Assert.Equal(first, DeliveryRig.FilesIn(rig.Installed));
        rig.Engine.Await(CacheModulesCtrl.CheckCopyFromCacheAssetsAsync());
        CacheModulesCtrl.RemoveCacheModule(DeliveryRig.Game);

        Assert.NotEqual(first, rig.PackedFiles());
        Assert.Equal(rig.PackedFiles(), DeliveryRig.FilesIn(rig.Installed));
        Assert.Equal("1.1.0", SubAppManageUtil.ReadData(rig.Installed)!.VersionCode);
        Assert.Empty(rig.Engine.Log.Errors);
    }
}
