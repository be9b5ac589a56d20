/*
 * Builds the C# text that reads one overload's arguments from the Lua stack `s`, makes the call
 * and returns the sum of its pushes. WrapperWriter places this text in a wrapper function or in a
 * case of its overload switch. Write handles fields itself; for methods, Argument turns each
 * parameter into an expression, Invocation combines those with the target, and Write adds the
 * pushes. The parts must agree on the variable names, `a` plus the parameter's ordinal.
 */
using System.Globalization;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Omnir.Lua.Generator;

/// <summary>Writes the statements that read one overload's arguments, call it and push its results.</summary>
internal static class CallWriter
{
    public static string Write(Overload overload, Role role)
    {
        if (overload.Member is IFieldSymbol field)
        {
            // A field has no inputs, so FirstIndex makes an instance setter read its value at 3,
            // after object and key, and a static one at 1.
            var place = $"{TargetOf(field)}.{field.Identifier()}";
            return role is Role.Getter or Role.StaticGetter
                ? $"return s.Push({place});"
                : $"{place} = {Read(field.Type, overload.FirstIndex)}; return 0;";
        }

        var method = (IMethodSymbol)overload.Member;
        var code = new StringBuilder();
        // Argument also appends declarations to `code`, so the list is built before the call that
        // uses those variables is appended.
        var arguments = overload.Parameters.Select(parameter => Argument(overload, parameter, code)).ToList();
        var call = Invocation(overload, method, arguments);
        // These come after the return value because C# evaluates a sum from left to right:
        // `s.Push(F(out int a0)) + s.Push(a0)` reads `a0` once the call has set it.
        var results = overload.Outputs.Select(parameter => $"s.Push(a{parameter.Ordinal})").ToList();
        // Roslyn reports constructors as returning void, yet the new object has to be pushed.
        if (method.ReturnsVoid && method.MethodKind != MethodKind.Constructor)
        {
            code.Append($"{call}; ");
        }
        else if (method.ReturnType is INamedTypeSymbol { IsTupleType: true } tuple)
        {
            // Holding the tuple in `r` makes the call run once, however many parts are pushed.
            code.Append($"var r = {call}; ");
            results.InsertRange(0, tuple.TupleElements.Select((_, i) => $"s.Push(r.Item{i + 1})"));
        }
        else
        {
            var isValueTask = method.ReturnType.Name == nameof(ValueTask);
            results.Insert(0, $"s.Push({call}{(isValueTask ? ".AsTask()" : "")})");
        }
        return code.Append($"return {string.Join(" + ", results.DefaultIfEmpty("0"))};").ToString();
    }

    private static string Invocation(Overload overload, IMethodSymbol method, List<string> arguments)
    {
        var list = string.Join(", ", arguments);
        var owner = method.AssociatedSymbol;
        var isWrite = method.MethodKind == MethodKind.PropertySet;
        // An indexer's setter has its value as last argument, so only the keys before it go in the
        // brackets.
        var place = owner is IPropertySymbol { IsIndexer: true } indexer
            ? $"{TargetOf(method)}[{string.Join(", ", arguments.Take(indexer.Parameters.Length))}]"
            : $"{TargetOf(method)}.{(owner ?? method).Identifier()}";
        // Spelt out because C# cannot infer a type argument that no parameter mentions.
        var typeArguments = method.IsGenericMethod
            ? $"<{string.Join(", ", method.TypeArguments.Select(Names.InCode))}>"
            : "";
        // An operator must be one that Operators.Find knows, or `Value` throws here.
        return method.MethodKind switch
        {
            MethodKind.Constructor => $"new {method.ContainingType.InCode()}({list})",
            MethodKind.UserDefinedOperator when arguments.Count == 1 => Operators.Find(method.Name)!.Value.Token + list,
            MethodKind.UserDefinedOperator => string.Join($" {Operators.Find(method.Name)!.Value.Token} ", arguments),
            MethodKind.PropertyGet or MethodKind.PropertySet => isWrite ? $"{place} = {arguments.Last()}" : place,
            MethodKind.EventAdd => $"{place} += {list}",
            MethodKind.EventRemove => $"{place} -= {list}",
            _ when overload.Receiver is { } receiver =>
                $"{place}{typeArguments}({string.Join(", ", [ReceiverOf(receiver), .. arguments])})",
            _ => $"{place}{typeArguments}({list})",
        };
    }

    // A destroyed object may still be asked whether it is, and be compared and printed.
    private static string TargetOf(ISymbol member)
    {
        // Self returns a reference, so assigning to a struct's member changes the struct it refers
        // to.
        var type = member.ContainingType;
        return member.IsStatic ? type.InCode()
            : type.IsValueType ? $"s.Self<{type.InCode()}>()"
            : member.Name == "get_IsDestroyed" ? $"s.Read<{type.InCode()}>(1)"
            : $"s.Arg<{type.InCode()}>(1)";
    }

    // An extension method that takes null is one that copes with a destroyed object too.
    private static string ReceiverOf(IParameterSymbol receiver) =>
        receiver.RefKind == RefKind.Ref ? $"ref s.Self<{receiver.Type.InCode()}>()"
        : receiver.NullableAnnotation == NullableAnnotation.Annotated ? $"s.Read<{receiver.Type.InCode()}>(1)"
        : $"s.Arg<{receiver.Type.InCode()}>(1)";

    private static string Argument(Overload overload, IParameterSymbol parameter, StringBuilder declarations)
    {
        var (type, variable) = (parameter.Type.InCode(), $"a{parameter.Ordinal}");
        if (parameter.RefKind == RefKind.Out)
        {
            return $"out {type} {variable}";
        }
        // Out parameters take no stack slot: in a static `F(int a, out int b, int c)`, `c` has
        // ordinal 2 and also index 2, not 3.
        var index = overload.FirstIndex + overload.Inputs.IndexOf(parameter);
        // A default of null fails the `{ }` pattern and falls to the plain Opt. The inner
        // parentheses keep a negative enum default from parsing as a subtraction.
        var value = parameter switch
        {
            { IsParams: true, Type: IArrayTypeSymbol array } => $"s.Rest<{array.ElementType.InCode()}>({index})",
            { HasExplicitDefaultValue: true, ExplicitDefaultValue: { } constant } =>
                $"s.Opt<{type}>({index}, ({type})({Constant(constant)}))",
            { IsOptional: true } => $"s.Opt<{type}>({index})",
            _ => Read(parameter.Type, index),
        };
        if (parameter.RefKind is RefKind.None or RefKind.In)
        {
            return value;
        }
        // A ref argument needs a variable, which Write pushes after the call.
        declarations.Append($"var {variable} = {value}; ");
        return $"ref {variable}";
    }

    private static string Read(ITypeSymbol type, int index) =>
        $"s.{(Overload.MayBeNil(type) ? "Opt" : "Arg")}<{type.InCode()}>({index})";

    /// <summary>
    /// A float is written as the double it widens to, and the cast in Argument narrows it back
    /// unchanged. NaN and the infinities have no literal, hence their names.
    /// </summary>
    private static string Constant(object value) => value switch
    {
        float or double => Convert.ToDouble(value, CultureInfo.InvariantCulture) switch
        {
            double.NaN => "double.NaN",
            double.PositiveInfinity => "double.PositiveInfinity",
            double.NegativeInfinity => "double.NegativeInfinity",
            var number => number.ToString("R", CultureInfo.InvariantCulture) + "d",
        },
        decimal number => number.ToString(CultureInfo.InvariantCulture) + "m",
        _ => SymbolDisplay.FormatPrimitive(value, quoteStrings: true, useHexadecimalNumbers: false)!,
    };
}
