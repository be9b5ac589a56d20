using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>Decides which members scripts get: the public ones that can be bound and that nothing excludes.</summary>
internal sealed class MemberFilter(IEnumerable<string> exclusions)
{
    private static readonly SymbolDisplayFormat FullName = new(
        typeQualificationStyle: SymbolDisplayTypeQualificationStyle.NameAndContainingTypesAndNamespaces);

    private readonly HashSet<string> exclusions = [.. exclusions];

    public static string ExclusionKey(IEnumerable<string> texts) => string.Join(" ", texts);

    /// <summary>The member as it is bound, which for a generic method is a closed form; null when it is not.</summary>
    public ISymbol? Admit(ISymbol member)
    {
        if (member.DeclaredAccessibility != Accessibility.Public
            || (member.IsStatic && (member.IsAbstract || member.IsVirtual))
            || IsHidden(member))
        {
            return null;
        }
        return member switch
        {
            IMethodSymbol method when IsCallable(method) && Close(method) is { } closed && CanBind(closed) => closed,
            IPropertySymbol property when CanBind(property.Type) && property.Parameters.All(CanBind) => member,
            IFieldSymbol { CanBeReferencedByName: true } field when CanBind(field.Type) => member,
            IEventSymbol @event when CanBind(@event.Type) => member,
            _ => null,
        };
    }

    private static bool IsCallable(IMethodSymbol method) => method.MethodKind switch
    {
        MethodKind.Ordinary => method.CanBeReferencedByName && !method.IsVararg,
        MethodKind.UserDefinedOperator => method.IsStatic && Operators.Find(method.Name) is not null,
        MethodKind.Constructor => !method.ContainingType.IsAbstract && !HasRequiredMembers(method.ContainingType),
        _ => false,
    };

    private static bool HasRequiredMembers(INamedTypeSymbol type) => type.Lineage()
        .SelectMany(ancestor => ancestor.GetMembers())
        .Any(member => member is IPropertySymbol { IsRequired: true } or IFieldSymbol { IsRequired: true });

    // A type parameter that is simply the type of an argument can stand for its constraint, or for object.
    private static IMethodSymbol? Close(IMethodSymbol method)
    {
        if (!method.IsGenericMethod)
        {
            return method;
        }
        var arguments = new List<ITypeSymbol>();
        foreach (var parameter in method.TypeParameters)
        {
            var argument = parameter.ConstraintTypes switch
            {
                { Length: 0 } => method.ContainingType.Lineage().FirstOrDefault(IsObject),
                { Length: 1 } only => only[0] as INamedTypeSymbol,
                _ => null,
            };
            if (argument is not { IsGenericType: false }
                || parameter.HasValueTypeConstraint
                || parameter.HasConstructorConstraint
                || !method.Parameters.Any(given => given.Type.Is(parameter)))
            {
                return null;
            }
            arguments.Add(argument);
        }
        return method.Construct([.. arguments]);

        static bool IsObject(INamedTypeSymbol type) => type.SpecialType == SpecialType.System_Object;
    }

    private static bool CanBind(IMethodSymbol method) => CanBind(method.ReturnType) && method.Parameters.All(CanBind);

    private static bool CanBind(IParameterSymbol parameter) =>
        CanBind(parameter.Type) && (!parameter.IsParams || parameter.Type is IArrayTypeSymbol);

    private static bool CanBind(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol array => CanBind(array.ElementType),
        ITypeParameterSymbol => true,
        INamedTypeSymbol { IsRefLikeType: true } or { TypeKind: TypeKind.Error } => false,
        INamedTypeSymbol { DelegateInvokeMethod: { } invoke } =>
            IsPlain(invoke.ReturnType) && invoke.Parameters.All(parameter => IsPlain(parameter.Type)),
        INamedTypeSymbol named => named.TypeArguments.All(CanBind),
        _ => false,
    };

    private static bool IsPlain(ITypeSymbol type) =>
        type is { IsRefLikeType: false, TypeKind: not (TypeKind.Pointer or TypeKind.FunctionPointer) };

    private bool IsHidden(ISymbol member)
    {
        var marks = member.GetAttributes().Select(mark => mark.AttributeClass?.Name);
        if (marks.Any(mark => mark is "LuaHiddenAttribute" or nameof(ObsoleteAttribute)))
        {
            return true;
        }
        var parameters = member is IMethodSymbol method ? method.Parameters : [];
        return exclusions.Count > 0 && exclusions.Contains(ExclusionKey(
        [
            member.ContainingType.ToDisplayString(FullName),
            member.Name,
            .. parameters.Select(parameter => parameter.Type.ToDisplayString(FullName)),
        ]));
    }
}
