using System.Collections;
using Lumora.Modules.Configurations;

namespace Lumora.Prefs;

/// <summary>Records, as JSON: the last resort for a type that is neither primitive nor a collection.</summary>
public class JsonTypeEncoder : ITypeEncoder
{
    public int Priority => -1000;

    public bool IsSupport(Type type) => !DefaultTypeConverter.IsSimple(type)
        && !type.IsAssignableTo(typeof(IList))
        && !type.IsAssignableTo(typeof(IDictionary));

    public string Encode(object value) => OrNotSupported(() => LMJson.Serialize(value));

    public object? Decode(Type type, string text) => OrNotSupported(
        () => LMJson.Deserialize(text)?.To(type) ?? throw new FormatException($"The text holds no {type.Name}."));

    private static T OrNotSupported<T>(Func<T> convert)
    {
        try
        {
            return convert();
        }
        catch (Exception failure)
        {
            throw new NotSupportedException(failure.Message, failure);
        }
    }
}
