using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>
/// The one door from Lua into managed code: runs a member's wrapper and turns exceptions into errors.
/// </summary>
internal static unsafe class Dispatcher
{
    /// <summary>Pushes a member as a Lua function.</summary>
    public static void Push(LuaStack stack, LuaMember member)
    {
        lua_pushlightuserdata(stack.State, member.Wrapper);
        lua_pushlightuserdata(stack.State, (void*)member.Handle);
        lua_pushcclosure(stack.State, (delegate* unmanaged<nint, int>)&Invoke, 2);
    }

    [UnmanagedCallersOnly]
    private static int Invoke(nint state)
    {
        if (LuaEnv.Of(state) is not { } env)
        {
            return 0;
        }
        var wrapper = (delegate*<LuaStack, int>)lua_touserdata(state, Upvalue(1));
        Exception failure;
        try
        {
            return wrapper(new LuaStack(state, env));
        }
        catch (Exception exception)
        {
            failure = exception;
        }
        return Raise(new LuaStack(state, env), failure);
    }

    // Raising from here would jump over this managed frame. Instead the error is left on the stack as a to-be-closed
    // value, whose __close raises it once the frame has returned.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Raise(LuaStack stack, Exception failure)
    {
        var state = stack.State;
        var member = GCHandle<LuaMember>.FromIntPtr((nint)lua_touserdata(state, Upvalue(2))).Target;
        failure = failure is TargetInvocationException { InnerException: { } inner } ? inner : failure;
        stack.Env.LastFailure = failure is LuaArgumentException ? null : failure;

        lua_settop(state, 0);
        lua_createtable(state, 2, 0);
        stack.Push(failure switch
        {
            LuaArgumentException wrong => wrong.Describe(member),
            LuaException => failure.Message,
            _ => $"{member} failed with {failure.GetType().Name}: {failure.Message}",
        });
        lua_rawseti(state, 1, 1);
        // An error that began in Lua already says where.
        stack.Push(failure is not LuaException);
        lua_rawseti(state, 1, 2);
        stack.PushReference(stack.Env.Prelude.Failure);
        _ = lua_setmetatable(state, 1);
        lua_toclose(state, 1);
        return 0;
    }
}
