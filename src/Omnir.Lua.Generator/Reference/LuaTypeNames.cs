using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>Writes C# types and parameters as the Lua language server spells them.</summary>
internal sealed class LuaTypeNames(ExportSet exports)
{
    private static readonly HashSet<string> Keywords =
        ["and", "elseif", "end", "function", "goto", "in", "local", "nil", "not", "or", "repeat", "then", "until"];

    public static string NameOf(IParameterSymbol parameter) =>
        parameter.IsParams ? "..." : Keywords.Contains(parameter.Name) ? parameter.Name + "_" : parameter.Name;

    /// <summary>The name with the mark of a parameter that may be left out.</summary>
    public static string MarkedNameOf(IParameterSymbol parameter) =>
        NameOf(parameter) + (Overload.MayBeNil(parameter) && !parameter.IsParams ? "?" : "");

    public string Of(IParameterSymbol parameter) =>
        Plain(parameter is { IsParams: true, Type: IArrayTypeSymbol array } ? array.ElementType : parameter.Type);

    public string Of(ITypeSymbol type)
    {
        var name = Plain(type);
        return type.NullableAnnotation != NullableAnnotation.Annotated || name == "any" ? name
            : type.TypeKind == TypeKind.Delegate ? $"({name})?"
            : name + "?";
    }

    /// <summary>The results of a call: the return value, or each part of a tuple, and the extra results.</summary>
    public IEnumerable<string> ResultsOf(IMethodSymbol method)
    {
        IEnumerable<ITypeSymbol> returned = method switch
        {
            { MethodKind: MethodKind.Constructor } => [method.ContainingType],
            { ReturnsVoid: true } => [],
            { ReturnType: INamedTypeSymbol { IsTupleType: true } tuple } =>
                tuple.TupleElements.Select(part => part.Type),
            _ => [method.ReturnType],
        };
        var extra = method.Parameters.Where(parameter => parameter.RefKind is RefKind.Out or RefKind.Ref);
        return returned.Concat(extra.Select(parameter => parameter.Type)).Select(Of);
    }

    /// <summary>
    /// For a call that takes a type and gives an engine object of that type, such as <c>GetComponent(type)</c>: the
    /// parameter, the exported class that the type must derive from, and the result spelt with the type parameter T,
    /// so that the language server knows what the call gives for the class table passed to it.
    /// </summary>
    public (IParameterSymbol Parameter, string Bound, string Result)? TypedBy(
        IMethodSymbol method, IReadOnlyList<IParameterSymbol> inputs)
    {
        var types = inputs.Where(input => input.Type is { Name: "Type", ContainingNamespace.Name: "System" }).ToList();
        if (types.Count != 1 || method.ReturnsVoid)
        {
            return null;
        }
        var (element, isList) = method.ReturnType switch
        {
            IArrayTypeSymbol array => (array.ElementType, true),
            INamedTypeSymbol { ContainingNamespace.Name: "Generic", Arity: 1 } list => (list.TypeArguments[0], true),
            var single => (single, false),
        };
        // Only an engine object, such as a component or an asset, is of the type asked for; a handle or a list is not.
        if (element is not INamedTypeSymbol { TypeKind: TypeKind.Class } named || NearestExported(named) is not { } bound
            || !SymbolEqualityComparer.Default.Equals(bound, named)
            || !named.Lineage().Any(ancestor => ancestor is { Name: "EngineObject", ContainingNamespace.Name: "Omnir" }))
        {
            return null;
        }
        var result = isList ? "Sequence<T>"
            : method.ReturnType.NullableAnnotation == NullableAnnotation.Annotated ? "T?" : "T";
        return (types[0], bound.InLua(), result);
    }

    public string FunctionOf(IMethodSymbol method, IEnumerable<IParameterSymbol> inputs, string? self = null)
    {
        var parameters = inputs.Select(parameter => $"{MarkedNameOf(parameter)}: {Of(parameter)}");
        var results = string.Join(", ", ResultsOf(method));
        return $"fun({string.Join(", ", self is null ? parameters : parameters.Prepend($"self: {self}"))})"
            + (results.Length == 0 ? "" : $": {results}");
    }

    private string Plain(ITypeSymbol type) => type switch
    {
        { SpecialType: SpecialType.System_Boolean } => "boolean",
        { SpecialType: SpecialType.System_String or SpecialType.System_Char } => "string",
        { SpecialType: >= SpecialType.System_SByte and <= SpecialType.System_UInt64 } => "integer",
        { SpecialType: >= SpecialType.System_Decimal and <= SpecialType.System_Double } => "number",
        { SpecialType: SpecialType.System_Object } => "any",
        { Name: "LuaTable" or "Type" } => "table",
        { Name: "LuaFunction" } => "function",
        { Name: "Task" or "ValueTask" or "IEnumerator" } => "Awaitable",
        IArrayTypeSymbol { ElementType.SpecialType: SpecialType.System_Byte } => "string",
        IArrayTypeSymbol array => $"Sequence<{Plain(array.ElementType)}>",
        INamedTypeSymbol { DelegateInvokeMethod: { } invoke } =>
            FunctionOf(invoke, invoke.Parameters.Where(parameter => parameter.RefKind != RefKind.Out)),
        INamedTypeSymbol { Name: nameof(Nullable) } nullable => Plain(nullable.TypeArguments[0]),
        INamedTypeSymbol { ContainingNamespace.Name: "Generic", Arity: 1 } list =>
            $"Sequence<{Plain(list.TypeArguments[0])}>",
        INamedTypeSymbol { ContainingNamespace.Name: "Generic", Arity: 2 } map =>
            $"table<{string.Join(", ", map.TypeArguments.Select(Plain))}>",
        INamedTypeSymbol named when NearestExported(named) is { } known => known.InLua(),
        _ => "any",
    };

    public INamedTypeSymbol? NearestExported(INamedTypeSymbol? type) => type?.Lineage().FirstOrDefault(ancestor =>
        ancestor.SpecialType != SpecialType.System_Object
        && exports.Types.Any(exported => exported.Symbol.Is(ancestor)));
}
