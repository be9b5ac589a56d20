using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Touch;

/// <summary>
/// Works the UI's controls as the standard module does, and the touch receivers with the same touches.
/// </summary>
/// <remarks>Unlike its base, a sleeping receiver in front stops a touch from reaching those behind it.</remarks>
[LuaExport]
public class LumoraInputModuleEx : LumoraInputModule
{
    /// <summary>Presses the UI under a new touch, then delivers it to the receivers there.</summary>
    public void EventTouchBegan(PointerEventData pointer)
    {
        _isTouch = true;
        Pick(pointer);
        ProcessPress(pointer);
        Begin(pointer.Position, pointer.PointerId, stopAtSleeper: true);
    }

    public void EventTouchMoved(PointerEventData pointer) => EventTouchMoved(pointer.Position, pointer.PointerId);

    /// <summary>Releases the UI's press, ends the receivers' touch and forgets the pointer.</summary>
    public void EventTouchEnded(PointerEventData pointer)
    {
        ProcessRelease(pointer);
        EventTouchEnded(pointer.Position, pointer.PointerId);
        RemovePointer(pointer);
    }

    public override void EventTouchBegan(Vector2 position, int fingerId) =>
        EventTouchBegan(MovePointer(fingerId, position, out _));

    /// <summary>Lets go of every press without a click, a control's too where no receiver follows the pointer.</summary>
    public override void EventTouchAllCanceled()
    {
        // Each end forgets its record, and its handlers may end others, so the records are taken one at a time.
        while (AnyPointer() is { } pointer)
        {
            Cancel(pointer);
        }
        // Receivers whose record a deactivation has already dropped still hear their end.
        base.EventTouchAllCanceled();
    }

    /// <summary>The record of a finger as it is in this frame, and whether it was pressed or released.</summary>
    public PointerEventData GetTouchPointerEventDataEx(Omnir.Touch touch, out bool pressed, out bool released)
    {
        var pointer = GetPointer(touch.FingerId, out var isNew);
        pointer.Reset();
        pressed = isNew || touch.Phase == TouchPhase.Began;
        released = touch.Phase is TouchPhase.Ended or TouchPhase.Canceled;
        if (isNew)
        {
            pointer.Position = touch.Position;
        }
        pointer.Delta = pressed ? Vector2.Zero : touch.Position - pointer.Position;
        (pointer.Position, pointer.Button) = (touch.Position, PointerButton.Primary);
        if (touch.Phase == TouchPhase.Canceled)
        {
            pointer.CurrentHit = default;
        }
        return pointer;
    }

    /// <summary>Every frame of a finger moves it, and its first frame presses it as well.</summary>
    protected override void Deliver(Omnir.Touch touch)
    {
        var pointer = GetTouchPointerEventDataEx(touch, out var pressed, out var released);
        if (pressed)
        {
            EventTouchBegan(pointer);
        }
        if (released)
        {
            // A cancelled touch has had its hit cleared, and clicks nothing.
            if (touch.Phase == TouchPhase.Ended)
            {
                Lift(pointer);
            }
            else
            {
                EventTouchEnded(pointer);
            }
            return;
        }
        ProcessDrag(pointer);
        EventTouchMoved(pointer);
    }

    /// <summary>A finger that lifted unseen, during a pause, lets go without a click.</summary>
    protected override void EndVanished(Omnir.Touch last)
    {
        var pointer = GetPointer(last.FingerId, out _);
        pointer.Position = last.Position;
        Cancel(pointer);
    }

    /// <summary>Delivers the mouse's primary button as finger 0, moving it only when the mouse moves.</summary>
    protected override void FakeTouches()
    {
        var pointer = MousePointer();
        if (Input.GetMouseButton(0))
        {
            if (Input.GetMouseButtonDown(0))
            {
                EndIfFollowed(pointer.Position, 0);
                EventTouchBegan(pointer);
            }
            else if (pointer.Delta.SqrMagnitude > 0)
            {
                ProcessDrag(pointer);
                EventTouchMoved(pointer);
            }
        }
        else if (Input.GetMouseButtonUp(0))
        {
            Lift(pointer);
        }
        else if (IsFollowed(0) || pointer.Pressed is not null || pointer.IsDragging)
        {
            // The release was missed during a pause: the press still ends, but clicks nothing.
            Cancel(pointer);
        }
    }

    /// <summary>
    /// Ends a press where the pointer lifts. Moves do not pick, so what is under it now is found afresh: a control
    /// released off itself hears its release but takes no click, and a drag drops where it ends.
    /// </summary>
    private void Lift(PointerEventData pointer)
    {
        Pick(pointer);
        Hits.Clear();
        EventTouchEnded(pointer);
    }

    private PointerEventData? AnyPointer()
    {
        foreach (var pointer in Pointers.Values)
        {
            return pointer;
        }
        return null;
    }

    /// <summary>Ends a press that did not lift where it was seen: nothing is clicked or dropped on.</summary>
    private void Cancel(PointerEventData pointer)
    {
        pointer.CurrentHit = default;
        EventTouchEnded(pointer);
    }

    /// <summary>The mouse's record as the standard module keeps it; a locked cursor stands still off the screen.</summary>
    private PointerEventData MousePointer()
    {
        var pointer = GetPointer(0, out var isNew);
        pointer.Reset();
        var position = Input.IsCursorLocked ? new Vector2(-1, -1) : m_MousePosition;
        pointer.Delta = isNew || Input.IsCursorLocked ? Vector2.Zero : position - pointer.Position;
        (pointer.Position, pointer.ScrollDelta, pointer.Button) =
            (position, Input.MouseScrollDelta, PointerButton.Primary);
        return pointer;
    }
}
