namespace Omnir;

/// <summary>The control that an option gets on the console's options page.</summary>
public enum ConsoleOptionKind
{
    /// <summary>A button that runs a callback.</summary>
    Action,

    /// <summary>A switch for a true-or-false property.</summary>
    Switch,

    /// <summary>Buttons that step a number property.</summary>
    Number,

    /// <summary>A read-only line with a property's value.</summary>
    Value,
}
