using System.Runtime.CompilerServices;

namespace Omnir.Lua;

/// <summary>
/// A value of an enumeration is its number in Lua, so flags combine with <c>|</c>; its name is taken too.
/// </summary>
/// <remarks>
/// <typeparamref name="T"/> is not constrained to an enumeration, so that generic code over any type can name it.
/// </remarks>
internal sealed class EnumConverter<T, TNumber> : LuaConverter<T>
    where TNumber : struct
{
    internal override LuaConverter? SequenceOf(Type collection) =>
        CollectionsOf<T>.Sequence(collection) ?? base.SequenceOf(collection);

    internal override LuaConverter? MapOf(Type map, Type key) => CollectionsOf<T>.Map(map, key) ?? base.MapOf(map, key);

    public override int Fit(LuaStack stack, int index)
    {
        if (!TryRead(stack, index, out _))
        {
            return Mismatch;
        }
        return stack.KindOf(index) == LuaKind.Number ? stack.Fit<TNumber>(index) + Narrowing : Converting;
    }

    public override bool TryRead(LuaStack stack, int index, out T value)
    {
        if (stack.KindOf(index) == LuaKind.String)
        {
            var isName = Enum.TryParse(typeof(T), stack.ToText(index), out var named);
            value = isName ? (T)named! : default!;
            return isName;
        }
        var isNumber = LuaConverter<TNumber>.Instance.TryRead(stack, index, out var number);
        value = Unsafe.As<TNumber, T>(ref number);
        return isNumber;
    }

    public override void Push(LuaStack stack, T value) => stack.Push(Unsafe.As<T, TNumber>(ref value));
}
