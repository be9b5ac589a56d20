using System.Numerics;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

internal sealed unsafe class RealConverter<T> : LuaConverter<T>
    where T : struct, INumber<T>
{
    internal override LuaConverter? SequenceOf(Type collection) =>
        CollectionsOf<T>.Sequence(collection) ?? base.SequenceOf(collection);

    internal override LuaConverter? MapOf(Type map, Type key) => CollectionsOf<T>.Map(map, key) ?? base.MapOf(map, key);

    internal override LuaConverter NullableOf() => new NullableConverter<T>();

    public override string Expected => "number";

    public override int Fit(LuaStack stack, int index)
    {
        if (stack.KindOf(index) != LuaKind.Number)
        {
            return Mismatch;
        }
        return (lua_isinteger(stack.State, index) == 0 ? Exact : Widening) + (typeof(T) == typeof(double) ? 0 : Close);
    }

    public override bool Accepts(LuaStack stack, int index) => stack.KindOf(index) == LuaKind.Number;

    public override bool TryRead(LuaStack stack, int index, out T value)
    {
        if (index > 0 && LuaLayout.IsKnown && LuaLayout.TryNumber(stack.State, index, out var number))
        {
            value = T.CreateSaturating(number);
            return true;
        }
        int isNumber;
        value = T.CreateSaturating(lua_tonumberx(stack.State, index, &isNumber));
        return isNumber != 0;
    }

    public override void Push(LuaStack stack, T value) => lua_pushnumber(stack.State, double.CreateTruncating(value));
}
