using System.Text;
using Lumora.App.General;
using Lumora.Log;
using Lumora.Modules.Native;
using Lumora.SubAppSys;
using Omnir;
using Omnir.Lua;

namespace Lumora.App;

/// <summary>Holds the server's catalogue for the process, and finds the last one on disk in a later run.</summary>
[LuaExport]
public static class BundleSubAppData
{
    /// <summary>The host preference that keeps a copy of the catalogue for the host's own use.</summary>
    public const string HostCopyKey = "LM_SUB_APP_PACKAGE_DATA";

    private const int ProductRequest = 1;
    private const float RequestTimeoutSeconds = 10;

    private static readonly ILog Log = LogManager.GetLogger(typeof(BundleSubAppData));

    /// <summary>
    /// The catalogue in memory; null until one has been received or read from the cache file. It offers only games
    /// whose id is one plain name: no module could be installed under any other, so its card would do nothing.
    /// </summary>
    public static BundleSubAppDataModel? ServerData
    {
        get => Memory.ServerData;
        internal set => Memory.ServerData = WithModuleIds(value);
    }

    /// <summary>Whether the last finished request received and stored a catalogue.</summary>
    public static bool HasData
    {
        get => Memory.HasData;
        private set => Memory.HasData = value;
    }

    // Held by the running engine, so that an engine started after another in the same process, with folders of its
    // own, never answers from the catalogue that the other received or read.
    private static CatalogueMemory Memory => Engine.Current.GetSystem<CatalogueMemory>();

    /// <summary>Fetches the catalogue: with <paramref name="requestType"/> 1 the product's, else the matrix.</summary>
    /// <returns>Whether a catalogue was received and stored.</returns>
    public static async Task<bool> RequestAsync(
        string? packageName, string? resourceType, string? version, int requestType)
    {
        var memory = Memory;
        memory.HasData = await RequestForSuccess(packageName, resourceType, version, requestType);
        return memory.HasData;
    }

    /// <inheritdoc cref="RequestAsync"/>
    public static async Task<bool> RequestForSuccess(
        string? packageName, string? resourceType, string? version, int requestType)
    {
        IBundleServerInfo server =
            requestType == ProductRequest ? new GeneralBundleServerInfo() : new BundleServerInfo();
        var query = QueryOf(server.GetParameters(packageName, resourceType, version));

        // Without a server, as in development, there is simply no catalogue.
        if (server.GetServerUrl() is not { Length: > 0 } url
            || Net.Request.LMServerGetAsync(url, query, null, RequestTimeoutSeconds) is not { } sending)
        {
            return false;
        }

        var memory = Memory;
        var response = await sending;
        if (response.Exception is not null || server.UnpackServerData(response) is not { } model)
        {
            return false;
        }
        memory.ServerData = WithModuleIds(model);
        SaveServerData(model);
        Log.Debug(response.Result);
        return true;
    }

    /// <summary>Fetches the catalogue and tells the callback whether that worked; a failure is logged.</summary>
    public static async void Request(
        string? packageName, string? resourceTypeCode, string? version, Action<bool>? callback)
    {
        var outcome = false;
        try
        {
            outcome = await RequestAsync(packageName, resourceTypeCode, version, requestType: 0);
        }
        catch (Exception failure)
        {
            Log.Warn("The catalogue cannot be fetched.", failure);
        }
        callback?.Invoke(outcome);
    }

    /// <summary>Fetches the catalogue from the matrix endpoint with the app's own settings.</summary>
    public static async void RequestForLua(Action<bool>? callback)
    {
        var memory = Memory;
        var outcome = false;
        try
        {
            outcome = await RequestAsync("", "X2", "", requestType: 0);
        }
        catch (Exception failure)
        {
            Log.Warn("The catalogue cannot be fetched.", failure);
        }
        memory.HasData = outcome;
        callback?.Invoke(outcome);
    }

    /// <summary>A sub-app's entry, or null. With no catalogue in memory, the cache file is read first.</summary>
    public static BundleSubAppDataModel.SubAppModel? GetSubAppData(string? subAppId)
    {
        ServerData ??= TakeRead() ?? LoadServerData<BundleSubAppDataModel>();
        return GetDataInfo(subAppId);
    }

    /// <summary>
    /// Starts reading the cache file on the pool, so that the menu's first scene, which asks the catalogue about its
    /// banner, finds it read and converted rather than doing that on the way to the first frame.
    /// </summary>
    /// <returns>The read under way, which nobody needs to wait for.</returns>
    public static Task StartReading()
    {
        if (ServerData is not null)
        {
            return Task.CompletedTask;
        }
        var path = GetSaveServerDataPath();
        var read = new EarlyRead(path, Task.Run(() => Read<BundleSubAppDataModel>(path)));
        Memory.Reading = read;
        return read.Reading;
    }

