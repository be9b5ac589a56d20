using System.Text.Json.Nodes;
using Lumora.Host.Protocol;
using Omnir;

namespace Lumora.Host.Services;

/// <summary>Tells the framework about the app: its version, language, package and server.</summary>
internal sealed class AppFactsService(HostOptions options) : IHostService
{
    public const string Channel = "desktop";

    public static string VersionName => typeof(AppFactsService).Assembly.GetName().Version!.ToString(3);

    public void Register(ProtocolRouter router)
    {
        router.Answer("base/getAppConfig", _ => AppConfig());
        router.Answer("base/getDebug", _ => Application.IsDebugBuild);
        router.Answer("base/getLanguage", _ => options.Language);
        router.Answer("base/isInternationalApp", _ => options.Language != "zh");
        router.Answer(
            "base/getBaseUrl", _ => options.ServerUrl?.Invoke() ?? throw new ProtocolException("No server is set."));

        // A desktop app is neither patched by its host nor split by language.
        router.Answer("base/getGamePatchPath", _ => "");
        router.Answer("util/supportBundle", _ => false);
    }

    private JsonObject AppConfig() => new()
    {
        ["channel"] = Channel,
        ["country"] = Machine.Country,
        ["isDebug"] = Application.IsDebugBuild,
        ["language"] = options.Language,
        ["ram"] = Machine.MemoryInMebibytes,
        ["versionName"] = VersionName,
        ["lastPackTime"] = PackTime(),
    };

    /// <summary>
    /// The archive's time in microseconds plus its size, which tells two packs apart where file times are coarse.
    /// </summary>
    private static long PackTime() => Application.DataPath is var path && File.Exists(path)
        ? (long)(File.GetLastWriteTimeUtc(path) - DateTime.UnixEpoch).TotalMicroseconds + new FileInfo(path).Length
        : 0;
}
