/*
 * Turns each frame's keys, touches and mouse buttons into events on objects. Process serves the
 * selected object's keys, cancels pointers that cannot go on, and then handles either the touches
 * or the mouse, not both in one frame. Both paths follow one order: move the pointer's record,
 * pick what is under it, update the hover, then press, or drag and perhaps release. The records
 * last between frames in Pointers, under finger ids or negative mouse ids.
 */
namespace Omnir;

/// <summary>Works the UI with fingers, the mouse and the keyboard.</summary>
public class StandardInputModule : PointerInputModule
{
    private const int MouseButtonCount = 3;

    private BaseEventData? keyData;
    private AxisEventData? moveData;

    // The first finger also moves the mouse, and must not leave it hovering where it lifted.
    private Vector2? mouseLeftByFinger;

    public override void Process()
    {
        ProcessKeys();
        var hasFingers = Input.TouchSupported && Input.TouchCount > 0;
        foreach (var pointer in Pointers.Values)
        {
            // Any finger cancels the mouse's pointers, whose ids are negative. Cancelling removes
            // entries from Pointers during the loop, which Dictionary permits in current .NET;
            // adding one would make the next step throw.
            if (pointer.PointerId < 0 ? hasFingers : !Continues(pointer.PointerId))
            {
                CancelPointer(pointer);
            }
        }
        if (hasFingers)
        {
            ProcessTouches();
        }
        else if (mouseLeftByFinger != Input.MousePosition)
        {
            // Forgotten once the mouse moves, so that a later return to that very position is
            // still handled.
            mouseLeftByFinger = null;
            for (var button = 0; button < MouseButtonCount && IsActiveAndEnabled; button++)
            {
                ProcessMouseButton(button);
            }
        }
    }

    private static Vector2 DirectionOf(KeyCode key) => key switch
    {
        KeyCode.LeftArrow => Vector2.Left,
        KeyCode.RightArrow => Vector2.Right,
        KeyCode.UpArrow => Vector2.Up,
        KeyCode.DownArrow => Vector2.Down,
        _ => Vector2.Zero,
    };

    /// <summary>False for a finger that was cancelled, or that lifted unseen during a pause.</summary>
    private static bool Continues(int fingerId)
    {
        for (var index = 0; index < Input.TouchCount; index++)
        {
            // Began is left out so that a reused finger id has its old press cancelled before a
            // new one starts.
            if (Input.GetTouch(index) is { Phase: not (TouchPhase.Began or TouchPhase.Canceled) } touch
                && touch.FingerId == fingerId)
            {
                return true;
            }
        }
        return false;
    }

    private void ProcessTouches()
    {
        mouseLeftByFinger = Input.MousePosition;
        for (var index = 0; index < Input.TouchCount && IsActiveAndEnabled; index++)
        {
            if (Input.GetTouch(index) is { Type: not TouchType.Indirect, Phase: not TouchPhase.Canceled } touch)
            {
                ProcessTouch(touch);
            }
        }
    }

    private void ProcessTouch(Touch touch)
    {
        var pointer = MovePointer(touch.FingerId, touch.Position, out _);
        Pick(pointer);
        ProcessHover(pointer, pointer.CurrentHit.SceneObject);
        if (touch.Phase == TouchPhase.Began)
        {
            ProcessPress(pointer);
            return;
        }
        ProcessDrag(pointer);
        if (touch.Phase == TouchPhase.Ended)
        {
            // Release comes first, so the object hears the press end before RemovePointer sends
            // its exit.
            ProcessRelease(pointer);
            RemovePointer(pointer);
        }
    }

    private void ProcessMouseButton(int button)
    {
        var isPrimary = button == (int)PointerButton.Primary;
        // The other buttons matter only while held or while a record remains, which lets the
        // release be seen one frame later. The primary one always runs, as it carries hover and
        // scrolling.
        if (!isPrimary && !Input.GetMouseButton(button) && !Pointers.ContainsKey(MouseId - button))
        {
            return;
        }
        var pointer = MovePointer(MouseId - button, Input.MousePosition, out _);
        (pointer.Button, pointer.ScrollDelta) = ((PointerButton)button, Input.MouseScrollDelta);
        Pick(pointer);
        if (isPrimary)
        {
            ProcessHover(pointer, pointer.CurrentHit.SceneObject);
        }
        if (isPrimary && pointer.ScrollDelta != Vector2.Zero)
        {
            EventKind.Scroll.SendUp(pointer.CurrentHit.SceneObject, pointer);
        }

        if (Input.GetMouseButtonDown(button))
        {
            ProcessPress(pointer);
            return;
        }
        ProcessDrag(pointer);
        // Also true in each frame of an idle primary button; its targets are null by then, so the
        // release sends nothing.
        if (!Input.GetMouseButton(button))
        {
            // A release that was missed during a pause, or that only means a lost focus, clicks nothing.
            var isCanceled = Input.TouchCount > 0 && Input.GetTouch(0).Phase == TouchPhase.Canceled;
            // Withholds only the click: the pointer-up, drop and end of a drag are still sent.
            pointer.IsEligibleForClick &= Input.GetMouseButtonUp(button) && !isCanceled;
            ProcessRelease(pointer);
            if (!isPrimary)
            {
                RemovePointer(pointer);
            }
        }
    }

    private void ProcessKeys()
    {
        keyData ??= new BaseEventData(EventSystem);
        // Clears the last frame's claim, which would otherwise block the keys below for good.
        keyData.Reset();
        EventKind.UpdateSelected.Send(EventSystem.Selected, keyData);
        if (keyData.IsUsed)
        {
            return;
        }
        for (var index = 0; index < Input.Keystrokes.Count; index++)
        {
            if (DirectionOf(Input.Keystrokes[index].Key) is var direction && direction != Vector2.Zero)
            {
                moveData ??= new AxisEventData(EventSystem);
                moveData.Reset();
                moveData.Direction = direction;
                // Selected is read anew for each key, so if a handler moves the selection, the
                // next arrow goes to the new object.
                EventKind.Move.Send(EventSystem.Selected, moveData);
            }
        }
        if (Input.GetKeyDown(KeyCode.Return))
        {
            EventKind.Submit.Send(EventSystem.Selected, keyData);
        }
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            EventKind.Cancel.Send(EventSystem.Selected, keyData);
        }
    }
}
