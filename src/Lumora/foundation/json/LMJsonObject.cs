using System.Collections;
using System.Globalization;

namespace Lumora;

/// <summary>One JSON value, to be tested, taken apart or converted; its text form is its JSON.</summary>
/// <remarks>
/// Where the text was malformed, an element or member of a list or dictionary may be null instead of a wrapper.
/// </remarks>
public class LMJsonObject(object? raw, LMJsonOptions? options = null)
{
    /// <summary>Null, a bool, long, double or string, or a list or dictionary of wrappers.</summary>
    public object? Raw { get; } = raw is LMJsonObject wrapper ? wrapper.Raw : raw;

    /// <summary>Whether the value can be enumerated, which a dictionary can too.</summary>
    public bool IsList => Raw is IEnumerable and not string;

    public bool IsDictionary => Raw is IDictionary;

    internal LMJsonOptions? Options { get; } = options;

    /// <summary>The list itself, or null when the value is none.</summary>
    public List<LMJsonObject>? AsList() => Raw as List<LMJsonObject>;

    /// <summary>A new list of the converted elements, or null when the value is no list.</summary>
    public List<T>? AsList<T>() => AsList()?.ConvertAll(ToOrDefault<T>);

    /// <summary>A copy of the list, or null when the value is none.</summary>
    public LMJsonObject[]? AsArray() => AsList()?.ToArray();

    /// <summary>The elements converted to a type; throws when the value is no list.</summary>
    public object?[] AsArray(Type type) => [.. RequireList().Select(element => JsonConversion.To(element, type))];

    /// <summary>The elements converted as by <see cref="To{T}"/>; throws when the value is no list.</summary>
    public T[] AsArray<T>() => [.. RequireList().Select(ToOrDefault<T>)];

    /// <summary>The dictionary itself, or null when the value is none.</summary>
    public Dictionary<string, LMJsonObject>? AsDictionary() => Raw as Dictionary<string, LMJsonObject>;

    /// <summary>The members converted as by <see cref="To{T}"/>; throws when the value is no dictionary.</summary>
    public Dictionary<string, T> AsDictionary<T>() =>
        (AsDictionary() ?? throw new InvalidCastException("The JSON value is not an object."))
        .ToDictionary(member => member.Key, member => ToOrDefault<T>(member.Value));

    public bool AsBool() => Convert.ToBoolean(Raw, CultureInfo.InvariantCulture);

    public int AsInt() => Convert.ToInt32(Raw, CultureInfo.InvariantCulture);

    public float AsFloat() => Convert.ToSingle(Raw, CultureInfo.InvariantCulture);

    /// <summary>A text as it is, null for null, and any other value in its text form.</summary>
    public string? AsString() => Raw is null ? null : Convert.ToString(Raw, CultureInfo.InvariantCulture);

    /// <summary>A copy made of plain dictionaries and lists, without wrappers at any depth.</summary>
    public object? Unwrap() => Raw switch
    {
        Dictionary<string, LMJsonObject?> members =>
            members.ToDictionary(member => member.Key, member => member.Value?.Unwrap()),
        List<LMJsonObject?> elements => elements.ConvertAll(element => element?.Unwrap()),
        _ => Raw,
    };

    /// <summary>
    /// The value as a number, enumeration, date, collection or record filled by member name. A value that does not
    /// convert throws; a collection or record asked of a value of another shape is null.
    /// </summary>
    public object? To(Type type) => JsonConversion.To(this, type);

    /// <summary>As <see cref="To(Type)"/>, but a failure is logged and gives the type's default.</summary>
    public T? To<T>() => LMJson.Safely(() => (T?)To(typeof(T)));

    public override string ToString() => LMJson.Serialize(Raw);

    public override int GetHashCode() => Raw?.GetHashCode() ?? 0;

    private static T ToOrDefault<T>(LMJsonObject? value) => value is null ? default! : value.To<T>()!;

    private List<LMJsonObject> RequireList() =>
        AsList() ?? throw new InvalidCastException("The JSON value is not an array.");
}
