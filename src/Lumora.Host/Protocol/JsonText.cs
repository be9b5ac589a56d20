using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumora.Host.Protocol;

/// <summary>The one way in which the host writes JSON.</summary>
public static class JsonText
{
    // People read the trace and the records, and none of it goes into a web page.
    private static readonly JsonSerializerOptions Options =
        new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The value on one line, with only the escapes that JSON needs.</summary>
    public static string ToText(this JsonNode value) => value.ToJsonString(Options);
}
