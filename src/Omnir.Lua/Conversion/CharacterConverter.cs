namespace Omnir.Lua;

internal sealed class CharacterConverter : LuaConverter<char>
{
    internal override LuaConverter? SequenceOf(Type collection) =>
        CollectionsOf<char>.Sequence(collection) ?? base.SequenceOf(collection);

    internal override LuaConverter? MapOf(Type map, Type key) => CollectionsOf<char>.Map(map, key) ?? base.MapOf(map, key);

    internal override LuaConverter NullableOf() => new NullableConverter<char>();

    public override string Expected => "string of one character";

    public override int Fit(LuaStack stack, int index) => TryRead(stack, index, out _) ? Close : Mismatch;

    public override bool TryRead(LuaStack stack, int index, out char value)
    {
        var text = stack.KindOf(index) == LuaKind.String ? stack.ToText(index) : "";
        value = text.FirstOrDefault();
        return text.Length == 1;
    }

    public override void Push(LuaStack stack, char value) => stack.Push(value.ToString());
}
