using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Omnir.Lua.Generator;

/// <summary>Turns the export marks, lists and exclusions of an assembly into the wrappers that scripts call.</summary>
[Generator]
public sealed class BindingGenerator : IIncrementalGenerator
{
    private const string ExportMark = "Omnir.Lua.LuaExportAttribute";
    private const string ExclusionsMark = "Omnir.Lua.LuaExclusionsAttribute";

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var exported = context.SyntaxProvider
            .ForAttributeWithMetadataName(ExportMark, (_, _) => true, (mark, _) => TypesOf(mark))
            .SelectMany((types, _) => types)
            .Collect();
        var excluded = context.SyntaxProvider
            .ForAttributeWithMetadataName(ExclusionsMark, (_, _) => true, (mark, _) => EntriesOf(mark))
            .SelectMany((entries, _) => entries)
            .Collect();
        var model = context.CompilationProvider.Combine(exported).Combine(excluded)
            .Select((input, _) => new ExportSet(input.Left.Left, input.Left.Right, input.Right));

        context.RegisterSourceOutput(model, (output, exports) =>
        {
            output.AddSource("LuaBindings.cs", CatalogueWriter.Write(exports));
            foreach (var type in exports.Types.Where(type => type.HasWrappers))
            {
                output.AddSource(type.WrapperName + ".cs", WrapperWriter.Write(exports, type));
            }
        });

        // Only the build that refreshes the reference hands in the documentation of the referenced assemblies.
        var documentation = context.AdditionalTextsProvider
            .Where(file => file.Path.EndsWith(".xml", StringComparison.Ordinal))
            .Collect();
        context.RegisterSourceOutput(model.Combine(documentation), (output, input) =>
        {
            if (!input.Right.IsEmpty)
            {
                ReferenceWriter.Write(output, input.Left, new Summaries(input.Right));
            }
        });
    }

    private static IEnumerable<INamedTypeSymbol> TypesOf(GeneratorAttributeSyntaxContext mark) =>
        mark.TargetSymbol is INamedTypeSymbol type
            ? [type]
            : mark.TargetNode.DescendantNodes().OfType<TypeOfExpressionSyntax>()
                .Select(expression => mark.SemanticModel.GetTypeInfo(expression.Type).Type)
                .OfType<INamedTypeSymbol>()
                .Select(named => named.IsUnboundGenericType ? named.OriginalDefinition : named)
                .ToList();

    private static List<string> EntriesOf(GeneratorAttributeSyntaxContext mark) =>
    [
        .. mark.TargetNode.DescendantNodes().OfType<CollectionExpressionSyntax>()
            .Select(entry => entry.Elements.OfType<ExpressionElementSyntax>()
                .Select(element => mark.SemanticModel.GetConstantValue(element.Expression).Value)
                .OfType<string>())
            .Select(MemberFilter.ExclusionKey),
    ];
}
