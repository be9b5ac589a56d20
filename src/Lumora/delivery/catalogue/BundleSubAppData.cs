using System.Text;
using Lumora.Log;
using Omnir;

namespace Lumora.App;

/// <summary>Holds the server's catalogue for the process, and finds the last one on disk in a later run.</summary>
public static class BundleSubAppData
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(BundleSubAppData));

    /// <summary>The catalogue in memory; null until one has been received or read from the cache file.</summary>
    public static BundleSubAppDataModel? ServerData { get; internal set; }

    /// <summary>A sub-app's entry, or null. With no catalogue in memory, the cache file is read first.</summary>
    public static BundleSubAppDataModel.SubAppModel? GetSubAppData(string? subAppId)
    {
        ServerData ??= LoadServerData<BundleSubAppDataModel>();
        return GetDataInfo(subAppId);
    }

    /// <summary>A sub-app's entry in the catalogue in memory, or null.</summary>
    public static BundleSubAppDataModel.SubAppModel? GetDataInfo(string? subAppId) =>
        ServerData?.SubApps?.Find(subApp => subApp is not null && subApp.Id == subAppId);

    /// <summary>Whether a sub-app wants the host's banner: yes unless its switches say otherwise.</summary>
    public static bool IsSubAppNeedBaner(string? subAppId)
    {
        if (GetSubAppData(subAppId) is not { SubPackageFunInfo: { } switches })
        {
            return true;
        }
        var banner = LMJson.DeserializeSafeMode(switches.funData)?.AsDictionary()?.GetValueOrDefault("banner");
        return banner?.Raw is not null && banner.AsString() == "1";
    }

    public static string GetSaveServerDataPath() =>
        Path.Join(Application.PersistentDataPath, SubAppManageUtil.SUB_APP_FOLDER_NAME, "server.dat");

    /// <summary>The cache file's content; null when there is none or, with a warning, when it is damaged.</summary>
    public static T? LoadServerData<T>()
        where T : class
    {
        var path = GetSaveServerDataPath();
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path, Encoding.ASCII) : null;
            return (T?)LMJson.Deserialize(text)?.To(typeof(T));
        }
        catch (Exception failure)
        {
            Log.Warn($"{path} cannot be read.", failure);
            return null;
        }
    }
}
