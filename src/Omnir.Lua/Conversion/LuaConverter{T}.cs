using System.Diagnostics.CodeAnalysis;

namespace Omnir.Lua;

/// <summary>The typed side of a converter, through which values pass without boxing.</summary>
internal abstract class LuaConverter<T>() : LuaConverter(typeof(T))
{
    /// <summary>Read-only and static, so that the optimiser knows the class and inlines its methods.</summary>
    public static readonly LuaConverter<T> Instance = (LuaConverter<T>)For(typeof(T));

    /// <summary>Reads the value at a positive position. Nil is never read: callers decide what it means.</summary>
    public abstract bool TryRead(LuaStack stack, int index, [MaybeNullWhen(false)] out T value);

    /// <summary>Overridden for value types; an object is pushed by its run-time type.</summary>
    public virtual void Push(LuaStack stack, T value) => stack.Push<object?>(value);

    /// <summary>Reads the value at a position through the typed side, nil giving the default.</summary>
    public sealed override object? ReadBoxed(LuaStack stack, int index) => stack.Opt<T>(index);

    /// <summary>Pushes a boxed value through the typed side.</summary>
    public sealed override void PushBoxed(LuaStack stack, object value) => Push(stack, (T)value);
}
