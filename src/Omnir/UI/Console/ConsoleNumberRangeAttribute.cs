namespace Omnir;

/// <summary>Keeps a number option between two values.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class ConsoleNumberRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;

    public double Max { get; } = max;
}
