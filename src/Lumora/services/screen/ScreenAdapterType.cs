namespace Lumora.Modules.ScreenAdapter;

/// <summary>The screen shape that a canvas is designed for, which sets where it turns to matching width.</summary>
public enum ScreenAdapterType
{
    Adapter16x9,
    Adapter4x3,
}
