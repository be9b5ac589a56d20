namespace Omnir.Lua.Generator;

/// <summary>How scripts reach a member; each role is named after the builder's method that registers it.</summary>
internal enum Role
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
