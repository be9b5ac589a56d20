namespace Omnir.Lua.Generator;

/// <summary>One Lua function of an exported type, with the overloads that it chooses from.</summary>
internal sealed class ExportedMember(string name, Role role, IEnumerable<Overload> overloads)
{
    public const string Indexer = "[]";
    public const string TextIndexer = "[text]";

    public string Name { get; } = name;

    public Role Role { get; } = role;

    /// <summary>In the order of preference. Of overloads with the same inputs, the first one given stays.</summary>
    public List<Overload> Overloads { get; } =
    [
        .. overloads.GroupBy(overload => overload.Signature).Select(alike => alike.First())
            .OrderBy(overload => overload.Inputs.Count)
            .ThenByDescending(overload => overload.Specificity),
    ];
}
