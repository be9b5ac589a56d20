using System.Diagnostics.CodeAnalysis;

namespace Omnir.Lua;

/// <summary>The typed side of a converter, through which values pass without boxing.</summary>
internal abstract class LuaConverter<T>() : LuaConverter(typeof(T))
{
    /// <summary>Read-only and static, so that the optimiser knows the class and inlines its methods.</summary>
    public static readonly LuaConverter<T> Instance = (LuaConverter<T>)For(typeof(T), CreateOver);

    /// <summary>Reads the value at a positive position. Nil is never read: callers decide what it means.</summary>
    public abstract bool TryRead(LuaStack stack, int index, [MaybeNullWhen(false)] out T value);

    /// <summary>Overridden for value types; an object is pushed by its run-time type.</summary>
    public virtual void Push(LuaStack stack, T value) => stack.Push<object?>(value);

    /// <summary>Reads the value at a position through the typed side, nil giving the default.</summary>
    public sealed override object? ReadBoxed(LuaStack stack, int index) => stack.Opt<T>(index);

    /// <summary>Pushes a boxed value through the typed side.</summary>
    public sealed override void PushBoxed(LuaStack stack, object value) => Push(stack, (T)value);

    // A program compiled natively ahead of time holds only the generic classes that its compiler saw made: a converter
    // of an enumeration or a struct is therefore made here, over T, rather than closed over a type found at run time.
    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2091",
        Justification = "A struct's parameterless constructor always exists, and T is a struct on that path.")]
    private static LuaConverter CreateOver(Type type)
    {
        if (typeof(T).IsEnum)
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.SByte => new EnumConverter<T, sbyte>(),
                TypeCode.Byte => new EnumConverter<T, byte>(),
                TypeCode.Int16 => new EnumConverter<T, short>(),
                TypeCode.UInt16 => new EnumConverter<T, ushort>(),
                TypeCode.UInt32 => new EnumConverter<T, uint>(),
                TypeCode.Int64 => new EnumConverter<T, long>(),
                TypeCode.UInt64 => new EnumConverter<T, ulong>(),
                _ => new EnumConverter<T, int>(),
            };
        }
        return IsPlainStruct(type)
            ? (LuaConverter)Activator.CreateInstance(typeof(StructConverter<>).MakeGenericType(typeof(T)))!
            : Create(type);
    }
}
