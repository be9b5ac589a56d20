namespace Vexo.LuaBundle;

/// <summary>The legacy shape of a script store's index. The field names are the file's member names.</summary>
public sealed class LuaAssetMapV100
{
    public string Version = "";
    public bool IsEncode;
    public bool IsCacheLua;
    public string[] LuaPaths = [];

    internal LuaAssetMap ToCurrent() => new()
    {
        m_version = Version,
        m_isEncoded = IsEncode,
        m_isLuaBin = IsCacheLua,
        m_luaPaths = [.. LuaPaths.Select(path => path.Replace(".bytes", ""))],
    };
}
