using Omnir;

namespace Lumora.Modules.Native;

/// <summary>The one synchronous call into the host, which answers null when there is no host.</summary>
public static class NativeAndroid
{
    private const string EngineMessageManager = "com.orvell.lumora.engine.EngineMessageManager";

    public static string? OpenProtocol(string url) => SendMessage("openProtocol", url);

    public static string? SendMessage(string key, string value) =>
        (string?)HostBridge.FindClass(EngineMessageManager)?.Call("sendMessage", key, value);
}
