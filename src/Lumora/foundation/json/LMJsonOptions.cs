namespace Lumora;

/// <summary>How dates, non-ASCII text and fields are treated in JSON.</summary>
public class LMJsonOptions
{
    public DateTimeFormat datetimeFormat;

    /// <summary>A date and time pattern that, when not empty, overrides <see cref="datetimeFormat"/>.</summary>
    public string? customDatetimeFromatString;

    /// <summary>Writes non-ASCII characters as they are instead of escaping them.</summary>
    public bool disableUnicodeString;

    /// <summary>Public fields that the writer leaves out; properties are not affected.</summary>
    public IEnumerable<string>? ignoredNames;
}
