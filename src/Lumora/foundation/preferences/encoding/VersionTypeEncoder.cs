namespace Lumora.Prefs;

/// <summary>Versions, as dotted numbers.</summary>
public class VersionTypeEncoder : ITypeEncoder
{
    public int Priority => 999;

    public bool IsSupport(Type type) => type == typeof(Version);

    public string Encode(object value) => ((Version)value).ToString();

    public object? Decode(Type type, string text) => string.IsNullOrEmpty(text) ? null : Version.Parse(text);
}
