namespace Omnir;

/// <summary>Sets how far one press of a number option's buttons moves its value.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class ConsoleIncrementAttribute(double increment) : Attribute
{
    /// <summary>The step.</summary>
    public double Increment { get; } = increment;
}
