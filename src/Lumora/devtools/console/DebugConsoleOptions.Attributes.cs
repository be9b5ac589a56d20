using Omnir;

public sealed partial class DebugConsoleOptions
{
    /// <summary>The title that the console shows for an option.</summary>
    public sealed class DisplayNameAttribute(string displayName) : ConsoleDisplayNameAttribute(displayName);

    /// <summary>How far one press steps a number option.</summary>
    public sealed class IncrementAttribute(double increment) : ConsoleIncrementAttribute(increment);

    /// <summary>The bounds of a number option.</summary>
    public sealed class NumberRangeAttribute(double min, double max) : ConsoleNumberRangeAttribute(min, max);

    /// <summary>The place of an option within its heading.</summary>
    public sealed class SortAttribute(int priority) : ConsoleSortAttribute(priority);
}
