/*
 * Converts a parsed JSON value to a requested .NET type by recursion. To chooses the way by type:
 * ToMember for enumerations, ToDateTime for dates, ToComposite for objects and collections, and
 * Convert.ChangeType for the rest. ToComposite hands on to the array, list, dictionary and record
 * builders, which call To again for their parts. Failures are thrown to the caller, except that
 * lists and dictionaries are built inside LMJson.Safely, which logs the failure and makes that one
 * collection null.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Lumora.Framework.Utilities;

namespace Lumora;

/// <summary>Turns wrapped JSON values into the types that callers ask for.</summary>
internal static class JsonConversion
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;
    private static readonly LMJsonObject Null = new(null);

    /// <summary>
    /// Generic types stand here as open definitions because ToComposite compares definitions, so
    /// List&lt;int&gt; is found as List&lt;&gt;.
    /// </summary>
    private static readonly Type[] ListTypes =
        [typeof(IEnumerable), typeof(IList), typeof(ArrayList), typeof(List<>), typeof(IList<>), typeof(IEnumerable<>)];

    private static readonly Type[] DictionaryTypes = [typeof(IDictionary), typeof(Dictionary<,>)];

    private const string KeptCollections = "Lists and dictionaries are made as List<T> and Dictionary<TKey, TValue>, "
        + "whose parameterless constructors are kept by the dependency declared here. Over classes, one "
        + "instantiation's code serves them all; over a struct, a natively compiled app that lacks the collection "
        + "fails to make it, which is logged and reads as null, as any value that cannot be read.";

    public static object? To(LMJsonObject? value, Type type)
    {
        // A missing wrapper is read as JSON null, which gives zero for a number and null for a
        // string, but throws for an enumeration.
        value ??= Null;
        // Enumerations must be caught first, because GetTypeCode reports their underlying number
        // type and the switch would treat them as plain numbers.
        if (type.IsEnum)
        {
            return ToMember(value.AsString() ?? "", type);
        }

        // ChangeType rounds and checks ranges: 2.5 asked for as an int gives 2, a midpoint going
        // to the even number, while 300 asked for as a byte throws.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => value.AsString(),
            TypeCode.DateTime => ToDateTime(value),
            TypeCode.Object => ToComposite(value, type),
            _ => Convert.ChangeType(value.Raw ?? 0, type, Invariant),
        };
    }

    // The base library's parser also takes lists of names, blanks around a name and numbers that name no member;
    // a value here is one member, by its exact name or its number. The writer gives flags as one number, so a
    // number made of defined flags is a value of a flags enumeration.
    private static object ToMember(string text, Type type)
    {
        if (Enum.GetNames(type).Contains(text, StringComparer.Ordinal))
        {
            return Enum.Parse(type, text);
        }
        if (long.TryParse(text, NumberStyles.AllowLeadingSign, Invariant, out var number))
        {
            var members = Enum.GetValuesAsUnderlyingType(type).Cast<object>()
                .Select(member => Convert.ToInt64(member, Invariant)).ToArray();
            var flags = members.Aggregate(0L, (all, flag) => all | flag);
            // With flags 1, 2 and 4 the mask is 7, so 5 passes because 5 & ~7 is 0, and 8 fails
            // because its bit is left over. Zero passes for a flags enumeration even when no
            // member has that value.
            if (members.Contains(number) || (type.IsDefined(typeof(FlagsAttribute), false) && (number & ~flags) == 0))
            {
                return Enum.ToObject(type, number);
            }
        }
        throw new ArgumentException($"{text} is no member of {type.Name}.");
    }

    private static object? ToComposite(LMJsonObject value, Type type)
    {
        if (type == typeof(LMJsonObject))
        {
            return new LMJsonObject(value.Raw);
        }
        if (type == typeof(object))
        {
            return value.Unwrap();
        }
        // Null must stay null here; passed on to To with the underlying type, it would become
        // zero.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
        {
            return value.Raw is null ? null : To(value, underlying);
        }
        if (type.IsArray)
        {
            // Arrays are built outside Safely, so one bad element throws to the caller, whereas in
            // a list it costs only that list.
            return value.AsList() is { } items ? ToArray(items, type.GetElementType()!) : null;
        }

        var kind = type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (ListTypes.Contains(kind))
        {
            return value.AsList() is { } elements ? LMJson.Safely(() => ToList(elements, type)) : null;
        }
        // Dictionaries and records both need a JSON object; any other value, null included, gives
        // null.
        if (value.AsDictionary() is not { } members)
        {
            return null;
        }
        return DictionaryTypes.Contains(kind)
            ? LMJson.Safely(() => ToDictionary(members, type))
            : ToRecord(members, type);
    }

    /// <summary>
    /// A custom pattern wins over the format, and text that does not match it throws, while
    /// unreadable text in the three named text formats gives MinValue. Milliseconds are cut to
    /// whole seconds, so 1500 adds 1 second. Without options the value is read as whole seconds,
    /// where null counts as 0 and a negative number throws.
    /// </summary>
    private static DateTime ToDateTime(LMJsonObject value) => value.Options switch
    {
        { customDatetimeFromatString: { Length: > 0 } pattern } =>
            WithoutKind(DateTime.ParseExact(value.AsString()!, pattern, Invariant, DateTimeStyles.RoundtripKind)),
        { datetimeFormat: DateTimeFormat.UnixMilliseconds } =>
            TimeUtilities.FromTimeStamp(0).AddSeconds(Math.Truncate(Convert.ToDouble(value.Raw, Invariant) / 1000)),
        { datetimeFormat: DateTimeFormat.RFC1123 or DateTimeFormat.Sortable or DateTimeFormat.Universal } =>
            DateTime.TryParse(value.AsString(), Invariant, DateTimeStyles.RoundtripKind, out var moment)
                ? WithoutKind(moment)
                : DateTime.MinValue,
        _ => TimeUtilities.FromTimeStamp(Convert.ToUInt32(value.Raw, Invariant)),
    };

    /// <summary>
    /// Only the label changes, not the clock time: 00:01:40Z stays 00:01:40.
    /// </summary>
    private static DateTime WithoutKind(DateTime moment) => DateTime.SpecifyKind(moment, DateTimeKind.Unspecified);

    private static Array ToArray(List<LMJsonObject> elements, Type elementType)
    {
        var array = Array.CreateInstance(elementType, elements.Count);
        for (var index = 0; index < elements.Count; index++)
        {
            array.SetValue(To(elements[index], elementType), index);
        }
        return array;
    }

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(List<>))]
    [UnconditionalSuppressMessage("AotAnalysis", "IL3050", Justification = KeptCollections)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptCollections)]
    private static IList ToList(List<LMJsonObject> elements, Type type)
    {
        var elementType = type.GenericTypeArguments is [var argument] ? argument : typeof(object);
        var listType = type == typeof(ArrayList) || type.IsConstructedGenericType && !type.IsInterface
            ? type
            : typeof(List<>).MakeGenericType(elementType);
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (var element in elements)
        {
            list.Add(To(element, elementType));
        }
        return list;
    }

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(Dictionary<,>))]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptCollections)]
    private static IDictionary ToDictionary(Dictionary<string, LMJsonObject> members, Type type)
    {
        var dictionaryType = type.IsGenericType ? type : typeof(Dictionary<string, object>);
        var (keyType, valueType) = (dictionaryType.GenericTypeArguments[0], dictionaryType.GenericTypeArguments[1]);
        var dictionary = (IDictionary)Activator.CreateInstance(dictionaryType)!;
        foreach (var (name, member) in members)
        {
            // Keys are wrapped so that they convert like values, "7" becoming 7 for an int key.
            // Names that convert to the same key, such as "1" and "01", make Add throw, and Safely
            // then gives null for the whole dictionary.
            dictionary.Add(To(new LMJsonObject(name), keyType)!, To(member, valueType));
        }
        return dictionary;
    }

    [UnconditionalSuppressMessage(
        "Trimming",
        "IL2067",
        Justification = "Records are the framework's own types, which the app keeps whole, constructors and all; and a "
            + "struct always has its parameterless constructor.")]
    private static object ToRecord(Dictionary<string, LMJsonObject> members, Type type)
    {
        // A struct is boxed here and must stay in this object variable, so that the SetValue calls
        // below fill the box that is returned.
        var record = Activator.CreateInstance(type)!;
        var shape = RecordShape.Of(type);

        // The engine's value types are written with lower-case names, so they must read back from those.
        var isEngineValue = EngineValueSerializers.Find(type) is not null;
        // Members absent from the JSON keep what the constructor gave them.
        foreach (var field in shape.Fields)
        {
            if (members.TryGetValue(isEngineValue ? LowerFirst(field.Name) : field.Name, out var member))
            {
                field.SetValue(record, To(member, field.FieldType));
            }
        }
        // Properties try their exact name first and then the lowered one, so MaxSize is also
        // filled from maxSize.
        foreach (var property in shape.Properties)
        {
            if (members.TryGetValue(property.Name, out var member)
                || members.TryGetValue(LowerFirst(property.Name), out member))
            {
                property.SetValue(record, To(member, property.PropertyType));
            }
        }
        return record;
    }

    private static string LowerFirst(string name) => char.ToLowerInvariant(name[0]) + name[1..];
}
