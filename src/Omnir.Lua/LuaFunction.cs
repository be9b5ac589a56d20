namespace Omnir.Lua;

/// <summary>A Lua function held from C#, called with any arguments.</summary>
public sealed class LuaFunction : LuaReference
{
    internal LuaFunction(LuaStack stack, int index)
        : base(stack, index)
    {
    }

    /// <summary>Calls the function and returns all its results.</summary>
    /// <exception cref="LuaException">The function raised an error.</exception>
    public object?[] Call(params ReadOnlySpan<object?> arguments)
    {
        using var scope = Env.Enter(arguments.Length);
        PushTo(scope.Stack);
        foreach (var argument in arguments)
        {
            scope.Stack.Push(argument);
        }
        return scope.CallForAll(arguments.Length);
    }

    /// <summary>The function as a typed callback, whose calls allocate nothing.</summary>
    public T As<T>()
        where T : Delegate
    {
        using var scope = Env.Enter();
        PushTo(scope.Stack);
        return scope.Result<T>()!;
    }
}
