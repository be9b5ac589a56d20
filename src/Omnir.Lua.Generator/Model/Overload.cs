using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>
/// One C# member behind a Lua function: a method, a constructor, an operator, an accessor or a field.
/// </summary>
internal sealed class Overload
{
    public Overload(ISymbol member, Role role)
    {
        Member = member;
        var parameters = member is IMethodSymbol method ? method.Parameters : [];
        var isOnValue = role is Role.Method or Role.Getter or Role.Setter;
        Receiver = isOnValue && member.IsStatic ? parameters[0] : null;
        Parameters = [.. parameters.Skip(Receiver is null ? 0 : 1)];
        Inputs = [.. Parameters.Where(parameter => parameter.RefKind != RefKind.Out)];
        // A setter is a __newindex, whose value follows the key; a constructor is the __call of the type's table.
        FirstIndex = role == Role.Setter && Inputs.Count < 2 ? 3 : isOnValue || role == Role.Constructor ? 2 : 1;
    }

    public ISymbol Member { get; }

    /// <summary>The first parameter of an extension method that is called as a method.</summary>
    public IParameterSymbol? Receiver { get; }

    public List<IParameterSymbol> Parameters { get; }

    /// <summary>The parameters that a script passes.</summary>
    public List<IParameterSymbol> Inputs { get; }

    /// <summary>The position of the first input on the Lua stack.</summary>
    public int FirstIndex { get; }

    /// <summary>The <c>ref</c> and <c>out</c> parameters, whose values are extra results.</summary>
    public IEnumerable<IParameterSymbol> Outputs =>
        Parameters.Where(parameter => parameter.RefKind is RefKind.Ref or RefKind.Out);

    /// <summary>The same for two overloads that no script could tell apart.</summary>
    public string Signature => string.Join(",", Inputs.Select(parameter => parameter.Type.InCode()));

    /// <summary>Larger for more derived parameter types, which win when two overloads fit equally well.</summary>
    public int Specificity => Inputs.Sum(parameter => (parameter.Type as INamedTypeSymbol)?.Lineage().Count() ?? 0);

    public static bool MayBeNil(IParameterSymbol parameter) =>
        parameter.IsOptional || parameter.IsParams || MayBeNil(parameter.Type);

    public static bool MayBeNil(ITypeSymbol type) =>
        type.NullableAnnotation == NullableAnnotation.Annotated
        || (type.IsReferenceType && type.NullableAnnotation == NullableAnnotation.None);
}
