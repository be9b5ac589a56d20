namespace Lumora.Modules.EventListener.Consts;

/// <summary>The two groups that hear an event sent without one.</summary>
public static class EventGroup
{
    /// <summary>Its listeners outlive the sub-app.</summary>
    public const string Global = "Global";

    /// <summary>Its listeners are dropped when the sub-app is left.</summary>
    public const string Local = "Local";
}
