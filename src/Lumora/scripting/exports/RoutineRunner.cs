using System.Collections;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Waits on behalf of a script, for as long as its object is active.</summary>
[LuaExport]
public sealed class RoutineRunner : Behaviour
{
    /// <summary>Waits for a routine or a wait instruction, or one frame for null, and then calls back.</summary>
    public void YieldAndCallback(object? toYield, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        StartRoutine(WaitFor(toYield, callback));
    }

    internal static IEnumerator WaitFor(object? instruction, Action? callback = null)
    {
        yield return instruction;
        callback?.Invoke();
    }
}
