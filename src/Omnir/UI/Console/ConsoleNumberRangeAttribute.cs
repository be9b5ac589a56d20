namespace Omnir;

/// <summary>Keeps a number option between two values.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class ConsoleNumberRangeAttribute(double min, double max) : Attribute
{
    /// <summary>The lowest value.</summary>
    public double Min { get; } = min;

    /// <summary>The highest value.</summary>
    public double Max { get; } = max;
}
