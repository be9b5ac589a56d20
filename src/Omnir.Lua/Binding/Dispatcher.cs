using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>The way from Lua into managed code: runs a member's wrapper and turns its exceptions into errors.</summary>
internal static unsafe class Dispatcher
{
    private const int Key = 2;

    // The upvalues of an accessor.
    private const int Members = 1;
    private const int Fallback = 2;
    private const int Indexer = 3;

    private static readonly LuaMember FallingBack = new("", "__index", LuaMemberKind.Metamethod, &CallFallback);

    /// <summary>Pushes a member as a Lua function.</summary>
    public static void Push(LuaStack stack, LuaMember member)
    {
        lua_pushlightuserdata(stack.State, (void*)member.Handle);
        lua_pushcclosure(stack.State, (delegate* unmanaged<nint, int>)&Invoke, 1);
    }

    /// <summary>
    /// Pushes an __index or __newindex that reaches a property in a single crossing. It takes two values off the stack:
    /// a table of functions to return and of handles of members to run, and a Lua function for the other keys.
    /// </summary>
    public static void PushAccessor(LuaStack stack, LuaMember? indexer)
    {
        lua_pushlightuserdata(stack.State, (void*)(indexer ?? FallingBack).Handle);
        lua_pushcclosure(stack.State, (delegate* unmanaged<nint, int>)&Access, 3);
    }

    [UnmanagedCallersOnly]
    private static int Invoke(nint state)
    {
        var member = LuaLayout.IsKnown ? LuaLayout.FirstUpvalue(state) : null;
        return Run(state, (nint)(member != null ? member : lua_touserdata(state, Upvalue(1))));
    }

    [UnmanagedCallersOnly]
    private static int Access(nint state)
    {
        lua_pushvalue(state, Key);
        var found = lua_rawget(state, Upvalue(Members));
        if (found == LuaKind.Function)
        {
            return 1;
        }
        if (found == LuaKind.LightUserdata)
        {
            return Run(state, (nint)lua_touserdata(state, -1));
        }
        Pop(state);
        var isName = lua_type(state, Key) == LuaKind.String;
        return Run(state, isName ? FallingBack.Handle : (nint)lua_touserdata(state, Upvalue(Indexer)));
    }

    private static int CallFallback(LuaStack stack)
    {
        var arguments = stack.Count;
        lua_pushvalue(stack.State, Upvalue(Fallback));
        lua_rotate(stack.State, 1, 1);
        return lua_pcallk(stack.State, arguments, 1, 0, 0, 0) == 0 ? 1 : throw stack.PopError();
    }

    private static int Run(nint state, nint handle)
    {
        if (LuaEnv.Of(state) is not { } env)
        {
            return 0;
        }
        var member = GCHandle<LuaMember>.FromIntPtr(handle).Target;
        Exception failure;
        try
        {
            return member.Wrapper(new LuaStack(state, env));
        }
        catch (Exception exception)
        {
            failure = exception;
        }
        return Raise(new LuaStack(state, env), member, failure);
    }

    // Raising from here would jump over this managed frame. Instead the error is left on the stack as a to-be-closed
    // value, whose __close raises it once the frame has returned.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int Raise(LuaStack stack, LuaMember member, Exception failure)
    {
        var state = stack.State;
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
