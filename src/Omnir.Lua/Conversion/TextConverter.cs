using System.Diagnostics.CodeAnalysis;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>Takes strings and, as Lua's own functions do, numbers.</summary>
internal sealed class TextConverter : LuaConverter<string>
{
    public override string Expected => "string";

    public override int Fit(LuaStack stack, int index) => stack.KindOf(index) switch
    {
        LuaKind.String => Exact,
        LuaKind.Number => Formatting,
        _ => Mismatch,
    };

    public override bool TryRead(LuaStack stack, int index, [MaybeNullWhen(false)] out string value)
    {
        value = null;
        if (stack.KindOf(index) == LuaKind.String)
        {
            value = stack.ToText(index);
        }
        else if (stack.KindOf(index) == LuaKind.Number)
        {
            // On a copy: Lua converts in place, which would derail a walk over a table's keys.
            lua_pushvalue(stack.State, index);
            value = stack.ToText(-1);
            Pop(stack.State);
        }
        return value is not null;
    }
}
