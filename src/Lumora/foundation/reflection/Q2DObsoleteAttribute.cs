using System.Globalization;

namespace Lumora.Framework.Attributes;

/// <summary>Marks a member as obsolete, and optionally since when, without the compiler taking notice.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class Q2DObsoleteAttribute(string? message = null, bool isError = false) : Attribute
{
    public Q2DObsoleteAttribute(string? message, bool isError, string dateText, string dateFormat)
        : this(message, isError) =>
        ObsoleteTime = DateTime.ParseExact(dateText, dateFormat, CultureInfo.InvariantCulture);

    public string? Message { get; } = message;

    public bool IsError { get; } = isError;

    public DateTime ObsoleteTime { get; }
}
