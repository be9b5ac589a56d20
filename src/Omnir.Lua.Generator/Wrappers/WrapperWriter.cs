using System.Text;
using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>Writes the class of wrappers for one type: a function per member, and one that registers them.</summary>
internal static class WrapperWriter
{
    public static string Write(ExportSet exports, ExportedType type)
    {
        var registrations = new StringBuilder();
        var functions = new StringBuilder();
        for (var i = 0; i < type.Members.Count; i++)
        {
            var member = type.Members[i];
            var name = member.Role == Role.Constructor ? "" : Names.Literal(member.Name) + ", ";
            // Code shared between instantiations over classes may take the address of another instantiation's
            // function once compiled ahead of time, so a generic class asks the run time for its own.
            var address = type.Symbol.IsOpenGeneric() ? $"Address(nameof(M{i}))" : $"&M{i}";
            registrations.Append($"        t.{member.Role}({name}{address});\n");
            functions.Append($"\n    static int M{i}(LuaStack s) {{ {BodyOf(member)} }}");
        }
        var parameters = type.Symbol.IsOpenGeneric()
            ? $"<{string.Join(", ", type.Symbol.TypeParameters.Select(parameter => parameter.Name))}>"
            : "";
        return $$"""
            {{CatalogueWriter.Header}}

            namespace {{exports.Namespace}}.LuaWrappers;

            internal static unsafe class {{type.WrapperName}}{{parameters}}
            {
                public static void Describe(LuaTypeBuilder t)
                {
                    t.Type = typeof({{type.Symbol.InCode()}});
            {{registrations}}    }
            {{(type.Symbol.IsOpenGeneric() ? AddressFunction(type.WrapperName + parameters) : "")}}{{functions}}
            }
            """;
    }

    private static string AddressFunction(string wrapper) => $$"""

            private static delegate*<LuaStack, int> Address(string function) => (delegate*<LuaStack, int>)typeof({{wrapper}})
                .GetMethod(function, System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic)!
                .MethodHandle.GetFunctionPointer();
        """;

    private static string BodyOf(ExportedMember member)
    {
        var overloads = member.Overloads;
        // Lua compares any two userdata with __eq, and unlike values are simply unequal.
        var isComparison = member is { Role: Role.Metamethod, Name: "__eq" };
        if (overloads.Count == 1 && !isComparison)
        {
            return CallWriter.Write(overloads[0], member.Role);
        }
        var signatures = Names.Literal(string.Join(" or ", overloads.Select(Describe)));
        var otherwise = isComparison
            ? "return s.Push(false);"
            : $"{SelfCheck(member)}throw s.NoOverload({overloads[0].FirstIndex}, {signatures});";
        if (!isComparison && AreCountedApart(overloads))
        {
            return ByCount(member, overloads, otherwise);
        }
        var cases = overloads.Select((overload, i) =>
            $"\n        case {i}: {{ {CallWriter.Write(overload, member.Role)} }}");
        return $"var n = s.Count; switch (LuaStack.Choose({string.Join(", ", overloads.Select(CostOf))})) {{"
            + $"{string.Concat(cases)}\n        default: {otherwise} }}";
    }

    // Where the number of arguments leaves one overload at most, that one is the cheapest as soon as every argument
    // fits it at all, so the ranking can be skipped; it costs more than many a call.
    private static string ByCount(ExportedMember member, List<Overload> overloads, string otherwise)
    {
        var cases = overloads.Select(overload =>
        {
            var (fewest, most) = CountsOf(overload);
            var count = fewest == most ? $"{most}" : $">= {fewest} and <= {most}";
            var fits = overload.Inputs.Select((parameter, i) => Overload.MayBeNil(parameter)
                ? $"s.FitsOpt<{parameter.Type.InCode()}>({overload.FirstIndex + i})"
                : $"s.Fits<{parameter.Type.InCode()}>({overload.FirstIndex + i})");
            var condition = overload.Inputs.Count == 0 ? "" : $" when {string.Join(" && ", fits)}";
            return $"\n        case {count}{condition}: {{ {CallWriter.Write(overload, member.Role)} }}";
        });
        return $"switch (s.Count) {{{string.Concat(cases)}\n        default: {otherwise} }}";
    }

    private static bool AreCountedApart(List<Overload> overloads)
    {
        if (overloads.Any(overload => overload.Inputs.Any(parameter => parameter.IsParams)))
        {
            return false;
        }
        var ranges = overloads.Select(CountsOf).OrderBy(range => range.Fewest).ToList();
        return ranges.Skip(1).Select((range, i) => ranges[i].Most < range.Fewest).All(isApart => isApart);
    }

    /// <summary>The fewest and most values on the stack with which an overload can be called.</summary>
    private static (int Fewest, int Most) CountsOf(Overload overload)
    {
        var (inputs, first) = (overload.Inputs, overload.FirstIndex);
        return (first + inputs.FindLastIndex(parameter => !Overload.MayBeNil(parameter)), first + inputs.Count - 1);
    }

    // A forgotten self shifts every argument, and is the more useful thing to be told.
    private static string SelfCheck(ExportedMember member) => member.Role == Role.Method
        ? $"s.Read<{(member.Overloads[0].Receiver?.Type ?? member.Overloads[0].Member.ContainingType).InCode()}>(1); "
        : "";

    private static string CostOf(Overload overload)
    {
        var (inputs, first) = (overload.Inputs, overload.FirstIndex);
        var (fewest, most) = CountsOf(overload);
        var wrongCount = inputs.Any(parameter => parameter.IsParams) ? $"n < {fewest}"
            : fewest == most ? $"n != {most}"
            : $"n < {fewest} || n > {most}";
        var costs = inputs.Select((parameter, i) => parameter switch
        {
            { IsParams: true, Type: IArrayTypeSymbol array } => $"s.FitRest<{array.ElementType.InCode()}>({first + i})",
            _ when Overload.MayBeNil(parameter) => $"s.FitOpt<{parameter.Type.InCode()}>({first + i})",
            _ => $"s.Fit<{parameter.Type.InCode()}>({first + i})",
        });
        return $"{wrongCount} ? LuaStack.Mismatch : {string.Join(" + ", costs.DefaultIfEmpty("0"))}";
    }

    private static string Describe(Overload overload)
    {
        var types = overload.Inputs
            .Select(input => input.Type.ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat));
        return $"({string.Join(", ", types)})";
    }
}
