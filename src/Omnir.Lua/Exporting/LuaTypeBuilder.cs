using System.ComponentModel;

namespace Omnir.Lua;

/// <summary>Collects the wrappers of one exported type from the generated code.</summary>
[EditorBrowsable(EditorBrowsableState.Never)]
public sealed unsafe class LuaTypeBuilder
{
    private readonly string name;

    internal LuaTypeBuilder(string name, Type? type)
    {
        this.name = name;
        Type = type;
    }

    public Type? Type { get; set; }

    internal List<LuaMember> Members { get; } = [];

    /// <summary>Takes the members from a generic class of wrappers, closed with the arguments of the type.</summary>
    public void Instantiate(Type wrappers) =>
        wrappers.MakeGenericType(Type!.GetGenericArguments()).GetMethod("Describe")!.Invoke(null, [this]);

    public void Constructor(delegate*<LuaStack, int> wrapper) => Add("new", LuaMemberKind.Constructor, wrapper);

    public void Method(string member, delegate*<LuaStack, int> wrapper) => Add(member, LuaMemberKind.Method, wrapper);

    public void Getter(string member, delegate*<LuaStack, int> wrapper) => Add(member, LuaMemberKind.Getter, wrapper);

    public void Setter(string member, delegate*<LuaStack, int> wrapper) => Add(member, LuaMemberKind.Setter, wrapper);

    public void Metamethod(string member, delegate*<LuaStack, int> wrapper) =>
        Add(member, LuaMemberKind.Metamethod, wrapper);

    public void StaticMethod(string member, delegate*<LuaStack, int> wrapper) =>
        Add(member, LuaMemberKind.StaticMethod, wrapper);

    public void StaticGetter(string member, delegate*<LuaStack, int> wrapper) =>
        Add(member, LuaMemberKind.StaticGetter, wrapper);

    public void StaticSetter(string member, delegate*<LuaStack, int> wrapper) =>
        Add(member, LuaMemberKind.StaticSetter, wrapper);

    private void Add(string member, LuaMemberKind kind, delegate*<LuaStack, int> wrapper) =>
        Members.Add(new LuaMember(name, member, kind, wrapper));
}
