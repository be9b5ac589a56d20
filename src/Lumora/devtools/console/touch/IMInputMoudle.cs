namespace Lumora.Modules.DebugConsole;

/// <summary>The input module that a trigger of the debug console switches the event system to.</summary>
public enum IMInputMoudle
{
    /// <summary>The app's own, which drives the touch receivers.</summary>
    LumoraInputModule = 0,

    /// <summary>The engine's standard one, which drives ordinary controls.</summary>
    StandardInputModule = 1,
}
