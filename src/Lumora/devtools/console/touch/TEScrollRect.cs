using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>Scrolls a scroll view by the way a touch on it moves.</summary>
public sealed class TEScrollRect : TDebugConsoleTouchEvent<ScrollView>, IDebugConsoleTouchBegin,
    IDebugConsoleTouchMoved, IDebugConsoleTouchEnded
{
    // A hundred pixels of finger travel move the view by its whole length.
    private const float PixelsPerView = 100;

    private Vector2 previous;

    /// <summary>Remembers where the touch began.</summary>
    public int OnTouchBegin(Vector2 position, int fingerId)
    {
        previous = position;
        return 0;
    }

    /// <summary>Scrolls by the finger's travel since the last move.</summary>
    public int OnTouchMoved(Vector2 position, int fingerId)
    {
        if (target is not null)
        {
            target.VerticalNormalizedPosition += (previous.Y - position.Y) / PixelsPerView;
            target.HorizontalNormalizedPosition += (previous.X - position.X) / PixelsPerView;
        }
        previous = position;
        return 0;
    }

    /// <summary>Changes nothing: the view stays where the finger left it.</summary>
    public int OnTouchEnded(Vector2 position, int fingerId) => 0;
}
