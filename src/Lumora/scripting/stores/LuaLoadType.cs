namespace Vexo.LuaBundle;

/// <summary>How a script store is read.</summary>
public enum LuaLoadType
{
    /// <summary>The scripts are assets, which a store cannot read.</summary>
    Addressable = 0,

    /// <summary>The entry file is read whole into memory.</summary>
    LuaBinMemoryCache = 1,

    /// <summary>The entry file stays open and each script is read when it is asked for.</summary>
    LuaBinSteam = 2,

    /// <summary>The scripts are loose files.</summary>
    Directory = 3,
}
