using System.Numerics;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>Takes any number that is whole and in range; nothing is rounded or cut off in silence.</summary>
internal sealed unsafe class IntegerConverter<T> : LuaConverter<T>
    where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
{
    internal override LuaConverter? SequenceOf(Type collection) =>
        CollectionsOf<T>.Sequence(collection) ?? base.SequenceOf(collection);

    internal override LuaConverter? MapOf(Type map, Type key) => CollectionsOf<T>.Map(map, key) ?? base.MapOf(map, key);

    internal override LuaConverter NullableOf() => new NullableConverter<T>();

    public override string Expected =>
        sizeof(long) > T.Zero.GetByteCount() && typeof(T) != typeof(int)
            ? FormattableString.Invariant($"integer from {T.MinValue} to {T.MaxValue}")
            : "integer";

    public override int Fit(LuaStack stack, int index)
    {
        if (stack.KindOf(index) != LuaKind.Number || !TryRead(stack, index, out _))
        {
            return Mismatch;
        }
        if (lua_isinteger(stack.State, index) == 0)
        {
            return Converting;
        }
        return typeof(T) == typeof(int) ? Exact : typeof(T) == typeof(long) ? Close : Narrowing;
    }

    public override bool TryRead(LuaStack stack, int index, out T value)
    {
        if (index <= 0 || !LuaLayout.IsKnown || !LuaLayout.TryInteger(stack.State, index, out var number))
        {
            int isInteger;
            number = lua_tointegerx(stack.State, index, &isInteger);
            if (isInteger == 0)
            {
                value = default;
                return false;
            }
        }
        value = T.CreateTruncating(number);
        return long.CreateTruncating(value) == number;
    }

    public override void Push(LuaStack stack, T value) => lua_pushinteger(stack.State, long.CreateTruncating(value));
}
