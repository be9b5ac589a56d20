namespace Lumora.App;

/// <summary>Why a module stands in the registry of built-in modules.</summary>
public enum EModuleType
{
    BuildInModule = 0,
    CacheModule = 1,
    WorldBuildInModule = 2,
}
