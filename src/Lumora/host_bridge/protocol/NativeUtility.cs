using Lumora.Modules.EventListener;
using Lumora.Modules.EventListener.Consts;
using static Lumora.Modules.Native.OpenProtocol;

namespace Lumora.Modules.Native;

/// <summary>The host's network, download and file services as typed calls.</summary>
public static class NativeUtility
{
    private const int MaxWrappings = 3;

    public static string GetNetworkType() => Invoke("util/getNetworkType").data?.AsString() ?? "";

    /// <summary>The host's app facts by name: empty without an answer, null when it holds no object.</summary>
    public static Dictionary<string, LMJsonObject>? GetAppConfig()
    {
        var text = NativeProtocol.GetAppConfig();
        return string.IsNullOrWhiteSpace(text) ? [] : UnwrapObject(text)?.AsDictionary();
    }

    /// <summary>The host's folder of patches of one kind; empty when it has none.</summary>
    public static string GetHotFixPath(int type) =>
        Invoke("base/getGamePatchPath", new { type }).data?.AsString() ?? "";

    public static bool StartDownload(string url, string title, string filePath, string iconUrl, bool restart) =>
        Invoke("download/startDownload", new { url, title, filePath, iconUrl, restart }).ok;

    /// <param name="url">The download's URL or its file path.</param>
    public static bool PauseDownload(string url) => NativeHelper.IsURL(url)
        ? Invoke("download/pauseByUrl", new { url }).ok
        : Invoke("download/pauseByFilePath", new { filePath = url }).ok;

    /// <param name="url">The download's URL or its file path.</param>
    public static bool CancelDownload(string url, bool deleteFile) => NativeHelper.IsURL(url)
        ? Invoke("download/cancelByUrl", new { url, deleteFile }).ok
        : Invoke("download/cancelByFilePath", new { filePath = url, deleteFile }).ok;

    /// <summary>The host's record of a download as JSON text; empty on failure.</summary>
    /// <param name="url">The download's URL or its file path.</param>
    public static string GetDownloadInfo(string url)
    {
        var (_, record) = NativeHelper.IsURL(url)
            ? InvokeProtocol("download/getDownloadInfoByUrl", new { url })
            : InvokeProtocol("download/getDownloadInfoByFilePath", new { filePath = url });

        // The escapes of a record that came as a plain object are its own, and must stay.
        return record is ['{', '"', ..]
            ? record
            : record?.Trim('"').Replace("\\\"", "\"").Replace(@"\\", @"\").Replace(@"\/", "/") ?? "";
    }

    public static bool StartDownloadV1(string url, string filePath, string spKey) =>
        Invoke("file/downloadFile", new { url, filePath, spKey }).ok;

    public static bool CancelDownloadV1(string url, string spKey) =>
        Invoke("file/cancelDownloadFile", new { filePath = url, spKey }).ok;

    /// <summary>Always empty: the older download service has no record to ask for.</summary>
    public static string GetDownloadInfoV1(string url) => "";

    /// <summary>Has the host unzip an archive. Each action replaces that of the unzip before it.</summary>
    /// <param name="failureFn">Called when the unzip fails, and at once when the host refuses it.</param>
    public static void UnzipFile(string filePath, string desPath, string? keyword, Action? successFn, Action? failureFn)
    {
        const string callbackName = EventCategory.CommonCallback;
        ReplaceListener("UnZip_End", filePath, successFn);
        ReplaceListener("UnZip_Error", filePath, failureFn);
        var (isAccepted, _) = Invoke("file/unZip", string.IsNullOrEmpty(keyword)
            ? new { filePath, desPath, callbackName }
            : new { filePath, desPath, callbackName, keyword });
        if (!isAccepted)
        {
            failureFn?.Invoke();
        }
    }

    /// <summary>Reads a JSON object that the host may have wrapped in several JSON strings.</summary>
    internal static LMJsonObject? UnwrapObject(string? text)
    {
        var value = LMJson.Deserialize(text);
        for (var i = 0; i < MaxWrappings && value is { IsDictionary: false }; i++)
        {
            value = LMJson.Deserialize(value.AsString());
        }
        return value is { IsDictionary: true } ? value : null;
    }

    private static void ReplaceListener(string eventName, string archive, Action? action)
    {
        if (action is null)
        {
            return;
        }

        CustomEventListener.RemoveCoreEventListener(EventCategory.CommonCallback, eventName);
        CustomEventListener.AddCoreEventListener(EventCategory.CommonCallback, eventName, report =>
        {
            // The late report of an unzip that was given up must not end this one.
            if (ArchiveNamedIn(report) is not { } named || named == archive)
            {
                action();
            }
        });
    }

    private static string? ArchiveNamedIn(string? report) => Member(Member(report, "params"), "filePath");

    private static string? Member(string? json, string name) =>
        LMJson.DeserializeSafeMode(json)?.AsDictionary()?.GetValueOrDefault(name)?.AsString();
}
