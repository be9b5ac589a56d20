using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>
/// A call from C# into Lua: push a function and its arguments, then call. Disposing tidies the stack.
/// </summary>
internal readonly ref struct CallScope
{
    /// <summary>Enough for the longest typed callback and the values that conversions push in passing.</summary>
    private const int UsualSlots = 16;

    private readonly int handler;

    /// <summary>Makes room for the call and pushes the message handler that adds a traceback to an error.</summary>
    public CallScope(LuaStack stack, int slots)
    {
        Stack = stack;
        stack.Reserve(UsualSlots + slots);
        stack.PushReference(stack.Env.Prelude.Traceback);
        handler = stack.Count;
    }

    /// <summary>The stack that the function and its arguments go onto.</summary>
    public LuaStack Stack { get; }

    /// <summary>The position of the first result of a call.</summary>
    public int FirstResult => handler + 1;

    /// <summary>Calls the function below the arguments in protected mode, keeping a number of results.</summary>
    public void Call(int arguments, int results = 0)
    {
        if (lua_pcallk(Stack.State, arguments, results, handler, 0, 0) != 0)
        {
            throw Stack.PopError();
        }
    }

    /// <summary>Calls the function and converts its first result.</summary>
    public T? Call<T>(int arguments)
    {
        Call(arguments, 1);
        return Result<T>();
    }

    /// <summary>Calls the function and converts every result to a plain value.</summary>
    public object?[] CallForAll(int arguments)
    {
        Call(arguments, AllResults);
        Stack.Reserve(UsualSlots);
        var results = new object?[Stack.Count - handler];
        for (var i = 0; i < results.Length; i++)
        {
            results[i] = Stack.ToObject(FirstResult + i);
        }
        return results;
    }

    /// <summary>Converts the first result; nil gives the default.</summary>
    public T? Result<T>()
    {
        if (Stack.IsNil(FirstResult))
        {
            return default;
        }
        var converter = LuaConverter<T>.Instance;
        return converter.TryRead(Stack, FirstResult, out var value)
            ? value
            : throw new LuaException($"{converter.Expected} expected, got {Stack.Describe(FirstResult)}");
    }

    /// <summary>Drops the handler, the function's leftovers and its results, and leaves the environment.</summary>
    public void Dispose()
    {
        lua_settop(Stack.State, handler - 1);
        Stack.Env.Leave();
    }
}
