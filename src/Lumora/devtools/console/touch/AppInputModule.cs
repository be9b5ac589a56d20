namespace Lumora.Modules.DebugConsole;

/// <summary>The kind of the app's input module that the console last put aside, so that the same kind comes back.</summary>
internal static class AppInputModule
{
    public static Type Kind { get; set; } = typeof(Touch.LumoraInputModule);
}
