namespace Lumora.Prefs;

/// <summary>A factory whose stores share one serializer and one encryptor.</summary>
public abstract class AbstractFactory(ISerializer? serializer = null, IEncryptor? encryptor = null) : IFactory
{
    public ISerializer Serializer { get; set; } = serializer ?? new DefaultSerializer();

    /// <summary>Null stores the values in the clear.</summary>
    public IEncryptor? Encryptor { get; set; } = encryptor ?? new DefaultEncryptor();

    public abstract Preferences Create(string? name);
}
