using System.Globalization;
using System.Text.Json;
using Lumora.Log;

namespace Lumora.Modules.Native;

/// <summary>Calls a host service by its path, with parameters written as JSON, and reads the reply.</summary>
public static class OpenProtocol
{
    private const string Scheme = "lumora://";

    private static readonly ILog Log = LogManager.GetLogger("openProtocol");

    /// <summary>Calls a service and parses its answer; an answer that is not JSON arrives as text.</summary>
    /// <returns>The answer is null exactly when the call failed.</returns>
    public static (bool ok, LMJsonObject? data) Invoke(string? url, object? @params = null) =>
        Send(url, @params, Log.Warn) is { } reply ? (true, Parse(reply.data)) : (false, null);

    /// <summary>Calls a service and hands back the text of its answer untouched.</summary>
    public static (bool ok, string? data) InvokeProtocol(string? url, object? @params = null) =>
        Send(url, @params, Log.Error) is { } reply ? (true, reply.data) : (false, null);

    /// <summary>The reply of a call that succeeded, or null.</summary>
    private static OpenProtocolReturnData? Send(string? path, object? parameters, Action<object> logSilence)
    {
        if (BuildUrl(path, parameters) is not { } url)
        {
            return null;
        }

        var text = NativeProtocol.OpenProtocol(url);
        if (string.IsNullOrEmpty(text))
        {
            logSilence($"应用层接口{url}返回有误！");
            return null;
        }
        return OpenProtocolReturnData.Read(text) is { status: 1 } reply ? reply : null;
    }

    private static string? BuildUrl(string? path, object? parameters)
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("url is empty");
            return null;
        }

        var url = path.StartsWith(Scheme, StringComparison.Ordinal) ? path : Scheme + path;
        try
        {
            return parameters is null ? url : url + "?" + LMJson.Serialize(parameters);
        }
        catch (LMJsonSerializeException e)
        {
            Log.Error("序列化json失败");
            Log.Error(e);
            return null;
        }
    }

    private static LMJsonObject Parse(string? data)
    {
        try
        {
            // The lenient reader takes a word that only starts like a number ("4G", "1.2.3") for zero.
            var value = LMJson.Deserialize(data);
            var isWord = value is null or { Raw: 0L } || (value.Raw is 0.0 && !IsNumber(data));
            return isWord ? new LMJsonObject(data ?? "") : value!;
        }
        catch (LMJsonDeserializeException)
        {
            return new LMJsonObject(data);
        }
    }

    private static bool IsNumber(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>The host's reply: status 1 means success, and the data is JSON text or a bare value.</summary>
    public sealed record OpenProtocolReturnData(int status, string? message, string? data)
    {
        /// <exception cref="JsonException">The text is not a JSON object.</exception>
        internal static OpenProtocolReturnData Read(string json)
        {
            using var document = JsonDocument.Parse(json);
            var reply = document.RootElement;
            if (reply.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("The host's reply is not a JSON object: " + json);
            }

            _ = int.TryParse(Text(nameof(status)), CultureInfo.InvariantCulture, out var code);
            return new OpenProtocolReturnData(code, Text(nameof(message)), Text(nameof(data)));

            string? Text(string name) =>
                !reply.TryGetProperty(name, out var member) ? null
                : member.ValueKind is JsonValueKind.String or JsonValueKind.Null ? member.GetString()
                : member.GetRawText();
        }
    }
}
