namespace Lumora.Net;

public static partial class Request
{
    /// <summary>How the content of a <see cref="RequestBody"/> is encoded.</summary>
    public enum BodyType
    {
        Json,
        FormUrlEncode,
        Raw,
        Binary,
    }

    /// <summary>The body of a POST. It keeps the given content itself, not a copy.</summary>
    public class RequestBody
    {
        public BodyType Type { get; set; }

        public object? Content { get; set; }

        public static RequestBody JsonString(string json) => new() { Type = BodyType.Json, Content = json };

        public static RequestBody Json(object? data) => JsonString(LMJson.Serialize(data));

        public static RequestBody FormUrlEncode(IReadOnlyDictionary<string, string> data) =>
            new() { Type = BodyType.FormUrlEncode, Content = data };

        public static RequestBody Raw(string data) => new() { Type = BodyType.Raw, Content = data };

        public static RequestBody Binary(byte[] bytes) => new() { Type = BodyType.Binary, Content = bytes };

        /// <summary>The content as JSON text: text as it stands, anything else serialised.</summary>
        internal string ToJson() => Content as string ?? LMJson.Serialize(Content);
    }
}
