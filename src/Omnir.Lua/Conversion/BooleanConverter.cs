using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

internal sealed class BooleanConverter : LuaConverter<bool>
{
    internal override LuaConverter? SequenceOf(Type collection) =>
        CollectionsOf<bool>.Sequence(collection) ?? base.SequenceOf(collection);

    internal override LuaConverter? MapOf(Type map, Type key) => CollectionsOf<bool>.Map(map, key) ?? base.MapOf(map, key);

    internal override LuaConverter NullableOf() => new NullableConverter<bool>();

    public override string Expected => "boolean";

    public override int Fit(LuaStack stack, int index) => stack.KindOf(index) == LuaKind.Boolean ? Exact : Mismatch;

    public override bool TryRead(LuaStack stack, int index, out bool value)
    {
        value = lua_toboolean(stack.State, index) != 0;
        return stack.KindOf(index) == LuaKind.Boolean;
    }

    public override void Push(LuaStack stack, bool value) => lua_pushboolean(stack.State, value ? 1 : 0);
}
