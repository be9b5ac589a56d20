namespace Lumora.Prefs;

/// <summary>Turns preference values into text and back.</summary>
public interface ISerializer
{
    void AddTypeEncoder(ITypeEncoder encoder);

    void RemoveTypeEncoder(ITypeEncoder encoder);

    object? Deserialize(string text, Type type);

    string Serialize(object value);
}
