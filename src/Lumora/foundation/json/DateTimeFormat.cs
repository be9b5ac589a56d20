namespace Lumora;

/// <summary>The form that a date and time takes in JSON.</summary>
public enum DateTimeFormat
{
    /// <summary>Whole seconds since 1970.</summary>
    Unix = 0,

    /// <summary>Whole seconds since 1970, times 1000.</summary>
    UnixMilliseconds = 1,

    /// <summary><c>Thu, 01 Jan 1970 00:01:40 GMT</c></summary>
    RFC1123 = 2,

    /// <summary><c>1970-01-01T00:01:40</c></summary>
    Sortable = 3,

    /// <summary><c>1970-01-01 00:01:40Z</c></summary>
    Universal = 4,
}
