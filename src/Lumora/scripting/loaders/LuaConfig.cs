namespace Lumora.Framework.Config;

/// <summary>The folders in which scripts are kept, and whether packaged scripts are enciphered.</summary>
public static class LuaConfig
{
    public const string LuaRootPath = "Assets";
    public const string LuaScripts = "LuaScripts";
    public const string LuaBundle = "LuaBundle";
    public const string FrameworkPath = "Assets/GameEngine/Framework";
    public const string ModulesPath = "Assets/GameEngine/Modules";
    public const string MainGamePath = "Assets/MainGame";
    public const string CommonPath = "Assets/Common";

    public static bool isXxtea;
}
