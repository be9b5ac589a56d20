using Lumora.Modules.Native;
using Omnir;
using Omnir.Lua;

namespace Lumora.App;

/// <summary>
/// Runs on the thread pool, while the engine's thread opens the window, the first use of what the framework's first
/// frames need and no engine holds: the Lua library and binding, and the JSON of a host call and of the host's facts.
/// </summary>
public static class StartupWarmUp
{
    /// <summary>Starts the work and returns at once: its results are dropped, the code it ran stays ready.</summary>
    public static void Start()
    {
        Task.Run(OpenLua).Forget();
        Task.Run(ReadHostReplies).Forget();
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
