using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Omnir.Lua.Generator;

/// <summary>The names of symbols in generated C# and in Lua.</summary>
internal static class Names
{
    /// <summary>The name that scripts use; it has to agree with <c>LuaExports.NameOf</c> in the run time.</summary>
    public static string InLua(this ITypeSymbol type)
    {
        var scope = type.ContainingType?.InLua()
            ?? (type.ContainingNamespace is { IsGlobalNamespace: false } space ? space.ToDisplayString() : null);
        return scope is null ? ShortName(type) : $"{scope}.{ShortName(type)}";
    }

    public static string InCode(this ITypeSymbol type) =>
        type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    public static string Identifier(this ISymbol symbol) =>
        SyntaxFacts.GetKeywordKind(symbol.Name) == SyntaxKind.None ? symbol.Name : "@" + symbol.Name;

    public static string Literal(string text) => SymbolDisplay.FormatLiteral(text, quote: true);

    public static bool IsOpenGeneric(this INamedTypeSymbol type) => type is { Arity: > 0, IsDefinition: true };

    public static bool Is(this ISymbol? symbol, ISymbol? other) => SymbolEqualityComparer.Default.Equals(symbol, other);

    /// <summary>A type, its base classes, nearest first, and for an interface the interfaces it extends.</summary>
    public static IEnumerable<INamedTypeSymbol> Lineage(this INamedTypeSymbol type)
    {
        for (var current = type; current is not null; current = current.BaseType)
        {
            yield return current;
        }
        foreach (var parent in type.TypeKind == TypeKind.Interface ? type.AllInterfaces : [])
        {
            yield return parent;
        }
    }

    private static string ShortName(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol array => ShortName(array.ElementType) + "[]",
        INamedTypeSymbol { Arity: > 0, IsDefinition: false } closed =>
            string.Join("_", [closed.Name, .. closed.TypeArguments.Select(ShortName)]),
        _ => type.MetadataName,
    };
}
