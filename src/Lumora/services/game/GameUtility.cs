using Lumora.Modules.Native;
using Omnir;
using Omnir.Lua;

namespace Lumora.App;

/// <summary>Reports status codes to the host, and waits for a debugger where one may attach.</summary>
[LuaExport]
public static class GameUtility
{
    /// <summary>Sends a status code to the host, then writes it to the log and to the crash log.</summary>
    public static void GameStatus<T>(T status)
        where T : struct, Enum
    {
        NativeProtocol.GameStatus(status);
        var line = "GameStatus:" + status;
        EngineLog.Info(line);
        Global.ErrorLogger?.WriteLog(line);
    }

    /// <summary>Completes at once: a desktop debugger attaches without the app's help.</summary>
    public static async Task WaitForDebugConnection()
    {
        if (Info.IsDebug)
        {
            await Task.CompletedTask;
        }
    }
}
