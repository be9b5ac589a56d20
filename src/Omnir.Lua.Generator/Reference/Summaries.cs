using System.Text.RegularExpressions;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;

namespace Omnir.Lua.Generator;

/// <summary>Finds the summary of a symbol, in its source or in the documentation file of its assembly.</summary>
internal sealed class Summaries(IEnumerable<AdditionalText> files)
{
    private readonly ILookup<string?, XElement> referenced = files
        .SelectMany(file => XDocument.Parse(file.GetText()!.ToString()).Descendants("member"))
        .ToLookup(member => (string?)member.Attribute("name"));

    /// <summary>The summary as one line of plain text; empty when there is none.</summary>
    public string Of(ISymbol symbol)
    {
        symbol = ((symbol as IMethodSymbol)?.AssociatedSymbol ?? symbol).OriginalDefinition;
        var xml = symbol.GetDocumentationCommentXml();
        var member = xml is not null && xml.StartsWith("<member", StringComparison.Ordinal)
            ? XElement.Parse(xml, LoadOptions.PreserveWhitespace)
            : referenced[symbol.GetDocumentationCommentId()].FirstOrDefault();
        var text = string.Concat(member?.Element("summary")?.Nodes().Select(TextOf) ?? []);
        return Regex.Replace(text, @"\s+", " ").Trim();
    }

    private static string TextOf(XNode node) => node switch
    {
        XText text => text.Value,
        XElement { IsEmpty: true, FirstAttribute: { } target } =>
            $"`{target.Value.Split('(', '`')[0].Split('.', ':').Last()}`",
        XElement element => element.Name == "c" ? $"`{element.Value}`" : element.Value,
        _ => "",
    };
}
