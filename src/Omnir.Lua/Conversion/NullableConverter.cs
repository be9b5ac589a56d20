namespace Omnir.Lua;

internal sealed class NullableConverter<T> : LuaConverter<T?>
    where T : struct
{
    public override string Expected => LuaConverter<T>.Instance.Expected;

    public override int Fit(LuaStack stack, int index) => stack.Fit<T>(index);

    public override bool TryRead(LuaStack stack, int index, out T? value)
    {
        value = LuaConverter<T>.Instance.TryRead(stack, index, out var present) ? present : null;
        return value.HasValue;
    }

    public override void Push(LuaStack stack, T? value) =>
        _ = value is { } present ? stack.Push(present) : stack.Push<object?>(null);
}
