using Lumora.Modules.Configurations;

namespace Lumora.Prefs;

/// <summary>Tries the encoders that support a type, by priority, until one succeeds. Safe on any thread.</summary>
public class DefaultSerializer : ISerializer
{
    private readonly Lock gate = new();
    private readonly List<ITypeEncoder> encoders =
        [new PrimitiveTypeEncoder(), new VersionTypeEncoder(), new JsonTypeEncoder()];

    public void AddTypeEncoder(ITypeEncoder encoder)
    {
        lock (gate)
        {
            if (!encoders.Contains(encoder))
            {
                encoders.Insert(encoders.FindLastIndex(other => other.Priority >= encoder.Priority) + 1, encoder);
            }
        }
    }

    public void RemoveTypeEncoder(ITypeEncoder encoder)
    {
        lock (gate)
        {
            encoders.Remove(encoder);
        }
    }

    public object? Deserialize(string text, Type type) => FirstSuccess(
        type, encoder => encoder.Decode(type, text), () => DefaultTypeConverter.CannotConvert(text, type));

    public string Serialize(object value) => FirstSuccess(
        value.GetType(),
        encoder => encoder.Encode(value),
        () => $"Unsupported type, this value \"{value}\" cannot be serialized");

    private T FirstSuccess<T>(Type type, Func<ITypeEncoder, T> attempt, Func<string> complaint)
    {
        lock (gate)
        {
            Exception? cause = null;
            foreach (var encoder in encoders.Where(encoder => encoder.IsSupport(type)))
            {
                try
                {
                    return attempt(encoder);
                }
                catch (Exception failure)
                {
                    cause ??= failure;
                }
            }
            throw new NotSupportedException(complaint(), cause);
        }
    }
}
