using System.Text;
using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>Writes the reference of one type in the annotation format of the Lua language server.</summary>
/// <remarks>
/// A generator can only add C#, so each line goes out as a comment and scripts/lua-reference.sh unwraps it.
/// </remarks>
internal sealed class ReferenceWriter(ExportedType type, LuaTypeNames names, Summaries summaries)
{
    private static readonly List<string> Heading =
        ["---@meta", "-- Written by scripts/lua-reference.sh; do not edit.", ""];

    private readonly StringBuilder text = new();

    public static void Write(SourceProductionContext output, ExportSet exports, Summaries summaries)
    {
        var names = new LuaTypeNames(exports);
        foreach (var type in exports.Types.Where(type => !type.Symbol.IsOpenGeneric()))
        {
            output.AddSource(type.Name + ".lua.cs", new ReferenceWriter(type, names, summaries).Write());
        }
        var namespaces = exports.Types.SelectMany(type => Enclosing(type.Symbol.ContainingNamespace))
            .Distinct()
            .OrderBy(name => name, StringComparer.Ordinal)
            .Select(name => $"{name} = {{}}");
        output.AddSource("namespaces.lua.cs", string.Concat(Heading.Concat(namespaces).Select(line => $"//{line}\n")));
    }

    private static IEnumerable<string> Enclosing(INamespaceSymbol space) =>
        space.IsGlobalNamespace ? [] : Enclosing(space.ContainingNamespace).Append(space.ToDisplayString());

    private string Write()
    {
        Heading.ForEach(Line);
        Comment(type.Symbol);
        if (type.Symbol.TypeKind == TypeKind.Enum)
        {
            WriteEnumeration();
            return text.ToString();
        }
        WriteClass();
        foreach (var member in type.Members.Where(member => member.Role is Role.Method or Role.StaticMethod))
        {
            if (member.Overloads[0].Member is not IMethodSymbol { AssociatedSymbol: IEventSymbol })
            {
                WriteFunction(member);
            }
        }
        return text.ToString();
    }

    private void WriteEnumeration()
    {
        Line($"---@enum {type.Name}");
        Line($"{type.Name} = {{");
        foreach (var value in type.Symbol.GetMembers().OfType<IFieldSymbol>().Where(field => field.HasConstantValue))
        {
            Comment(value, "  ");
            Line(FormattableString.Invariant($"  {value.Name} = {value.ConstantValue},"));
        }
        Line("}");
    }

    private void WriteClass()
    {
        var parent = names.NearestExported(type.Symbol.BaseType)?.InLua()
            ?? (type.Symbol.IsStatic || type.Symbol.SpecialType == SpecialType.System_Object ? null : "System.Object");
        Line($"---@class {type.Name}{(parent is null ? "" : $": {parent}")}");
        var annotations = type.Members.SelectMany(member => member.Overloads, AnnotationOf);
        foreach (var annotation in annotations.OfType<string>())
        {
            Line(annotation);
        }
        Line($"{type.Name} = {{}}");
    }

    private string? AnnotationOf(ExportedMember member, Overload overload) => (member.Role, overload.Member) switch
    {
        (Role.Constructor, IMethodSymbol constructor) =>
            $"---@overload {names.FunctionOf(constructor, overload.Inputs)}",
        (Role.Metamethod, IMethodSymbol method) => OperatorOf(member.Name.TrimStart('_'), method),
        (Role.Getter, IMethodSymbol { Parameters.Length: 1 } indexer) =>
            $"---@field [{names.Of(indexer.Parameters[0])}] {names.Of(indexer.ReturnType)}",
        (Role.Getter or Role.StaticGetter, IMethodSymbol getter) => Field(member, names.Of(getter.ReturnType)),
        (Role.Getter or Role.StaticGetter, IFieldSymbol field) => Field(member, names.Of(field.Type)),
        (_, IMethodSymbol { MethodKind: MethodKind.EventAdd, AssociatedSymbol: { } @event } add) =>
            $"---@field {@event.Name} Event<{names.Of(add.Parameters[0])}> {summaries.Of(@event)}",
        _ => null,
    };

    private string Field(ExportedMember getter, string luaType)
    {
        var isWritable = type.Members
            .Any(other => other.Name == getter.Name && other.Role is Role.Setter or Role.StaticSetter);
        string?[] traits = [getter.Role == Role.StaticGetter ? "static" : null, isWritable ? null : "read-only"];
        var note = string.Join(", ", traits.OfType<string>());
        var summary = summaries.Of(getter.Overloads[0].Member);
        return $"---@field {getter.Name} {luaType} {(note.Length == 0 ? "" : $"# ({note}) ")}{summary}";
    }

    // The annotation has no form for comparisons, nor for an operator whose left side is of another type.
    private string? OperatorOf(string name, IMethodSymbol method) =>
        name is "eq" or "lt" or "le" || !method.Parameters[0].Type.Is(type.Symbol)
            ? null
            : $"---@operator {name}{(method.Parameters.Length == 2 ? $"({names.Of(method.Parameters[1])})" : "")}: "
                + names.Of(method.ReturnType);

    private void WriteFunction(ExportedMember member)
    {
        var main = member.Overloads[0];
        var method = (IMethodSymbol)main.Member;
        var isMethod = member.Role == Role.Method;
        Line("");
        Comment(main.Member);
        var typed = names.TypedBy(method, main.Inputs);
        if (typed is not null)
        {
            Line($"---@generic T: {typed.Value.Bound}");
        }
        foreach (var input in main.Inputs)
        {
            var luaType = SymbolEqualityComparer.Default.Equals(input, typed?.Parameter) ? "T" : names.Of(input);
            Line($"---@param {LuaTypeNames.MarkedNameOf(input)} {luaType}");
        }
        foreach (var result in typed is { } generic ? [generic.Result] : names.ResultsOf(method))
        {
            Line($"---@return {result}");
        }
        foreach (var other in member.Overloads.Skip(1))
        {
            var self = isMethod ? type.Name : null;
            Line($"---@overload {names.FunctionOf((IMethodSymbol)other.Member, other.Inputs, self)}");
        }
        var parameters = string.Join(", ", main.Inputs.Select(LuaTypeNames.NameOf));
        Line($"function {type.Name}{(isMethod ? ':' : '.')}{member.Name}({parameters}) end");
    }

    private void Comment(ISymbol symbol, string indent = "")
    {
        if (summaries.Of(symbol) is { Length: > 0 } summary)
        {
            Line($"{indent}---{summary}");
        }
    }

    private void Line(string line) => text.Append("//").Append(line.TrimEnd()).Append('\n');
}
