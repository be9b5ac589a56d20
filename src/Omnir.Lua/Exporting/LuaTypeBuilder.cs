using System.ComponentModel;
using System.Diagnostics.CodeAnalysis;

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

    /// <summary>The type described; the generated code sets it when the type is looked up by name.</summary>
    public Type? Type { get; set; }

    internal List<LuaMember> Members { get; } = [];

    /// <summary>Takes the members from a generic class of wrappers, closed with the arguments of the type.</summary>
    /// <exception cref="NotSupportedException">
    /// Compiled natively, the app has no wrappers closed over a struct that its catalogue does not name.
    /// </exception>
    public void Instantiate([DynamicallyAccessedMembers(ClosedGenerics.Kept)] Type wrappers) =>
        ClosedGenerics.Close(wrappers, Type!.GetGenericArguments()).GetMethod("Describe")!.Invoke(null, [this]);

    /// <summary>Adds a wrapper that constructs the type when scripts call it.</summary>
    public void Constructor(delegate*<LuaStack, int> wrapper) => Add("new", LuaMemberKind.Constructor, wrapper);

    /// <summary>Adds a wrapper of an instance method.</summary>
    public void Method(string member, delegate*<LuaStack, int> wrapper) => Add(member, LuaMemberKind.Method, wrapper);

    /// <summary>Adds a wrapper that reads an instance property or field.</summary>
    public void Getter(string member, delegate*<LuaStack, int> wrapper) => Add(member, LuaMemberKind.Getter, wrapper);

    /// <summary>Adds a wrapper that writes an instance property or field.</summary>
    public void Setter(string member, delegate*<LuaStack, int> wrapper) => Add(member, LuaMemberKind.Setter, wrapper);

    /// <summary>Adds a wrapper that answers a metamethod, such as an operator.</summary>
    public void Metamethod(string member, delegate*<LuaStack, int> wrapper) =>
        Add(member, LuaMemberKind.Metamethod, wrapper);

    /// <summary>Adds a wrapper of a static method, or of an extension method.</summary>
    public void StaticMethod(string member, delegate*<LuaStack, int> wrapper) =>
        Add(member, LuaMemberKind.StaticMethod, wrapper);

    /// <summary>Adds a wrapper that reads a static property, field or constant.</summary>
    public void StaticGetter(string member, delegate*<LuaStack, int> wrapper) =>
        Add(member, LuaMemberKind.StaticGetter, wrapper);

    /// <summary>Adds a wrapper that writes a static property or field.</summary>
    public void StaticSetter(string member, delegate*<LuaStack, int> wrapper) =>
        Add(member, LuaMemberKind.StaticSetter, wrapper);

    private void Add(string member, LuaMemberKind kind, delegate*<LuaStack, int> wrapper) =>
        Members.Add(new LuaMember(name, member, kind, wrapper));
}
