namespace Lumora.Benchmarks;

/// <summary>A measured value and the most it may be, either outright or as a multiple of a reference.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double Limit, double? Reference = null)
{
    public bool IsMet => (Reference is { } reference ? Value / reference : Value) <= Limit;

    /// <summary>A value that may be at most <paramref name="limit"/>.</summary>
    public static Figure AtMost(string name, double value, string unit, double limit) => new(name, value, unit, limit);

    /// <summary>A value that may be at most <paramref name="limit"/> times a reference from the same run.</summary>
    public static Figure Ratio(string name, double value, double reference, string unit, double limit) =>
        new(name, value, unit, limit, reference);

    public override string ToString()
    {
        var (comparison, target) = Reference is { } reference
            ? (FormattableString.Invariant($"against {reference:0.###} {Unit} = {Value / reference:0.00}x"), "x")
            : ("", " " + Unit);
        var verdict = IsMet ? "ok" : "MISSED";
        return FormattableString.Invariant(
            $"{Name,-58} {Value,10:0.###} {Unit,-7} {comparison,-32} at most {Limit:0.###}{target}: {verdict}");
    }
}
