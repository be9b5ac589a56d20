namespace Lumora.Modules.EventListener.Consts;

/// <summary>The groups in which the host's commands and callbacks arrive.</summary>
public static class EventCategory
{
    public const string CommonAction = "CommonAction";
    public const string CommonCallback = "CommonCallback";
}
