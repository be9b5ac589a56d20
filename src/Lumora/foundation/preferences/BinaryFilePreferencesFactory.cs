namespace Lumora.Prefs;

/// <summary>Keeps each store in a file of its own under one folder.</summary>
public class BinaryFilePreferencesFactory(
    ISerializer? serializer = null, IEncryptor? encryptor = null, string? root = null)
    : AbstractFactory(serializer, encryptor)
{
    /// <summary>The folder of the files; <see cref="Preferences.RootPath"/> unless set.</summary>
    public string root
    {
        get => string.IsNullOrEmpty(field) ? Preferences.RootPath : field;
        set;
    } = root ?? "";

    public override Preferences Create(string? name) => new BinaryFilePreferences(name, Serializer, Encryptor, root);
}
