using System.Diagnostics.CodeAnalysis;

namespace Omnir.Lua;

/// <summary>Turns a Lua function into a delegate, the same one for as long as C# holds it.</summary>
internal sealed class DelegateConverter<T> : LuaConverter<T>
    where T : Delegate
{
    private Func<LuaCallback, Delegate>? factory;

    public override string Expected => "function";

    public override int Fit(LuaStack stack, int index) =>
        stack.KindOf(index) == LuaKind.Function || stack.HeldObject(index) is T ? Exact : Mismatch;

    public override bool TryRead(LuaStack stack, int index, [MaybeNullWhen(false)] out T value)
    {
        value = stack.KindOf(index) == LuaKind.Function
            ? (T)stack.Env.CallbackFor(stack, index).As(Type, factory ??= LuaCallback.FactoryFor(Type))
            : stack.HeldObject(index) as T;
        return value is not null;
    }
}
