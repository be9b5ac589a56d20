using System.Globalization;
using Lumora.Modules.Configurations;

namespace Lumora.Prefs;

/// <summary>Booleans, characters, numbers, dates and texts, in their invariant text forms.</summary>
public class PrimitiveTypeEncoder : ITypeEncoder
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public int Priority => 1000;

    public bool IsSupport(Type type) => DefaultTypeConverter.IsSimple(type);

    public string Encode(object value) =>
        value is DateTime moment ? moment.ToString("O", Invariant) : Convert.ToString(value, Invariant)!;

    public object? Decode(Type type, string text) => type == typeof(DateTime)
        ? DateTime.Parse(text, Invariant, DateTimeStyles.RoundtripKind)
        : Convert.ChangeType(text, type, Invariant);
}