    /// <summary>A sub-app's entry in the catalogue in memory, or null.</summary>
    public static BundleSubAppDataModel.SubAppModel? GetDataInfo(string? subAppId) =>
        ServerData?.SubApps?.Find(subApp => subApp is not null && subApp.Id == subAppId);

    private static BundleSubAppDataModel? WithModuleIds(BundleSubAppDataModel? model)
    {
        model?.SubApps?.RemoveAll(subApp =>
        {
            if (subApp is null || PathGuard.IsPlainSegment(subApp.Id))
            {
                return subApp is null;
            }
            Log.Warn($"The catalogue offers \"{subApp.Id}\", which is not a module id: it must be one plain name. "
                + "It is left out.");
            return true;
        });
        return model;
    }

    /// <summary>Writes the catalogue to the host's preference and the cache file; a failure is only logged.</summary>
    public static void SaveServerData(object data)
    {
        try
        {
            // Everything outside printable ASCII is escaped, so the text survives the ASCII file.
            // A file read earlier is stale now.
            Memory.Reading = null;
            var text = LMJson.Serialize(data);
            NativeProtocol.SetSharedPreferences(HostCopyKey, text);
            var path = GetSaveServerDataPath();
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Replace(path, Encoding.ASCII.GetBytes(text));
        }
        catch (Exception failure)
        {
            Log.Warn("The catalogue cannot be kept.", failure);
        }
    }

    public static string GetSaveServerDataPath() =>
        Path.Join(Application.PersistentDataPath, SubAppManageUtil.SUB_APP_FOLDER_NAME, "server.dat");

    /// <summary>The cache file's content; null when there is none or, with a warning, when it is damaged.</summary>
    public static T? LoadServerData<T>()
        where T : class => Read<T>(GetSaveServerDataPath());

    // A read not yet done, or that found nothing, is left to the caller to do again; so is one of a file that the
    // engine's folders no longer name.
    private static BundleSubAppDataModel? TakeRead()
    {
        var read = Interlocked.Exchange(ref Memory.Reading, null);
        return read is { Reading.IsCompletedSuccessfully: true } && read.Path == GetSaveServerDataPath()
            ? Blocking.ResultOf(read.Reading)
            : null;
    }

    private static T? Read<T>(string path)
        where T : class
    {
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

    /// <summary>Whether an installed module is older than the catalogue's, or too new for the "Main" module.</summary>
    /// <exception cref="FormatException">A version is not two to four whole numbers.</exception>
    public static bool IsNeedUpdate(string? subAppId, SubAppVersionInfo? dataCache)
    {
        if (dataCache is null || string.IsNullOrWhiteSpace(dataCache.VersionCode)
            || dataCache.VersionCode == SubAppVersionInfo.EmptyVersion)
        {
            return true;
        }

        var server = GetSubAppData(subAppId);
        var main = VersionOrder.ParseOrZero(CatalogueAddress.VersionOrMain(null));
        if (string.IsNullOrWhiteSpace(server?.VersionCode))
        {
            return main < VersionOrder.ParseOrZero(dataCache.LowestMainVersion);
        }
        return main < VersionOrder.ParseOrZero(server.LowestMainVersion)
            || VersionOrder.Parse(server.VersionCode) > VersionOrder.Parse(dataCache.VersionCode);
    }

    /// <summary>Whether the banner ad may show over a sub-app: unless its switches set "banner" to not 1.</summary>
    public static bool IsSubAppNeedBaner(string? subAppId)
    {
        if (GetSubAppData(subAppId)?.SubPackageFunInfo?.funData is not { } switches)
        {
            return true;
        }
        var banner = LMJson.DeserializeSafeMode(switches)?.AsDictionary()?.GetValueOrDefault("banner");
        return banner?.Raw is not (long or double) || banner.AsInt() == 1;
    }

    /// <summary>Shows a host toast.</summary>
    public static void ShowToast(string value) => NativeProtocol.ShowToast(value);

    private static Dictionary<string, string> QueryOf(object parameters) =>
        LMJson.Deserialize(LMJson.Serialize(parameters))?.AsDictionary()?
            .ToDictionary(pair => pair.Key, pair => pair.Value.AsString() ?? "") ?? [];

    private sealed record EarlyRead(string Path, Task<BundleSubAppDataModel?> Reading);

    private sealed class CatalogueMemory : EngineSystem
    {
        public BundleSubAppDataModel? ServerData;
        public bool HasData;

        // The cache file read on the pool while the app starts; taken by the first look at the catalogue, once.
        public EarlyRead? Reading;
    }
}
