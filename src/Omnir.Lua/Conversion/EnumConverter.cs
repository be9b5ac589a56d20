using System.Runtime.CompilerServices;

namespace Omnir.Lua;

/// <summary>
/// A value of an enumeration is its number in Lua, so flags combine with <c>|</c>; its name is taken too.
/// </summary>
internal sealed class EnumConverter<T, TNumber> : LuaConverter<T>
    where T : struct, Enum
    where TNumber : struct
{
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
            return Enum.TryParse(stack.ToText(index), out value);
        }
        var isNumber = LuaConverter<TNumber>.Instance.TryRead(stack, index, out var number);
        value = Unsafe.BitCast<TNumber, T>(number);
        return isNumber;
    }

    public override void Push(LuaStack stack, T value) => stack.Push(Unsafe.BitCast<T, TNumber>(value));
}
