using Lumora.App;
using Lumora.Prefs;

namespace Lumora.Modules.SubAppSys.Products.Recommends;

/// <summary>Prepares for a host's sub-package: its language, its folder and a preference root of its own.</summary>
public sealed class MeadowRecommend : IProduct
{
    /// <inheritdoc/>
    public override Task<bool> OnUpdateWorldInfos(LoadGameData loadGameData)
    {
        ArgumentNullException.ThrowIfNull(loadGameData);
        ResetCollisionRelations();
        Info.Lang = loadGameData.language ?? "zh";
        Info.GamePath = loadGameData.subpkgPath;
        Preferences.RemoveCacheAll();
        Preferences.UnRegister();
        Info.GameRecordDataPath = Path.Join(Preferences.RootPath, EGraftType.Meadow.ToStringFast());
        Preferences.Register(new BinaryFilePreferencesFactory(root: Info.GameRecordDataPath));
        return Task.FromResult(true);
    }
}
