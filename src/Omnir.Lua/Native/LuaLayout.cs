using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>
/// Reads the values of a running native function's frame straight from Lua's stack, as Lua 5.4 lays out its state,
/// which spares a call into the library for each argument of a wrapper. Used only where <see cref="Check"/> has found
/// the library to agree, value for value, with what these reads give.
/// </summary>
internal static unsafe class LuaLayout
{
    // In a lua_State, the first free slot of the stack and the running call; a call keeps its function first.
    private const int TopOffset = 0x10;
    private const int CallOffset = 0x20;
    // A slot holds eight bytes of value, then the tag of its kind and variant.
    private const int SlotSize = 16;
    private const int TagOffset = 8;
    private const int KindBits = 0x0F;

    // The tags of the variants read here; a collectable value's tag has bit 6 set.
    private const byte IntegerTag = 0x03;
    private const byte FloatTag = 0x13;
    private const byte LightUserdataTag = 0x02;
    private const byte UserdataTag = 0x47;
    private const byte NativeClosureTag = 0x66;

    // A full userdata keeps the number of its user values here; without any, its memory begins at the second offset.
    private const int UserValuesOffset = 10;
    private const int UserdataMemoryOffset = 32;
    // A native closure keeps its number of upvalues here, and its first upvalue at the second offset.
    private const int UpvaluesOffset = 10;
    private const int FirstUpvalueOffset = 32;

    // No real pointer lies this low; a word that does is taken for a sign of another layout, and never followed.
    private const nuint LowestPointer = 0x10000;

    private static readonly nint ProbeMark = 0x5EED;
    private static bool isChecked;

    /// <summary>Whether the library was found to lay out its values as these reads take them.</summary>
    public static bool IsKnown { get; private set; }

    /// <summary>Finds out, once a process, whether the library lays out its values as these reads take them.</summary>
    public static void Check(nint state)
    {
        if (isChecked)
        {
            return;
        }
        isChecked = true;
        var probe = lua_gettop(state);
        lua_pushlightuserdata(state, (void*)ProbeMark);
        lua_pushcclosure(state, (delegate* unmanaged<nint, int>)&Probe, 1);
        lua_pushnil(state);
        lua_pushboolean(state, 1);
        lua_pushinteger(state, -42);
        lua_pushnumber(state, 2.5);
        var digit = (byte)'7';
        lua_pushlstring(state, &digit, 1);
        lua_createtable(state, 0, 0);
        *(long*)lua_newuserdatauv(state, sizeof(long), 0) = ProbeMark;
        *(long*)lua_newuserdatauv(state, sizeof(long), 1) = ProbeMark;
        lua_pushlightuserdata(state, (void*)ProbeMark);
        _ = lua_pcallk(state, 9, 0, 0, 0, 0);
        lua_settop(state, probe);
    }

    /// <summary>The number of values in the running function's frame.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Count(nint state) => (int)((Top(state) - Frame(state)) / SlotSize) - 1;

    /// <summary>The kind of the value at a positive position, or none past the top.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static LuaKind KindOf(nint state, int index) =>
        Slot(state, index) is var slot && slot != null ? (LuaKind)(slot[TagOffset] & KindBits) : LuaKind.None;

    /// <summary>The number at a positive position; false for any other kind, strings included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryNumber(nint state, int index, out double value)
    {
        var slot = Slot(state, index);
        var tag = slot == null ? (byte)0 : slot[TagOffset];
        value = tag == FloatTag ? *(double*)slot : tag == IntegerTag ? *(long*)slot : 0;
        return tag is FloatTag or IntegerTag;
    }

    /// <summary>The integer at a positive position; false for any other kind, floats with whole values included.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryInteger(nint state, int index, out long value)
    {
        var slot = Slot(state, index);
        var isInteger = slot != null && slot[TagOffset] == IntegerTag;
        value = isInteger ? *(long*)slot : 0;
        return isInteger;
    }

    /// <summary>
    /// The memory of a userdata at a positive position, as lua_touserdata gives it; false where only the library can
    /// tell, for a userdata with user values.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryUserdata(nint state, int index, out void* data)
    {
        var slot = Slot(state, index);
        var tag = slot == null ? (byte)0 : slot[TagOffset];
        var block = tag is UserdataTag or LightUserdataTag ? *(byte**)slot : null;
        data = tag == LightUserdataTag ? block : tag == UserdataTag ? block + UserdataMemoryOffset : null;
        return tag != UserdataTag || *(ushort*)(block + UserValuesOffset) == 0;
    }

    /// <summary>The first upvalue of the running native closure, where it is a light userdata; otherwise null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void* FirstUpvalue(nint state)
    {
        var function = Frame(state);
        if (function[TagOffset] != NativeClosureTag)
        {
            return null;
        }
        var closure = *(byte**)function;
        return closure[UpvaluesOffset] > 0 && closure[FirstUpvalueOffset + TagOffset] == LightUserdataTag
            ? *(void**)(closure + FirstUpvalueOffset)
            : null;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte* Top(nint state) => *(byte**)(state + TopOffset);

    /// <summary>The slot of the running function, below its arguments.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte* Frame(nint state) => **(byte***)(state + CallOffset);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static byte* Slot(nint state, int index)
    {
        var slot = Frame(state) + ((nint)index * SlotSize);
        return slot < Top(state) ? slot : null;
    }

    // Called with nil, true, an integer, a float, a numeric string, a table, userdata without and with a user value and
    // a light userdata: every position, and the one past the top, must read the same both ways.
    [UnmanagedCallersOnly]
    private static int Probe(nint state)
    {
        var call = *(nuint*)(state + CallOffset);
        if (*(nuint*)(state + TopOffset) < LowestPointer || call < LowestPointer || *(nuint*)call < LowestPointer)
        {
            return 0;
        }
        var count = lua_gettop(state);
        var agrees = Count(state) == count && FirstUpvalue(state) == lua_touserdata(state, Upvalue(1));
        for (var index = 1; agrees && index <= count + 1; index++)
        {
            int isNumber;
            var number = lua_tonumberx(state, index, &isNumber);
            var isPlainNumber = isNumber != 0 && lua_type(state, index) == LuaKind.Number;
            var readsNumber = TryNumber(state, index, out var read);
            var integer = lua_tointegerx(state, index, &isNumber);
            var isPlainInteger = isNumber != 0 && lua_isinteger(state, index) != 0;
            var readsInteger = TryInteger(state, index, out var whole);
            var userdataAgrees = !TryUserdata(state, index, out var data) || data == lua_touserdata(state, index);
            agrees = KindOf(state, index) == lua_type(state, index)
                && readsNumber == isPlainNumber && (!readsNumber || read.Equals(number))
                && readsInteger == isPlainInteger && (!readsInteger || whole == integer) && userdataAgrees;
        }
        IsKnown = agrees && count == 9;
        return 0;
    }
}
