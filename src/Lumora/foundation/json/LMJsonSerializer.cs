using System.Collections;
using System.Globalization;
using System.Text;
using Lumora.Framework.Utilities;

namespace Lumora;

/// <summary>Builds the compact JSON text of one value.</summary>
internal sealed class LMJsonSerializer
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly StringBuilder json = new();
    private readonly LMJsonOptions? options;
    private int depth;

    private LMJsonSerializer(LMJsonOptions? options) => this.options = options;

    public static string Serialize(object? value, LMJsonOptions? options)
    {
        var serializer = new LMJsonSerializer(options);
        serializer.Write(value);
        return serializer.json.ToString();
    }

    private void Write(object? value)
    {
        switch (value)
        {
            case null:
                json.Append("null");
                break;
            case LMJsonObject wrapper:
                Write(wrapper.Raw);
                break;
            case string or char:
                WriteString(value.ToString());
                break;
            case bool flag:
                json.Append(flag ? "true" : "false");
                break;
            case DateTime moment:
                WriteDateTime(moment);
                break;
            case float single:
                WriteReal(single, single.ToString(Invariant));
                break;
            case double or decimal:
                var real = Convert.ToDouble(value, Invariant);
                WriteReal(real, real.ToString(Invariant));
                break;
            case sbyte or byte or short or ushort or int or uint or long or ulong:
                json.Append(Invariant, $"{value}");
                break;
            case Enum member when member.GetTypeCode() is TypeCode.Int32 or TypeCode.UInt32:
                json.Append(member.ToString("D"));
                break;
            case Enum:
                throw new NotSupportedException($"The enumeration {value.GetType()} is not 32 bits wide.");
            default:
                WriteNested(value);
                break;
        }
    }

    private void WriteNested(object value)
    {
        if (++depth > LMJson.MaxDepth)
        {
            throw new InvalidOperationException(
                $"A {value.GetType()} holds itself, or is nested more than {LMJson.MaxDepth} deep.");
        }

        if (EngineValueSerializers.Find(value.GetType()) is { } custom)
        {
            json.Append(custom.Serialize(value));
        }
        else if (value is IDictionary members)
        {
            WriteObject(members);
        }
        else if (value is IEnumerable elements)
        {
            WriteArray(elements);
        }
        else
        {
            WriteObject(RecordShape.Of(value.GetType()).ReadMembers(value, options?.ignoredNames));
        }
        depth--;
    }

    private void WriteArray(IEnumerable elements)
    {
        json.Append('[');
        var separator = "";
        foreach (var element in elements)
        {
            json.Append(separator);
            Write(element);
            separator = ",";
        }
        json.Append(']');
    }

    private void WriteObject(IDictionary members)
    {
        json.Append('{');
        var separator = "";
        foreach (DictionaryEntry member in members)
        {
            json.Append(separator);
            WriteString(Convert.ToString(member.Key, Invariant));
            json.Append(':');
            Write(member.Value);
            separator = ",";
        }
        json.Append('}');
    }

    private void WriteString(ReadOnlySpan<char> text)
    {
        var escapeUnicode = options?.disableUnicodeString != true;
        json.Append('"');
        foreach (var unit in text)
        {
            _ = unit switch
            {
                '\b' => json.Append("\\b"),
                '\t' => json.Append("\\t"),
                '\n' => json.Append("\\n"),
                '\f' => json.Append("\\f"),
                '\r' => json.Append("\\r"),
                '"' or '\\' => json.Append('\\').Append(unit),
                < ' ' or > '~' when escapeUnicode => json.Append(Invariant, $"\\u{(int)unit:x4}"),
                _ => json.Append(unit),
            };
        }
        json.Append('"');
    }

    // JSON has no form for not-a-number and the infinities; null at least keeps the text readable.
    private void WriteReal(double value, string digits)
    {
        if (!double.IsFinite(value))
        {
            json.Append("null");
            return;
        }
        json.Append(digits).Append(digits.AsSpan().ContainsAny('.', 'E') ? "" : ".0");
    }

    private void WriteDateTime(DateTime moment)
    {
        var pattern = options switch
        {
            { customDatetimeFromatString: { Length: > 0 } custom } => custom,
            { datetimeFormat: DateTimeFormat.RFC1123 } => "R",
            { datetimeFormat: DateTimeFormat.Sortable } => "s",
            { datetimeFormat: DateTimeFormat.Universal } => "u",
            _ => null,
        };
        if (pattern is not null)
        {
            WriteString(moment.ToString(pattern, Invariant));
            return;
        }

        var scale = options?.datetimeFormat == DateTimeFormat.UnixMilliseconds ? 1000L : 1L;
        Write(TimeUtilities.ToTimeStamp(moment) * scale);
    }
}
