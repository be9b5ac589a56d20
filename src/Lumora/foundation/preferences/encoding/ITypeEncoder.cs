namespace Lumora.Prefs;

/// <summary>The text form of the preference values of some types.</summary>
public interface ITypeEncoder
{
    /// <summary>Encoders of higher priority are tried first.</summary>
    int Priority { get; }

    bool IsSupport(Type type);

    string Encode(object value);

    object? Decode(Type type, string text);
}
