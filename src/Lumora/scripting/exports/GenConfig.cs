using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>The members of exported classes that scripts do not get.</summary>
public static class GenConfig
{
    private const string Protocol = "Lumora.Modules.Native.NativeProtocol";

    [LuaExclusions]
    public static readonly List<List<string>> NativebacList =
    [
        [Protocol, "ShowVerify", "System.String"],
        [Protocol, "GetSDCardPath"],
        [Protocol, "IsExistInSDCard", "System.String"],
        [Protocol, "GameStatus", "T"],
        [Protocol, "GetSDCardAvailableSizeMB"],
        [Protocol, "IsInternationalApp"],
        [Protocol, "ShowNativeAd"],
        [Protocol, "ShowNativeAd", "System.Boolean"],
        [Protocol, "IsInterstitialLoad", "System.String"],
        [Protocol, "GetDebug"],
        [Protocol, "ShowToast", "System.String"],
        [Protocol, "GetAppConfig"],
        [Protocol, "SetSharedPreferences", "System.String", "System.String"],
        [Protocol, "GetSharedPreferences", "System.String", "System.String"],
        [Protocol, "GetIsSupportBundle"],
        [Protocol, "GetBaseUrl", "System.Int32"],

        // An array whose lengths come as a sequence needs code made at run time, which the native build cannot make.
        ["System.Array", "CreateInstance", "System.Type", "System.Int32[]"],
        ["System.Array", "CreateInstance", "System.Type", "System.Int64[]"],
        ["System.Array", "CreateInstance", "System.Type", "System.Int32[]", "System.Int32[]"],
    ];
}
