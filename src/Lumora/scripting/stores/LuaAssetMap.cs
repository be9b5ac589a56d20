using Lumora.Framework.Base.Security;

namespace Vexo.LuaBundle;

/// <summary>A script store's index, "AssetsMap.bytes". The field names are the file's member names.</summary>
public sealed class LuaAssetMap
{
    public string m_version = "1.0.0";
    public bool m_isEncoded;

    /// <summary>Up to version 1.0.1: whether the listed scripts are in "Lua.bin" rather than loose.</summary>
    public bool m_isLuaBin;

    /// <summary>From version 1.0.2 on: how the scripts are read.</summary>
    public LuaLoadType m_luaLoadType = LuaLoadType.LuaBinMemoryCache;

    /// <summary>Version 1.0.0: the protection of every script of the store.</summary>
    public ESecurity m_worldLevel;

    /// <summary>A path's position here is its script's position in the entry file.</summary>
    public string[] m_luaPaths = [];
}
