namespace Omnir;

/// <summary>Gives an option of an options object the title that the console shows in place of its name.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public class ConsoleDisplayNameAttribute(string name) : Attribute
{
    /// <summary>The title.</summary>
    public string Name { get; } = name;
}
