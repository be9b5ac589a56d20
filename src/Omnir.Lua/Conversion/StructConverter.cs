using System.Runtime.CompilerServices;
using static Omnir.Lua.LuaApi;

namespace Omnir.Lua;

/// <summary>Copies a struct into a userdata of its own; only one that holds references has to be boxed.</summary>
internal sealed unsafe class StructConverter<T> : LuaConverter<T>
    where T : struct
{
    internal override LuaConverter? SequenceOf(Type collection) =>
        CollectionsOf<T>.Sequence(collection) ?? base.SequenceOf(collection);

    internal override LuaConverter? MapOf(Type map, Type key) => CollectionsOf<T>.Map(map, key) ?? base.MapOf(map, key);

    internal override LuaConverter NullableOf() => new NullableConverter<T>();

    public override bool IsStoredInLua => !RuntimeHelpers.IsReferenceOrContainsReferences<T>();

    public override int Fit(LuaStack stack, int index)
    {
        if (stack.StructData(index, Id) != null || stack.HeldObject(index) is T)
        {
            return Exact;
        }
        return ImplicitConversion<T>.Find(stack, index) is null ? Mismatch : Converting;
    }

    public override bool TryRead(LuaStack stack, int index, out T value)
    {
        var data = stack.StructData(index, Id);
        if (data != null)
        {
            value = Unsafe.ReadUnaligned<T>(data);
            return true;
        }
        if (stack.HeldObject(index) is T boxed)
        {
            value = boxed;
            return true;
        }
        var conversion = ImplicitConversion<T>.Find(stack, index);
        value = conversion?.Read(stack, index) ?? default;
        return conversion is not null;
    }

    public override void Push(LuaStack stack, T value)
    {
        if (!IsStoredInLua)
        {
            stack.PushNewObject(value);
            return;
        }
        var metatable = stack.Env.Types.MetatableOf(this);
        var data = (Userdata*)lua_newuserdatauv(stack.State, (nuint)(sizeof(Userdata) + Unsafe.SizeOf<T>()), 0);
        *data = new Userdata { Tag = Userdata.StructTag, Id = Id };
        Unsafe.WriteUnaligned(data + 1, value);
        stack.PushReference(metatable);
        _ = lua_setmetatable(stack.State, -2);
    }
}
