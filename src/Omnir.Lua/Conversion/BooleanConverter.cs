using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

internal sealed class BooleanConverter : LuaConverter<bool>
{
    public override string Expected => "boolean";

    public override int Fit(LuaStack stack, int index) => stack.KindOf(index) == LuaKind.Boolean ? Exact : Mismatch;

    public override bool TryRead(LuaStack stack, int index, out bool value)
    {
        value = lua_toboolean(stack.State, index) != 0;
        return stack.KindOf(index) == LuaKind.Boolean;
    }

    public override void Push(LuaStack stack, bool value) => lua_pushboolean(stack.State, value ? 1 : 0);
}
