using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>A Lua table held from C#. Reads and writes honour its metatable, as a script's would.</summary>
public sealed class LuaTable : LuaReference
{
    internal LuaTable(LuaStack stack, int index)
        : base(stack, index)
    {
    }

    /// <summary>The length of the table's sequence.</summary>
    public int Length
    {
        get
        {
            using var scope = Env.Enter();
            PushTo(scope.Stack);
            return (int)lua_rawlen(Env.State, -1);
        }
    }

    /// <summary>Reads a field as a number, text, table, delegate or any other type; nil gives the default.</summary>
    /// <exception cref="LuaException">The value is of another type, or a metamethod failed.</exception>
    public T? Get<T>(object key)
    {
        using var scope = Env.Enter();
        scope.Stack.PushReference(Env.Prelude.Get);
        PushTo(scope.Stack);
        scope.Stack.Push(key);
        return scope.Call<T>(2);
    }

    /// <summary>Writes a field; a metamethod of the table may take the write.</summary>
    public void Set<T>(object key, T value)
    {
        using var scope = Env.Enter();
        scope.Stack.PushReference(Env.Prelude.Set);
        PushTo(scope.Stack);
        scope.Stack.Push(key);
        scope.Stack.Push(value);
        scope.Call(3);
    }

    /// <summary>Gives the table a metatable, or takes it away with null.</summary>
    public void SetMetatable(LuaTable? metatable)
    {
        using var scope = Env.Enter();
        PushTo(scope.Stack);
        scope.Stack.Push(metatable);
        _ = lua_setmetatable(Env.State, -2);
    }

    /// <summary>Copies the table into an array, a list or a dictionary.</summary>
    public T To<T>()
    {
        using var scope = Env.Enter();
        PushTo(scope.Stack);
        return scope.Result<T>()!;
    }
}
