namespace Omnir;

/// <summary>Puts an option of an options object under a heading of the console's options page.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public class ConsoleCategoryAttribute(string category) : Attribute
{
    /// <summary>The heading.</summary>
    public string Category { get; } = category;
}
