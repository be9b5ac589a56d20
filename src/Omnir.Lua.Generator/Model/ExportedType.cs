using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>An exported type with the members that the run time cannot take from an exported ancestor.</summary>
internal sealed class ExportedType(INamedTypeSymbol symbol, List<ExportedMember> members, ExportedType? definition)
{
    public INamedTypeSymbol Symbol { get; } = symbol;

    public string Name { get; } = symbol.InLua();

    public List<ExportedMember> Members { get; } = members;

    /// <summary>The exported open generic type whose wrappers this closed type shares, if any.</summary>
    public ExportedType? Definition { get; } = definition;

    public bool HasWrappers => Symbol.TypeKind != TypeKind.Enum && Definition is null;

    /// <summary>Ends in an underscore, so that it differs even from the name of a type in no namespace.</summary>
    public string WrapperName =>
        string.Concat(Name.Select(letter => char.IsLetterOrDigit(letter) ? letter : '_')) + "_";
}
