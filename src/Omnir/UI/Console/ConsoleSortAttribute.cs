namespace Omnir;

/// <summary>Orders an option within its heading: lower numbers come first.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public class ConsoleSortAttribute(int priority) : Attribute
{
    /// <summary>The place in the order.</summary>
    public int Priority { get; } = priority;
}
