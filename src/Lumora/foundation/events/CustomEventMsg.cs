namespace Lumora.Modules.EventListener.Consts;

/// <summary>Events that the framework names by an enumeration member.</summary>
public enum CustomEventMsg
{
    DebugInfo,
    LMServerDataRequest,
}
