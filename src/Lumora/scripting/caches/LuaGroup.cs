namespace Lumora.Framework.Scripting;

/// <summary>The cached scripts of one asset map.</summary>
public sealed class LuaGroup(string id, bool isKeep)
{
    public string Id { get; } = id;

    /// <summary>Whether it survives the clearing that each launch begins with.</summary>
    public bool IsKeep { get; set; } = isKeep;

    /// <summary>Script bytes by dotted module name.</summary>
    public Dictionary<string, byte[]> LuaScripts { get; } = [];
}
