using Lumora.Modules.Native;
using Omnir.Lua;

namespace Lumora.Modules.SubAppSys;

/// <summary>What sub-app delivery asks of the host and tells it.</summary>
[LuaExport]
public static class SubAppSysUtility
{
    /// <summary>The child's age as the host knows it, or -1.</summary>
    public static int GetAge4Umeng() => OpenProtocol.Invoke("util/getAge4Umeng").data?.To<int>() ?? -1;
}
