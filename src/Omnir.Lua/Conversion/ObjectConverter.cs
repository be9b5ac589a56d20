using System.Diagnostics.CodeAnalysis;

namespace Omnir.Lua;

/// <summary>
/// Reads classes and interfaces, among them types, Lua tables, Lua functions and plain <c>object</c>.
/// </summary>
internal class ObjectConverter<T> : LuaConverter<T>
    where T : class
{
    public override string Expected =>
        Type == typeof(object) ? "value"
        : Type == typeof(LuaTable) ? "table"
        : Type == typeof(LuaFunction) ? "function"
        : Type == typeof(Type) ? "type"
        : base.Expected;

    public override int Fit(LuaStack stack, int index)
    {
        var given = stack.KindOf(index) switch
        {
            LuaKind.Boolean => typeof(bool),
            LuaKind.Number => typeof(ValueType),
            LuaKind.String => typeof(string),
            LuaKind.Table => stack.Env.Types.TypeAt(stack, index) is null ? typeof(LuaTable) : typeof(Type),
            LuaKind.Function => typeof(LuaFunction),
            _ => stack.HeldType(index),
        };
        if (!Type.IsAssignableFrom(given))
        {
            return Mismatch;
        }
        return Type == given ? Exact : Type == typeof(object) ? Boxing : Close;
    }

    public override bool TryRead(LuaStack stack, int index, [MaybeNullWhen(false)] out T value)
    {
        value = stack.ToObject(index) as T;
        return value is not null;
    }
}
