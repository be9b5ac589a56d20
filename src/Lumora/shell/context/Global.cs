using GameEngine.Framework.Scripts;
using Lumora.Framework.Launcher;
using Lumora.Log;
using Omnir;

/// <summary>The launch state of the process, written on the main thread.</summary>
public static class Global
{
    public static readonly ILog Log = LogManager.GetLogger("Global");

    public static ILaunchProcedure? LaunchProcedure;

    /// <summary>Modules come from the package and the module store, not from a developer's folder.</summary>
    public static bool isBundle;

    /// <summary>The process booted from one of the first scenes.</summary>
    public static bool isInitialization;

    /// <summary>The optional crash-log writer; the framework never fills this slot itself.</summary>
    public static ErrorLogger? ErrorLogger;

    /// <summary>The host's last sound setting.</summary>
    public static AudioSettings AudioConfig = new();

    public static bool IsSpaceManagementEnabled;

    /// <summary>A sub-package that the host named is running.</summary>
    public static bool IsRunSubRecommend;

    public static SceneObject? PersistentManagers;

    /// <summary>Two volumes from 0 to 1, named as in the host's JSON.</summary>
    public sealed class AudioSettings
    {
        public float bgVolume = 1;
        public float soundEffectVolume = 1;
    }
}
