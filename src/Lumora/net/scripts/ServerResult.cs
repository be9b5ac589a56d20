using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>The outcome of a <see cref="ServerInfoData"/> request.</summary>
[LuaExport]
public sealed class ServerResult
{
    public bool Success { get; set; }

    /// <summary>The answer's data as JSON; empty after a failure.</summary>
    public string Result { get; set; } = "";
}
