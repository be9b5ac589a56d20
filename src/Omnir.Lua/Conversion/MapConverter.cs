using System.Diagnostics.CodeAnalysis;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>Copies a table where a dictionary or one of its interfaces is expected.</summary>
internal sealed class MapConverter<T, TKey, TValue> : ObjectConverter<T>
    where T : class
    where TKey : notnull
{
    public override string Expected =>
        $"table from {LuaConverter<TKey>.Instance.Expected} to {LuaConverter<TValue>.Instance.Expected}";

    public override int Fit(LuaStack stack, int index)
    {
        if (stack.KindOf(index) != LuaKind.Table)
        {
            return base.Fit(stack, index);
        }
        var (top, worst) = (BeginWalk(stack), Exact);
        while (lua_next(stack.State, index) != 0)
        {
            worst = Math.Max(worst, Math.Max(stack.Fit<TKey>(top + 1), stack.Fit<TValue>(top + 2)));
            Pop(stack.State);
        }
        return worst + Close;
    }

    public override bool TryRead(LuaStack stack, int index, [MaybeNullWhen(false)] out T value)
    {
        if (stack.KindOf(index) != LuaKind.Table)
        {
            return base.TryRead(stack, index, out value);
        }
        var top = BeginWalk(stack);
        var map = new Dictionary<TKey, TValue>();
        while (lua_next(stack.State, index) != 0)
        {
            if (!LuaConverter<TKey>.Instance.TryRead(stack, top + 1, out var key)
                || !LuaConverter<TValue>.Instance.TryRead(stack, top + 2, out var item))
            {
                lua_settop(stack.State, top);
                value = null;
                return false;
            }
            map[key] = item;
            Pop(stack.State);
        }
        value = (T)(object)map;
        return true;
    }

    /// <summary>Pushes the key that starts a walk over a table, and returns the top of the stack below it.</summary>
    private static int BeginWalk(LuaStack stack)
    {
        stack.Reserve(6);
        lua_pushnil(stack.State);
        return stack.Count - 1;
    }
}
