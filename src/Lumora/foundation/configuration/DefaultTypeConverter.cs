/*
 * Converts one value at a time, trying the cheapest way first. Convert returns a value that
 * already fits, sends text to the parser registered for the target type, and leaves the other
 * simple types to the framework's invariant conversion. A parser reports bad text by returning
 * null or by throwing, and both end as FormatException.
 */
using System.Globalization;
using Omnir;

namespace Lumora.Modules.Configurations;

/// <summary>Converts to booleans, numbers, dates, texts, versions, HTML colours, vectors and rectangles.</summary>
public class DefaultTypeConverter : ITypeConverter
{
    /// <summary>
    /// Adding an entry is enough to support a new type, since Support and Convert both look here.
    /// </summary>
    private static readonly Dictionary<Type, Func<string, object?>> Parsers = new()
    {
        [typeof(bool)] = text => ParseBoolean(text),
        [typeof(Version)] = Version.Parse,
        [typeof(Color)] = text => Color.TryParse(text, out var color) ? color : null,
        [typeof(Vector2)] = text => ParseFloats(text) is [var x, var y] ? new Vector2(x, y) : null,
        [typeof(Vector3)] = text => ParseFloats(text) is [var x, var y, var z] ? new Vector3(x, y, z) : null,
        [typeof(Vector4)] = text => ParseFloats(text) is [var x, var y, var z, var w] ? new Vector4(x, y, z, w) : null,
        [typeof(Rect)] = text => ParseFloats(text) is [var x, var y, var w, var h] ? new Rect(x, y, w, h) : null,
    };

    /// <summary>
    /// Holds no state, so one instance can end the converter list of each configuration.
    /// </summary>
    internal static DefaultTypeConverter Shared { get; } = new();

    /// <summary>
    /// Enums are left out by IsSimple, because their type code is that of the underlying integer.
    /// </summary>
    public virtual bool Support(Type type) => IsSimple(type) || Parsers.ContainsKey(type);

    public virtual object? Convert(Type type, object? value)
    {
        if (type.IsInstanceOfType(value))
        {
            return value;
        }
        // Must come before the framework conversion: bool is also a simple type, and ChangeType
        // would reject "yes".
        if (value is string text && Parsers.TryGetValue(type, out var parse))
        {
            return Parse(parse, text, type) ?? throw new FormatException(CannotConvert(value, type));
        }
        // A null value gives null for string but InvalidCastException for a value type.
        return IsSimple(type)
            ? System.Convert.ChangeType(value, type, CultureInfo.InvariantCulture)
            : throw new FormatException(CannotConvert(value, type));
    }

    /// <summary>Whether a type is a boolean, character, number, date or text.</summary>
    internal static bool IsSimple(Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.Boolean and <= TypeCode.String;

    internal static string CannotConvert(object? value, Type type) => string.Create(
        CultureInfo.InvariantCulture, $"This value \"{value}\" cannot be converted to the type \"{type.Name}\"");

    /// <summary>
    /// Version.Parse, for one, throws ArgumentException for "1" and OverflowException for a part
    /// that is too large.
    /// </summary>
    private static object? Parse(Func<string, object?> parse, string text, Type type)
    {
        try
        {
            return parse(text);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or OverflowException)
        {
            throw new FormatException(CannotConvert(text, type), failure);
        }
    }

    /// <summary>
    /// The text "1" is not accepted, although a stored number 1 becomes true through ChangeType.
    /// </summary>
    private static bool? ParseBoolean(string text) => text.Trim().ToLowerInvariant() switch
    {
        "yes" or "true" => true,
        "no" or "false" => false,
        _ => null,
    };

    /// <summary>
    /// Either bracket may be missing and empty parts are skipped, so "(1,2)" and "1,,2" both give 1
    /// and 2. The callers' list patterns check the count.
    /// </summary>
    private static float[] ParseFloats(string text)
    {
        var list = text.Trim();
        list = list.StartsWith('(') ? list[1..] : list;
        list = list.EndsWith(')') ? list[..^1] : list;
        return Array.ConvertAll(
            list.Split(',', StringSplitOptions.RemoveEmptyEntries),
            part => float.Parse(part, CultureInfo.InvariantCulture));
    }
}
