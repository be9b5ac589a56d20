using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>An adapter that acts when a touch on its control moves.</summary>
public interface IDebugConsoleTouchMoved
{
    /// <summary>Answers a result code for the receiver, as a touch callback does.</summary>
    int OnTouchMoved(Vector2 position, int fingerId);
}
