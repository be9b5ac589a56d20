/*
 * Gives subclasses the whole configuration interface once they supply key lookup, listing and
 * changes. The scalar getters run through GetObject to the three-argument GetProperty, which
 * fetches the raw value from the subclass and passes it to ConvertTo. The list getters split or
 * take the stored array and convert each element through ConvertOrNull, so one bad element does
 * not fail the list. ConvertTo picks from the converters, the only state held here, and reports a
 * failed conversion as FormatException.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using Lumora.Log;

namespace Lumora.Modules.Configurations;

/// <summary>A configuration's typed getters, lists and conversions, over a subclass's storage.</summary>
public abstract class ConfigurationBase : IConfiguration
{
    protected const string KEY_DELIMITER = ".";

    protected static readonly Version DEFAULT_VERSION = new(1, 0, 0);

    private static readonly ILog Log = LogManager.GetLogger(typeof(ConfigurationBase));

    /// <summary>
    /// Order is precedence, and the first converter that supports a type is used. The shared
    /// default starts as the last entry and later ones go in front, so it serves as the fallback;
    /// passing A and B gives B, A, default.
    /// </summary>
    private readonly List<ITypeConverter> converters = [DefaultTypeConverter.Shared];

    /// <param name="converters">Further converters; the last is asked first.</param>
    protected ConfigurationBase(ITypeConverter[]? converters = null) =>
        this.converters.InsertRange(0, Enumerable.Reverse(converters ?? []));

    public virtual bool IsEmpty => !GetKeys().Any();

    public abstract bool ContainsKey(string key);

    public abstract IEnumerable<string> GetKeys();

    public abstract object? GetProperty(string key);

    public abstract void AddProperty(string key, object? value);

    public abstract void SetProperty(string key, object? value);

    public abstract void RemoveProperty(string key);

    public abstract void Clear();

    public virtual IConfiguration Subset(string prefix) => new SubsetConfiguration(this, prefix);

    /// <summary>
    /// The dot is part of the match and case counts: "ui" finds "ui.size" but neither "ui" itself
    /// nor "uix.size".
    /// </summary>
    public virtual IEnumerable<string> GetKeys(string prefix) =>
        GetKeys().Where(key => key.StartsWith(prefix + KEY_DELIMITER, StringComparison.Ordinal));

    public virtual bool GetBoolean(string key, bool defaultValue = false) => GetObject(key, defaultValue);

    public virtual float GetFloat(string key, float defaultValue = 0) => GetObject(key, defaultValue);

    public virtual double GetDouble(string key, double defaultValue = 0) => GetObject(key, defaultValue);

    public virtual short GetShort(string key, short defaultValue = 0) => GetObject(key, defaultValue);

    public virtual int GetInt(string key, int defaultValue = 0) => GetObject(key, defaultValue);

    public virtual long GetLong(string key, long defaultValue = 0) => GetObject(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual string? GetString(string key, string? defaultValue = null) => GetObject(key, defaultValue);

    /// <summary>
    /// An absent key gives null, but a placeholder without a matching argument makes string.Format
    /// throw FormatException.
    /// </summary>
    public virtual string? GetFormattedString(string key, params object?[] args) =>
        GetString(key) is { } format ? string.Format(CultureInfo.InvariantCulture, format, args) : null;

    public virtual DateTime GetDateTime(string key) => GetDateTime(key, DateTime.MinValue);

    public virtual DateTime GetDateTime(string key, DateTime defaultValue) => GetObject(key, defaultValue);

    public virtual Version GetVersion(string key) => GetVersion(key, DEFAULT_VERSION);

    public virtual Version GetVersion(string key, Version defaultValue) => GetObject(key, defaultValue)!;

    public virtual T? GetObject<T>(string key, T? defaultValue = default) =>
        (T?)GetProperty(key, typeof(T), defaultValue);

    /// <summary>
    /// A stored null counts as absent and gives the default, which is returned without conversion.
    /// </summary>
    public virtual object? GetProperty(string key, Type type, object? defaultValue) =>
        GetProperty(key) is { } value ? ConvertTo(type, value) : defaultValue;

    /// <summary>
    /// As integers, "1,x,3" gives 1, null, 3. A stored value that is neither text nor an array
    /// throws, even if it would convert as a single element.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual object?[]? GetArray(string key, Type type, object?[]? defaultValue = null) => GetProperty(key) switch
    {
        null or "" => defaultValue,
        string text => ConvertEach(type, text.Split(',')),
        Array elements => ConvertEach(type, elements),
        var other => throw NotAnArray(other, type),
    };

    /// <summary>
    /// Asks without a default, so that null here means an absent or empty list and the typed
    /// default can take its place.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public virtual T?[]? GetArray<T>(string key, T?[]? defaultValue = null) =>
        GetArray(key, typeof(T)) is { } elements ? Typed<T>(elements) : defaultValue;

    /// <summary>
    /// Text drops the parts that fail, so places can shift, while a stored array of another type
    /// keeps its length and gets default values there. An array already of type T is returned as it
    /// is, not copied, so changing it changes what GetProperty handed over.
    /// </summary>
    public virtual T[] GetCocosArray<T>(string key, T[]? defaultValue = null) => GetProperty(key) switch
    {
        null or "" => defaultValue ?? [],
        string text => [.. ConvertEach(typeof(T), QuotedParts(text)).OfType<T>()],
        T[] ready => ready,
        Array elements => Typed<T>(ConvertEach(typeof(T), elements)),
        var other => throw NotAnArray(other, typeof(T)),
    };

    public virtual object? ConvertTo(Type type, object? value)
    {
        // This throw stands outside the try, so an unsupported type surfaces as
        // NotSupportedException, which ConvertOrNull does not catch either: a list of such a type
        // fails as a whole.
        var converter = converters.Find(converter => converter.Support(type))
            ?? throw new NotSupportedException(DefaultTypeConverter.CannotConvert(value, type));
        try
        {
            return converter.Convert(type, value);
        }
        catch (Exception failure)
        {
            // There is no second attempt with the next converter. Other exceptions, such as
            // InvalidCastException or OverflowException, are wrapped so that callers need to catch
            // only FormatException.
            Log.WarnFormat("This value \"{0}\" cannot be converted to type \"{1}\"", value, type.Name);
            if (failure is FormatException)
            {
                throw;
            }
            throw new FormatException(DefaultTypeConverter.CannotConvert(value, type), failure);
        }
    }

    public virtual void AddTypeConverter(ITypeConverter converter) => converters.Insert(0, converter);

    public override string ToString()
    {
        var text = new StringBuilder(GetType().Name).Append("{ \r\n");
        foreach (var key in GetKeys())
        {
            text.Append(CultureInfo.InvariantCulture, $"  {key} = {GetProperty(key)}\r\n");
        }
        return text.Append('}').ToString();
    }

    /// <summary>
    /// Cuts the first and last character from each trimmed part, whatever they are, so parts need
    /// their quotes: {"a", "b"} gives a and b, but a bare abc would give b. Parts shorter than two
    /// characters are dropped.
    /// </summary>
    private static string[] QuotedParts(string list) =>
    [
        .. list.Trim().TrimStart('{').TrimEnd('}').Split(',', StringSplitOptions.TrimEntries)
            .Where(part => part.Length >= 2)
            .Select(part => part[1..^1]),
    ];

    /// <summary>
    /// Null, left by a failed element, becomes the default of T, for example 0 for int, so
    /// positions are kept.
    /// </summary>
    private static T[] Typed<T>(object?[] elements) =>
        Array.ConvertAll(elements, element => element is T value ? value : default!);

    private static FormatException NotAnArray(object value, Type type) => new(string.Create(
        CultureInfo.InvariantCulture, $"This value \"{value}\" cannot be converted to an \"{type.Name}\" array."));

    private object?[] ConvertEach(Type type, Array elements) =>
        [.. elements.Cast<object?>().Select(element => ConvertOrNull(type, element))];

    /// <summary>
    /// Relies on ConvertTo raising FormatException for a failed conversion; the warning has been
    /// logged by then.
    /// </summary>
    private object? ConvertOrNull(Type type, object? value)
    {
        try
        {
            return ConvertTo(type, value);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
