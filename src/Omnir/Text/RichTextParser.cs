/*
 * Walks the tags from left to right with a list of those still open, and cuts a span before each
 * tag that takes effect. The look is then worked out afresh from the whole text's look and the
 * open tags, so tags may close in any order.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Omnir;

/// <summary>Splits text at its color, b, i and size tags. Anything else between angle brackets is just text.</summary>
internal static partial class RichTextParser
{
    public static List<TextSpan> Parse(TextSpan whole)
    {
        var (spans, open) = (new List<TextSpan>(), new List<(string Name, string Value)>());
        var (look, start) = (whole, 0);
        foreach (Match tag in Tag().Matches(whole.Text))
        {
            var (name, value) = (tag.Groups["name"].Value, tag.Groups["value"].Value.Trim('"', '\''));
            if (!tag.Groups["close"].Success && Apply(look, name, value) is not null)
            {
                open.Add((name, value));
            }
            else if (tag.Groups["close"].Success && open.FindLastIndex(each => each.Name == name) is >= 0 and var index)
            {
                // The latest of that name closes, even under others: after "<b><i></b>" italic
                // stays on.
                open.RemoveAt(index);
            }
            else
            {
                // Leaves start where it was, so the tag's own characters stay in the next span.
                continue;
            }
            spans.Add(look with { Text = whole.Text[start..tag.Index] });
            // Later tags win: in "<size=30><size=40>x</size>y", x gets 40 and y falls back to 30.
            look = open.Aggregate(whole, (outer, each) => Apply(outer, each.Name, each.Value) ?? outer);
            start = tag.Index + tag.Length;
        }
        spans.Add(look with { Text = whole.Text[start..] });
        spans.RemoveAll(span => span.Text.Length == 0);
        return spans;
    }

    /// <summary>
    /// Null means the tag has no effect, as with an unknown name or "size=0", and is shown as text.
    /// </summary>
    private static TextSpan? Apply(TextSpan look, string name, string value) => name switch
    {
        "b" => look with { Style = look.Style | FontStyle.Bold },
        "i" => look with { Style = look.Style | FontStyle.Italic },
        "color" when Color.TryParse(value, out var color) => look with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size > 0 =>
            look with { Size = size },
        _ => null,
    };

    [GeneratedRegex("<(?:(?<close>/)(?<name>[a-z]+)|(?<name>[a-z]+)(?:=(?<value>[^<>]{1,32}))?)>")]
    private static partial Regex Tag();
}
