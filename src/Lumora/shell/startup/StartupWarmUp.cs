using System.Globalization;
using Lumora.Modules.Native;
using Lumora.Union.QSA;
using Omnir;
using Omnir.Lua;

namespace Lumora.App;

/// <summary>
/// Runs on the thread pool, while the engine's thread opens the window, the first use of what the framework's first
/// frames need and no engine holds: the Lua library and binding, the JSON of a host call and of the host's facts, and
/// the local time that the log's first line writes; and it reads the package index's cache file, for the
/// pre-launch to take.
/// </summary>
public static class StartupWarmUp
{
    /// <summary>Starts the work and returns at once: what it warmed stays ready, what it read waits to be taken.</summary>
    /// <param name="persistentFolder">The folder that the engine will keep persistent data in.</param>
    public static void Start(string persistentFolder)
    {
        // First, since the log's first line needs it soonest: the local time, which is read from the system's zone
        // files, and how a line writes it.
        Task.Run(static () => string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff}"))
            .Forget();
        Task.Run(OpenLua).Forget();
        Task.Run(ReadHostReplies).Forget();
        CacheInfo.StartLoading(ApkImpl.CachePathIn(persistentFolder));
    }

    private static void OpenLua()
    {
        using var env = new LuaEnv(LuaBindings.Exports);
        env.AddBuiltIn("cjson", LuaModules.CJson);
    }

    // The shapes of the first host calls: their arguments written, the answer and the host's facts read.
    private static void ReadHostReplies()
    {
        _ = LMJson.Serialize(new { key = "", value = "" });
        _ = OpenProtocol.OpenProtocolReturnData.Read("""{"status":1,"message":"ok","data":"{}"}""");
        _ = Union.AppConfig.Read("""{"channel":"","isDebug":false,"ram":2048,"lastPackTime":0}""");
    }
}
