using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>An adapter that acts when a touch on its control begins.</summary>
public interface IDebugConsoleTouchBegin
{
    /// <summary>Answers a result code for the receiver, as a touch callback does.</summary>
    int OnTouchBegin(Vector2 position, int fingerId);
}
