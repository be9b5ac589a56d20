using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>An adapter that acts when a touch on its control ends.</summary>
public interface IDebugConsoleTouchEnded
{
    /// <summary>Answers a result code for the receiver, as a touch callback does.</summary>
    int OnTouchEnded(Vector2 position, int fingerId);
}
