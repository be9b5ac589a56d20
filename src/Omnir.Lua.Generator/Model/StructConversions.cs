using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>The implicit operators by which a struct that a script holds becomes another that a member takes.</summary>
internal static class StructConversions
{
    /// <summary>
    /// Each operator from an exported struct to another exported struct, or to a struct that an exported member takes,
    /// in a stable order. A pair that both structs declare an operator for is left to the run time, as C# would refuse
    /// the conversion as ambiguous.
    /// </summary>
    public static List<IMethodSymbol> Find(List<ExportedType> types)
    {
        var held = types.Select(type => type.Symbol).Where(IsPlainStruct).ToList();
        var taken = held.Concat(types.SelectMany(TakenBy).OfType<INamedTypeSymbol>().Where(IsPlainStruct))
            .Distinct<INamedTypeSymbol>(SymbolEqualityComparer.Default)
            .OrderBy(type => type.InCode(), StringComparer.Ordinal)
            .ToList();
        return
        [
            .. from source in held
               from target in taken
               where !target.Is(source)
               let operators = OperatorsBetween(source, target).ToList()
               where operators.Count == 1
               select operators[0],
        ];
    }

    private static IEnumerable<IMethodSymbol> OperatorsBetween(INamedTypeSymbol source, INamedTypeSymbol target) =>
        target.GetMembers("op_Implicit").Concat(source.GetMembers("op_Implicit"))
            .OfType<IMethodSymbol>()
            .Where(method => method is
            {
                MethodKind: MethodKind.Conversion, DeclaredAccessibility: Accessibility.Public, Parameters.Length: 1,
            })
            .Where(method => method.ReturnType.Is(target) && method.Parameters[0].Type.Is(source));

    private static IEnumerable<ITypeSymbol> TakenBy(ExportedType type) => type.Members
        .SelectMany(member => member.Overloads)
        .SelectMany(overload => overload.Member switch
        {
            IFieldSymbol field => [field.Type],
            _ => overload.Inputs.Select(parameter => parameter.Type),
        });

    // Numbers, enumerations and nullable values have converters of their own, which take no operator.
    private static bool IsPlainStruct(INamedTypeSymbol type) =>
        type is { TypeKind: TypeKind.Struct, Arity: 0, SpecialType: SpecialType.None, IsRefLikeType: false }
        && IsVisible(type);

    private static bool IsVisible(INamedTypeSymbol type) =>
        type.DeclaredAccessibility == Accessibility.Public
        && (type.ContainingType is null || IsVisible(type.ContainingType));
}
