using Lumora.Union.QSA;
using Lumora.Log;
using Omnir;

namespace Lumora.DevTools;

/// <summary>Opens the app to test automation, in packages that carry "airtest.json" and in no others.</summary>
public static class AutomationHook
{
    /// <summary>The name of the kept object that automation commands arrive on.</summary>
    public const string ObjectName = "AutomationHook";

    private static readonly ILog Log = LogManager.GetLogger(typeof(AutomationHook));

    /// <summary>Raised with each automation command, for the scripts to act on.</summary>
    public static event Action<string>? CommandReceived;

    /// <summary>Makes the kept object once, when the package asks for automation.</summary>
    public static void Startup()
    {
        if (!QuickStreamingAssetsLoader.FileExists("airtest.json") || SceneObject.Find(ObjectName) is not null)
        {
            return;
        }
        Log.Info("Startup");
        EngineObject.KeepAcrossScenes(new SceneObject(ObjectName));
    }

    /// <summary>Hands one command to whoever listens.</summary>
    public static void Receive(string command) => EngineLog.Guard(CommandReceived, command);
}
