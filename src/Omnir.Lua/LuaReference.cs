using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>Keeps a Lua value alive for C#, until it is disposed or collected.</summary>
public abstract class LuaReference : IDisposable
{
    private readonly nint identity;
    private int reference;

    private protected LuaReference(LuaStack stack, int index)
    {
        Env = stack.Env;
        identity = lua_topointer(stack.State, index);
        lua_pushvalue(stack.State, index);
        reference = luaL_ref(stack.State, Registry);
    }

    ~LuaReference() => Env.ReleaseLater(reference, identity);

    /// <summary>The environment that the value lives in.</summary>
    public LuaEnv Env { get; }

    /// <summary>False once this handle or its environment has been disposed.</summary>
    public bool IsValid => reference != 0 && !Env.IsDisposed;

    /// <summary>Lets go of the value. Harmless when repeated, or when the environment is already gone.</summary>
    public void Dispose()
    {
        if (IsValid)
        {
            luaL_unref(Env.State, Registry, reference);
        }
        reference = 0;
        GC.SuppressFinalize(this);
    }

    /// <summary>True for another handle of the same Lua value.</summary>
    public override bool Equals(object? obj) =>
        obj is LuaReference other && other.Env == Env && other.identity == identity;

    public override int GetHashCode() => identity.GetHashCode();

    internal void PushTo(LuaStack stack)
    {
        ObjectDisposedException.ThrowIf(reference == 0, this);
        if (stack.Env != Env)
        {
            throw new InvalidOperationException("The value belongs to another Lua environment.");
        }
        lua_rawgeti(stack.State, Registry, reference);
    }
}
