using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.ExtensionMethods;

/// <summary>The null test for engine objects.</summary>
[LuaExport]
public static class ObjectExtension
{
    /// <summary>Whether an object is null or has been destroyed.</summary>
    public static bool IsNull(this EngineObject? target) => !target.IsAlive();
}
