using Lumora.Prefs;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>Which module runs, which comes next and where their files are. Written on the main thread.</summary>
[LuaExport]
public static partial class SubAppInfo
{
    /// <summary>The id of the running module, empty when there is none. Any thread may read it.</summary>
    public static string CurrentModuleKey = "";

    /// <summary>The folder of the running module, when it was launched by folder.</summary>
    public static string CurrentModulePath = "";

    public static string? NextModuleKey;

    public static string? NextModulePath;

    /// <summary>The id that was given with the last switch by folder.</summary>
    public static string NextModulePathID = "";

    public static SubAppLoadMode SubAppLoadMode;

    /// <summary>The address of the scene to load after a switch; when empty, that of the module's entry.</summary>
    public static string EntryScene = "";

    /// <summary>The last screen capture, waiting for the transition to show it.</summary>
    public static Texture2D? ScreenTexture2D;

    /// <summary>A flag that the scripts keep here across Lua environments.</summary>
    public static bool IsReLuaEnv;

    /// <summary>Puts the preference stores in files and empties those that live for one run.</summary>
    public static void PreferencesInit()
    {
        Preferences.Register(new BinaryFilePreferencesFactory());
        PreferencesDeleteCache();
    }

    public static void PreferencesDeleteCache()
    {
        Preferences.GetPreferences("_CACHE_/_CACHE_").Delete();
        Preferences.GetPreferences("_CACHE_").Delete();
    }
}
