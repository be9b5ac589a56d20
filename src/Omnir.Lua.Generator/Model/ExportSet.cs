using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>Everything an assembly exports: what it lists, and what scripts need in order to use that.</summary>
internal sealed class ExportSet
{
    /// <summary>Always exported, so that any array, list or dictionary that a member returns can be used.</summary>
    private static readonly string[] Essentials =
    [
        "System.Object",
        "System.Array",
        "System.Collections.Generic.List`1",
        "System.Collections.Generic.IList`1",
        "System.Collections.Generic.ICollection`1",
        "System.Collections.Generic.IReadOnlyList`1",
        "System.Collections.Generic.IReadOnlyCollection`1",
        "System.Collections.Generic.Dictionary`2",
        "System.Collections.Generic.IReadOnlyDictionary`2",
    ];

    private static readonly SpecialType[] Numbers =
    [
        SpecialType.System_Boolean, SpecialType.System_Byte, SpecialType.System_Int32, SpecialType.System_Int64,
        SpecialType.System_Single, SpecialType.System_Double,
    ];

    private readonly HashSet<INamedTypeSymbol> symbols = new(SymbolEqualityComparer.Default);
    private readonly Dictionary<INamedTypeSymbol, List<ISymbol>> declared = new(SymbolEqualityComparer.Default);
    private readonly MemberFilter filter;
    private readonly ILookup<ISymbol?, IMethodSymbol> extensions;

    public ExportSet(Compilation compilation, IEnumerable<INamedTypeSymbol> listed, IEnumerable<string> exclusions)
    {
        Namespace = compilation.AssemblyName!;
        filter = new MemberFilter(exclusions);
        symbols.UnionWith(Essentials.Select(compilation.GetTypeByMetadataName).OfType<INamedTypeSymbol>());
        symbols.UnionWith(listed.Where(CanExport));

        extensions = Sorted().Where(type => type.IsStatic).SelectMany(DeclaredBy).OfType<IMethodSymbol>()
            .Where(method => method.IsExtensionMethod && CanBeExtended(method.Parameters[0].Type))
            .ToLookup(method => (ISymbol?)method.Parameters[0].Type, SymbolEqualityComparer.Default);
        symbols.UnionWith(extensions.Select(group => group.Key).OfType<INamedTypeSymbol>());

        var types = new Dictionary<INamedTypeSymbol, ExportedType>(SymbolEqualityComparer.Default);
        foreach (var type in Sorted().OrderByDescending(type => type.IsDefinition))
        {
            var definition = !extensions.Contains(type) && types.TryGetValue(type.OriginalDefinition, out var open)
                ? open
                : null;
            var hasMembers = definition is null && type.TypeKind != TypeKind.Enum;
            types[type] = new ExportedType(type, hasMembers ? MemberCollector.Collect(this, type) : [], definition);
        }
        foreach (var enumeration in types.Values.SelectMany(EnumerationsUsedBy).ToList().Where(symbols.Add))
        {
            types[enumeration] = new ExportedType(enumeration, [], null);
        }
        Types = [.. types.Values.OrderBy(type => type.Name, StringComparer.Ordinal)];
        Structs =
        [
            .. Numbers.Select(compilation.GetSpecialType),
            .. Types.Select(type => type.Symbol).Where(type => type is { TypeKind: TypeKind.Struct, Arity: 0 }),
        ];
        Conversions = StructConversions.Find(Types);
    }

    /// <summary>
    /// The implicit operators from an exported struct to another struct that scripts pass it for, named in code written
    /// here: a program compiled natively ahead of time has a conversion closed over two structs only where its compiler
    /// saw it made.
    /// </summary>
    public List<IMethodSymbol> Conversions { get; }

    /// <summary>
    /// The structs, numbers among them, over which the generic collections are closed in code written here: a program
    /// compiled natively ahead of time can close a generic class over a struct only where its compiler saw it done.
    /// </summary>
    public List<INamedTypeSymbol> Structs { get; }

    /// <summary>The namespace of the generated code.</summary>
    public string Namespace { get; }

    public List<ExportedType> Types { get; }

    public bool Contains(INamedTypeSymbol type) => symbols.Contains(type) || symbols.Contains(type.OriginalDefinition);

    /// <summary>The members that scripts get of those a type declares itself.</summary>
    public List<ISymbol> DeclaredBy(INamedTypeSymbol type)
    {
        if (!declared.TryGetValue(type, out var members))
        {
            declared[type] = members = [.. type.GetMembers().Select(filter.Admit).OfType<ISymbol>()];
        }
        return members;
    }

    /// <summary>The exported extension methods written for exactly this type.</summary>
    public IEnumerable<IMethodSymbol> ExtensionsOf(INamedTypeSymbol type) => extensions[type];

    // Any delegate type can be made from a Lua function, so listing one adds nothing.
    private static bool CanExport(INamedTypeSymbol type) =>
        type is { IsRefLikeType: false, TypeKind: not (TypeKind.Delegate or TypeKind.Error) }
        && type.ContainingType is not { IsGenericType: true }
        && !(type.IsOpenGeneric() && type.TypeParameters.Any(IsConstrained));

    private static bool IsConstrained(ITypeParameterSymbol parameter) =>
        parameter.HasReferenceTypeConstraint
        || parameter.HasValueTypeConstraint
        || parameter.HasConstructorConstraint
        || !parameter.ConstraintTypes.IsEmpty;

    // Numbers, texts and enumerations are Lua's own values, which have no methods of ours.
    private static bool CanBeExtended(ITypeSymbol type) =>
        type is INamedTypeSymbol { TypeKind: not TypeKind.Enum } named
        && type.SpecialType is not (>= SpecialType.System_Boolean and <= SpecialType.System_String)
        && CanExport(named);

    private static IEnumerable<INamedTypeSymbol> EnumerationsUsedBy(ExportedType type) => type.Members
        .SelectMany(member => member.Overloads)
        .SelectMany(overload => overload.Member switch
        {
            IMethodSymbol method => method.Parameters.Select(parameter => parameter.Type).Append(method.ReturnType),
            IFieldSymbol field => [field.Type],
            _ => [],
        })
        .OfType<INamedTypeSymbol>()
        .SelectMany(used => used.TypeArguments.OfType<INamedTypeSymbol>().Append(used))
        .Where(used => used.TypeKind == TypeKind.Enum && CanExport(used));

    private List<INamedTypeSymbol> Sorted() => [.. symbols.OrderBy(type => type.InLua(), StringComparer.Ordinal)];
}
