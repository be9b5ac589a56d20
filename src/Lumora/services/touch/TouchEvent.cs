using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Touch;

/// <summary>
/// Gives its object touch callbacks of its own, which decide whether the objects behind share the touch.
/// </summary>
/// <remarks>One made without <see cref="TouchManager"/> sleeps until it is woken.</remarks>
[LuaExport]
public sealed class TouchEvent : Behaviour
{
    /// <summary>Whether the moves and the end of the current touch reach this receiver.</summary>
    public bool isPassEvent = true;

    /// <summary>Whether, once this has taken a touch as it began, the receivers behind do not get it.</summary>
    public bool isSwallowTouch = true;

    /// <summary>Whether this ignores touches altogether.</summary>
    public bool isSleep = true;

    public event TouchCallback? callbackBegan;

    public event TouchCallback? callbackMoved;

    /// <summary>Called at the end of a touch, and when it is cancelled or ended early.</summary>
    public event TouchCallback? callbackEnded;

    /// <summary>Replaces every began callback with this one; null leaves none.</summary>
    public void SetBeganCallback(TouchCallback? callback) => callbackBegan = callback;

    public void SetMovedCallback(TouchCallback? callback) => callbackMoved = callback;

    public void SetEndedCallback(TouchCallback? callback) => callbackEnded = callback;

    /// <summary>Runs the began callbacks, and sets the flags from the last one's result.</summary>
    public void OnTouchBegan(Vector2 position, int fingerId)
    {
        if (isSleep || callbackBegan is not { } callbacks)
        {
            return;
        }
        (isPassEvent, isSwallowTouch) = callbacks(position.X, position.Y, fingerId) switch
        {
            0 => (isPassEvent, isSwallowTouch),
            2 => (false, false),
            3 => (true, false),
            4 => (false, true),
            _ => (true, true),
        };
    }

    public void OnTouchMoved(Vector2 position, int fingerId) => Follow(callbackMoved, position, fingerId);

    public void OnTouchEnded(Vector2 position, int fingerId) => Follow(callbackEnded, position, fingerId);

    /// <summary>Ends this receiver's part in a finger's touch now, when the app's input module is running.</summary>
    public void ForceEndTouch(int fingerId)
    {
        // The extended module derives from the plain one, so this finds either.
        if (EventSystem.Current?.CurrentModule is LumoraInputModule module)
        {
            module.ForceEndTouch(this, fingerId);
        }
    }

    /// <summary>Destroys this component at the end of the frame.</summary>
    public void Remove() => Destroy(this);

    /// <summary>Forgets every callback.</summary>
    public void ClearCallbacks() => callbackBegan = callbackMoved = callbackEnded = null;

    protected override void OnDestroy() => ClearCallbacks();

    private void Follow(TouchCallback? callbacks, Vector2 position, int fingerId)
    {
        if (!isSleep && isPassEvent)
        {
            callbacks?.Invoke(position.X, position.Y, fingerId);
        }
    }
}
