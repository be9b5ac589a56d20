using Lumora.Framework.Assets;
using Omnir;

namespace Lumora.Framework.Scripting;

/// <summary>The addresses of script text assets, and the other names that the same scripts go by.</summary>
internal static class ScriptAddress
{
    /// <summary>The addresses in an asset map, one to a line.</summary>
    public static string[] ListedIn(TextAsset map) =>
        map.Text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static string ToModuleName(string address) =>
        address.Replace("Assets/", "").Replace('/', '.').Replace(AysncLoaderManger.ScriptAddressSuffix, "");

    public static string ToBundleName(string address, bool isModule) => isModule
        ? address.Replace("Modules", "Modules/LuaBundle")
        : address.Replace("LuaScripts", "LuaBundle/LuaScripts");

    public static string FromBundleName(string name, bool isModule) => isModule
        ? name.Replace("Modules/LuaBundle", "Modules")
        : name.Replace("LuaBundle/LuaScripts", "LuaScripts");
}
