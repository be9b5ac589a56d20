namespace Omnir.Lua;

/// <summary>How scripts reach a member.</summary>
internal enum LuaMemberKind
{
    Method,
    Getter,
    Setter,
    Metamethod,
    StaticMethod,
    StaticGetter,
    StaticSetter,
    Constructor,
}
