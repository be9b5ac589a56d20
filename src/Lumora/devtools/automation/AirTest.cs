using Lumora.App;
using Lumora.Framework.Scripting;
using Lumora.Log;
using Lumora.Union.QSA;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules;

/// <summary>
/// Opens builds made for automated UI tests to a test tool: when the package carries "airtest.json", an automation
/// server listens on the loopback address and its commands go to the running sub-app's scripts.
/// </summary>
public static class AirTest
{
    /// <summary>The marker file in the package that asks for the server.</summary>
    public const string MarkerFile = "airtest.json";

    /// <summary>The configuration key of the server's port.</summary>
    public const string PortSetting = "setting.airtestPort";

    private static readonly ILog log = LogManager.GetLogger(typeof(AirTest));

    /// <summary>The running server, or null.</summary>
    public static AutomationServer? instance { get; private set; }

    /// <summary>Starts the server when the package asks for it; called once by the launch sequence.</summary>
    public static void Startup()
    {
        if (QuickStreamingAssetsLoader.FileExists(MarkerFile))
        {
            log.Info("Startup");
            Initialize(false);
        }
    }

    /// <summary>Starts the server unless one runs; with <paramref name="force"/>, a running one is replaced.</summary>
    public static void Initialize(bool force)
    {
        if (instance.IsAlive() && force)
        {
            EngineObject.DestroyImmediate(instance.SceneObject);
        }
        if (instance.IsAlive())
        {
            return;
        }
        var holder = new SceneObject(nameof(AirTest));
        instance = holder.AddComponent<AutomationServer>();
        instance.Port = AppConfig.config.GetInt(PortSetting, AutomationServer.DefaultPort);
        instance.CommandReceived += OnCommandReceived;
        EngineObject.KeepAcrossScenes(holder);
    }

    /// <summary>Hands a command to the scripts' <c>lm.Cheat.onCommandReceived</c>, once they have started.</summary>
    public static void OnCommandReceived(string groupName, string buttonName, string arg)
    {
        if (!LuaManager.IsInit || LuaManager.Instance is not { HasGameStart: true, LuaEnvInstance: { } env })
        {
            return;
        }
        try
        {
            using var lm = env.Global.Get<LuaTable>("lm");
            using var cheat = lm?.Get<LuaTable>("Cheat");
            using var handler = cheat?.Get<LuaFunction>("onCommandReceived");
            handler?.Call(groupName, buttonName, arg);
        }
        catch (Exception error)
        {
            log.ErrorFormat("LUA: {0}\n {1}", error.Message, error.StackTrace);
        }
    }
}
