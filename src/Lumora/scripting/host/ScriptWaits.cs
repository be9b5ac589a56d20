using System.Collections;
using Lumora.App.Util;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Lets scripts <c>await</c> whatever a routine can wait for.</summary>
internal static class ScriptWaits
{
    /// <summary>A task for the wait, or null when the value is nothing to wait for.</summary>
    public static Task? Start(LuaEnv env, object awaited)
    {
        var instruction = awaited switch
        {
            IYieldableAndAwaitable operation => operation.Yield(),
            IEnumerator or AsyncOperation or WaitInstruction => awaited,
            WaitForSeconds or WaitForEndOfFrame or WaitForFixedUpdate => awaited,
            _ => null,
        };
        if (instruction is null)
        {
            return null;
        }

        var outcome = new TaskCompletionSource<object?>();
        var routine = Routine.Start(RoutineRunner.WaitFor(instruction));
        routine.Completed += _ =>
        {
            var failure = routine.Exception ?? (awaited as AssetHandle)?.Exception ?? (awaited as Routine)?.Exception;
            if (failure is not null)
            {
                outcome.SetException(failure);
            }
            else
            {
                outcome.SetResult(awaited is AssetHandle handle ? handle.Result : awaited);
            }
            // At once, so that a wait for the end of the frame or a fixed step goes on at that very point.
            env.Resume(outcome.Task);
        };
        return outcome.Task;
    }
}
