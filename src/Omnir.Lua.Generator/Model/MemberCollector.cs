using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>Groups the members of a type into the Lua functions that stand for them.</summary>
internal static class MemberCollector
{
    /// <summary>
    /// The functions for every name that the type, its unexported ancestors or its extension methods bring. Each has
    /// all overloads of that name, inherited ones too, since it hides the function of an exported ancestor.
    /// </summary>
    public static List<ExportedMember> Collect(ExportSet exports, INamedTypeSymbol type)
    {
        var lineage = type.Lineage().ToList();
        var own = type.TypeKind == TypeKind.Interface
            ? lineage.Where(ancestor => ancestor.Is(type) || !exports.Contains(ancestor))
            : lineage.TakeWhile(ancestor => ancestor.Is(type) || !exports.Contains(ancestor));
        var candidates = Entries(lineage, lineage.Concat(type.AllInterfaces))
            .ToLookup(entry => (entry.Name, entry.Role), entry => entry.Member);
        return
        [
            .. from key in Entries(own, [type]).Select(entry => (entry.Name, entry.Role)).Distinct()
               let overloads = Choices(key, candidates[key].Select(member => new Overload(member, key.Role))).ToList()
               select new ExportedMember(NameOf(key.Name, overloads), key.Role, overloads),
        ];

        // An override is reached through the member that it overrides.
        IEnumerable<(string Name, Role Role, ISymbol Member)> Entries(
            IEnumerable<INamedTypeSymbol> declaring, IEnumerable<INamedTypeSymbol> extended) => declaring
            .SelectMany(exports.DeclaredBy)
            .Where(member => !member.IsOverride)
            .SelectMany(EntriesOf)
            .Where(entry => entry.Role != Role.Constructor || entry.Member.ContainingType.Is(type))
            .Concat(extended.SelectMany(exports.ExtensionsOf).Select(AsMethod));
    }

    private static (string Name, Role Role, ISymbol Member) AsMethod(IMethodSymbol extension) =>
        (extension.Name, Role.Method, extension);

    private static string NameOf(string name, IEnumerable<Overload> overloads) =>
        name == ExportedMember.Indexer && overloads.Any(overload =>
            overload.Inputs[0].Type is { SpecialType: SpecialType.System_String or SpecialType.System_Object }
                or ITypeParameterSymbol)
            ? ExportedMember.TextIndexer
            : name;

    // A field or property hides those of its name further up; only methods and indexers are overloaded.
    private static IEnumerable<Overload> Choices((string Name, Role Role) key, IEnumerable<Overload> overloads) =>
        key.Role is Role.Getter or Role.Setter or Role.StaticGetter or Role.StaticSetter
        && key.Name != ExportedMember.Indexer
            ? overloads.Take(1)
            : overloads;

    private static IEnumerable<(string Name, Role Role, ISymbol Member)> EntriesOf(ISymbol member)
    {
        var (call, get, set) = member.IsStatic
            ? (Role.StaticMethod, Role.StaticGetter, Role.StaticSetter)
            : (Role.Method, Role.Getter, Role.Setter);
        IEnumerable<(string Name, Role Role, ISymbol? Member)> entries = member switch
        {
            IMethodSymbol { MethodKind: MethodKind.Constructor } => [("", Role.Constructor, member)],
            IMethodSymbol { Name: "op_Equality", ContainingType.IsValueType: false } => [],
            IMethodSymbol { MethodKind: MethodKind.UserDefinedOperator } =>
                [(Operators.Find(member.Name)!.Value.Metamethod, Role.Metamethod, member)],
            IFieldSymbol field =>
                [(field.Name, get, field), (field.Name, set, field.IsReadOnly || field.IsConst ? null : field)],
            IPropertySymbol { Parameters.Length: > 1 } grid =>
                [("get_Item", call, grid.GetMethod), ("set_Item", call, grid.SetMethod)],
            IPropertySymbol { IsIndexer: true } indexer =>
                [(ExportedMember.Indexer, get, indexer.GetMethod), (ExportedMember.Indexer, set, indexer.SetMethod)],
            IPropertySymbol property =>
                [(property.Name, get, property.GetMethod), (property.Name, set, property.SetMethod)],
            IEventSymbol @event =>
                [("add_" + @event.Name, call, @event.AddMethod), ("remove_" + @event.Name, call, @event.RemoveMethod)],
            _ => [(member.Name, call, member)],
        };
        return entries
            .Where(entry => entry.Member is { DeclaredAccessibility: Accessibility.Public })
            .Where(entry => entry.Member is not IMethodSymbol { IsInitOnly: true })
            .Select(entry => (entry.Name, entry.Role, entry.Member!));
    }
}
