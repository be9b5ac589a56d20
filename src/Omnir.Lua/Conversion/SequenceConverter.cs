using System.Diagnostics.CodeAnalysis;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>
/// Copies a table where an array, a list or one of their interfaces is expected, and a string for bytes.
/// </summary>
internal sealed class SequenceConverter<T, TItem> : ObjectConverter<T>
    where T : class
{
    public override string Expected =>
        Type == typeof(byte[]) ? "string" : $"table of {LuaConverter<TItem>.Instance.Expected}";

    public override int Fit(LuaStack stack, int index)
    {
        if (IsBytes(stack, index))
        {
            return Close;
        }
        if (!IsPlainTable(stack, index))
        {
            return base.Fit(stack, index);
        }
        stack.Reserve(4);
        var worst = Exact;
        for (var position = (int)lua_rawlen(stack.State, index); position > 0 && worst < Mismatch; position--)
        {
            lua_rawgeti(stack.State, index, position);
            worst = Math.Max(worst, stack.Fit<TItem>(stack.Count));
            Pop(stack.State);
        }
        return worst + Close;
    }

    public override bool TryRead(LuaStack stack, int index, [MaybeNullWhen(false)] out T value)
    {
        if (IsBytes(stack, index))
        {
            value = (T)(object)stack.ToBytes(index).ToArray();
            return true;
        }
        if (!IsPlainTable(stack, index))
        {
            return base.TryRead(stack, index, out value);
        }
        var items = ReadItems(stack, index);
        value = items is null || Type.IsArray ? items as T : new List<TItem>(items) as T;
        return value is not null;
    }

    private static bool IsPlainTable(LuaStack stack, int index) =>
        stack.KindOf(index) == LuaKind.Table && stack.Env.Types.TypeAt(stack, index) is null;

    private static TItem[]? ReadItems(LuaStack stack, int index)
    {
        stack.Reserve(4);
        var items = new TItem[lua_rawlen(stack.State, index)];
        for (var i = 0; i < items.Length; i++)
        {
            lua_rawgeti(stack.State, index, i + 1);
            var fits = LuaConverter<TItem>.Instance.TryRead(stack, stack.Count, out items[i]!);
            Pop(stack.State);
            if (!fits)
            {
                return null;
            }
        }
        return items;
    }

    private bool IsBytes(LuaStack stack, int index) => Type == typeof(byte[]) && stack.KindOf(index) == LuaKind.String;
}
