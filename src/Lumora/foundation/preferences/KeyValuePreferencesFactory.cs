namespace Lumora.Prefs;

/// <summary>Keeps stores in the engine's player preferences.</summary>
public class KeyValuePreferencesFactory(ISerializer? serializer = null, IEncryptor? encryptor = null)
    : AbstractFactory(serializer, encryptor)
{
    public override Preferences Create(string? name) => new KeyValuePreferences(name, Serializer, Encryptor);
}
