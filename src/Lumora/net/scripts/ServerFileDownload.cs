using System.Collections;
using Lumora.Framework.Assets;
using Lumora.Framework.Base.Singleton;
using Lumora.Framework.Base.Tools;
using Lumora.Log;
using Lumora.Modules.Native;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>Downloads web files for scripts into a cache folder, each URL at most once at a time.</summary>
[LuaExport]
public class ServerFileDownload : Singleton<ServerFileDownload>
{
    /// <summary>The downloads in flight, in starting order.</summary>
    public List<DownloadItem> DownloadItems = [];

    private static readonly ILog Log = LogManager.GetLogger(typeof(ServerFileDownload));

    // Two URLs can end in the same file name.
    private static readonly Lock WriteGate = new();

    private LuaFunction? luaCallBack;

    public static string SavePath => Path.Join(Application.TemporaryCachePath, "ServerFiles_q2d");

    public static bool IsMatch(string expression, string? text) => NativeHelper.IsMatch(expression, text);

    /// <summary>Names the function that is called with (url, item) when a download ends.</summary>
    public void RegisterCallback(LuaFunction? callback) => luaCallBack = callback;

    public void LogoutCallback() => luaCallBack = null;

    [LuaHidden]
    public bool IsURL(string? text) => NativeHelper.IsURL(text);

    /// <summary>The last segment of a URL's path.</summary>
    [LuaHidden]
    public string GetUrlSuffix(string url) => new Uri(url).Segments[^1].TrimEnd('/');

    /// <summary>Where a file name or a URL is cached; null when it would lead outside the cache folder.</summary>
    public string? GetFilePath(string name) => PathGuard.Confine(SavePath, IsURL(name) ? GetUrlSuffix(name) : name);

    public bool IsExist(string url) => File.Exists(GetFilePath(url));

    /// <summary>The download of a URL that is in flight, or null.</summary>
    public DownloadItem? GetDownloadItems(string url) => DownloadItems.Find(item => item.key == url);

    /// <summary>True when no download of the URL is in flight.</summary>
    public bool GetDownloadStatus(string url) => GetDownloadItems(url) is null;

    /// <summary>Starts a download. For a URL in flight, the callback gets that download's item at once.</summary>
    /// <param name="fileName">The name in the cache folder; taken from the URL when left out.</param>
    public void DownloadWebResource(string url, string? fileName = null)
    {
        if (GetDownloadItems(url) is { } inFlight)
        {
            luaCallBack?.Call(url, inFlight);
            return;
        }
        RoutineTool.Instance.StartRoutine(Download(url, string.IsNullOrEmpty(fileName) ? url : fileName));
    }

    public string GetStringMD5(string value) => value.ToMD5();

    /// <summary>Forgets the callback and the downloads in flight, which still run to their end.</summary>
    public virtual void Dispose()
    {
        luaCallBack = null;
        DownloadItems.Clear();
    }

    /// <summary>Writes a whole file or none, and answers why it could not.</summary>
    private static string? Save(string path, byte[] bytes)
    {
        try
        {
            lock (WriteGate)
            {
                AtomicFile.Replace(path, bytes);
            }
            Log.Debug("SavePath : " + path);
            return null;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return error.Message;
        }
    }

    private IEnumerator Download(string url, string name)
    {
        var path = GetFilePath(name);
        var item = new DownloadItem { key = url };
        Log.Debug("StartDownload : " + url);
        DownloadItems.Add(item);

        string? error;
        if (path is null)
        {
            yield return null;
            error = $"\"{name}\" names no file inside the cache folder.";
        }
        else
        {
            var requester = item.Requester = AysncLoaderManger.Instance.DownloadWebResourceAsync(url);
            yield return requester;
            error = requester.error;
            if (error is null)
            {
                var bytes = requester.bytes ?? [];
                var saving = Task.Run(() => error = Save(path, bytes));
                yield return new WaitUntil(() => saving.IsCompleted);
            }
        }

        item.End(error);
        DownloadItems.Remove(item);
        luaCallBack?.Call(url, item);
    }
}
