namespace Lumora.Net.Default;

/// <summary>Turns JSON values into the plain texts that queries and relayed bodies are made of.</summary>
internal static class JsonText
{
    /// <summary>A list or an object as its JSON, anything else as its text; null as empty text.</summary>
    public static string Of(LMJsonObject? value) =>
        value is { IsList: true } ? value.ToString() : value?.AsString() ?? "";

    /// <exception cref="FormatException">The value is not a JSON object.</exception>
    public static Dictionary<string, string> MembersOf(LMJsonObject? value) =>
        value?.AsDictionary()?.ToDictionary(member => member.Key, member => Of(member.Value))
        ?? throw new FormatException("The parameters of a server request must be a JSON object.");
}
