namespace Omnir;

/// <summary>The base of modules for fingers and mice: a record for each pointer, and the steps of a press.</summary>
/// <remarks>Any handler may destroy objects or switch the module off; every step allows for that.</remarks>
public abstract class PointerInputModule : InputModule
{
    /// <summary>The pointer id of the mouse's primary button; the others count down from it.</summary>
    public const int MouseId = -1;

    private const double RepeatClickSeconds = 0.3;

    // Kept here because a finger's record ends with its press, and a double tap is two of them.
    private (SceneObject? Target, double Time, int Count) lastPress;

    protected Dictionary<int, PointerEventData> Pointers { get; } = [];

    /// <summary>What the last <see cref="Pick"/> found, the frontmost first.</summary>
    protected List<RaycastResult> Hits { get; } = [];

    public override bool IsPointerOverObject(int pointerId) =>
        Pointers.TryGetValue(pointerId, out var pointer) && pointer.CurrentHit.SceneObject.IsAlive();

    /// <summary>Ends every press without a click, forgets the pointers and clears the selection.</summary>
    public override void DeactivateModule()
    {
        foreach (var pointer in Pointers.Values.ToArray())
        {
            CancelPointer(pointer);
        }
        EventSystem.SetSelected(null);
    }

    /// <summary>The record of a pointer, made if there is none.</summary>
    protected PointerEventData GetPointer(int pointerId, out bool isNew)
    {
        isNew = !Pointers.TryGetValue(pointerId, out var pointer);
        return pointer ?? (Pointers[pointerId] = new PointerEventData(EventSystem) { PointerId = pointerId });
    }

    /// <summary>The record of a pointer, reset and moved to where it is in this frame.</summary>
    protected PointerEventData MovePointer(int pointerId, Vector2 position, out bool isNew)
    {
        var pointer = GetPointer(pointerId, out isNew);
        pointer.Reset();
        (pointer.Delta, pointer.Position) = (isNew ? Vector2.Zero : position - pointer.Position, position);
        return pointer;
    }

    /// <summary>Takes a pointer off whatever it is over, and forgets it.</summary>
    protected void RemovePointer(PointerEventData pointer)
    {
        Pointers.Remove(pointer.PointerId);
        ProcessHover(pointer, null);
    }

    /// <summary>Ends a pointer's press without a click or a drop, and forgets the pointer.</summary>
    protected void CancelPointer(PointerEventData pointer)
    {
        pointer.CurrentHit = default;
        ProcessRelease(pointer);
        RemovePointer(pointer);
    }

    /// <summary>
    /// Finds what is under a pointer: all of it in <see cref="Hits"/>, and the frontmost as its current hit.
    /// </summary>
    protected void Pick(PointerEventData pointer)
    {
        EventSystem.RaycastAll(pointer, Hits);
        pointer.CurrentHit = Hits is [var front, ..] ? front : default;
    }

    /// <summary>Sends exits and enters for a pointer that is now over another object, or over none.</summary>
    protected static void ProcessHover(PointerEventData pointer, SceneObject? target)
    {
        if (target == pointer.Entered)
        {
            return;
        }
        pointer.Entered = target;
        var hovered = pointer.Hovered;
        for (var index = hovered.Count - 1; index >= 0; index = Math.Min(index, hovered.Count) - 1)
        {
            var left = hovered[index];
            if (!target.IsAlive() || !left.IsAlive() || !target.Transform.IsChildOf(left.Transform))
            {
                hovered.RemoveAt(index);
                EventKind.PointerExit.Send(left, pointer);
            }
        }
        for (var level = target.OrNull()?.Transform; level is not null; level = level.ParentOrNull)
        {
            if (!hovered.Contains(level.Owner))
            {
                hovered.Add(level.Owner);
                EventKind.PointerEnter.Send(level.Owner, pointer);
            }
        }
    }

    /// <summary>Begins a press on the pointer's current hit.</summary>
    protected void ProcessPress(PointerEventData pointer)
    {
        var hit = pointer.CurrentHit.SceneObject;
        (pointer.IsEligibleForClick, pointer.UsesDragThreshold, pointer.IsDragging) = (true, true, false);
        (pointer.Delta, pointer.PressPosition, pointer.PressHit) = (Vector2.Zero, pointer.Position, pointer.CurrentHit);
        if (EventKind.Select.FindHandler(hit) != EventSystem.Selected)
        {
            EventSystem.SetSelected(null, pointer);
        }

        var downTarget = EventKind.PointerDown.FindHandler(hit);
        pointer.ClickTarget = EventKind.PointerClick.FindHandler(hit);
        (pointer.Pressed, pointer.RawPressed) = (downTarget ?? pointer.ClickTarget, hit);
        var isRepeat = pointer.Pressed == lastPress.Target && Time.UnscaledNow - lastPress.Time < RepeatClickSeconds;
        lastPress = (pointer.Pressed, Time.UnscaledNow, isRepeat ? lastPress.Count + 1 : 1);
        (_, pointer.ClickTime, pointer.ClickCount) = lastPress;
        EventKind.PointerDown.Send(downTarget, pointer);

        pointer.DragTarget = EventKind.Drag.FindHandler(hit);
        EventKind.InitializePotentialDrag.Send(pointer.DragTarget, pointer);
    }

    /// <summary>Begins or continues the drag of a pointer that is held.</summary>
    protected void ProcessDrag(PointerEventData pointer)
    {
        if (pointer.Delta == Vector2.Zero || !pointer.DragTarget.IsAlive())
        {
            return;
        }
        if (!pointer.IsDragging)
        {
            var distance = Vector2.Distance(pointer.Position, pointer.PressPosition);
            if (pointer.UsesDragThreshold && distance < EventSystem.DragThreshold)
            {
                return;
            }
            pointer.IsDragging = true;
            EventKind.BeginDrag.Send(pointer.DragTarget, pointer);

            // A list that starts to scroll takes the press away from the button that it began on.
            if (pointer.Pressed != pointer.DragTarget)
            {
                (var pressed, pointer.Pressed, pointer.RawPressed) = (pointer.Pressed, null, null);
                pointer.IsEligibleForClick = false;
                EventKind.PointerUp.Send(pressed, pointer);
            }
        }
        EventKind.Drag.Send(pointer.DragTarget, pointer);
    }

    /// <summary>
    /// Ends a press over the pointer's current hit. With the hit cleared, nothing is clicked or dropped on.
    /// </summary>
    protected static void ProcessRelease(PointerEventData pointer)
    {
        // A handler that switches the module off would have this press released a second time.
        if (pointer.IsReleasing)
        {
            return;
        }
        pointer.IsReleasing = true;
        var (pressed, clicked) = (pointer.Pressed, pointer.IsEligibleForClick ? pointer.ClickTarget : null);
        var (dragged, hit) = (pointer.IsDragging ? pointer.DragTarget : null, pointer.CurrentHit.SceneObject);

        EventKind.PointerUp.Send(pressed, pointer);
        if (clicked == EventKind.PointerClick.FindHandler(hit))
        {
            EventKind.PointerClick.Send(clicked, pointer);
        }
        if (dragged is not null)
        {
            EventKind.Drop.SendUp(hit, pointer);
            EventKind.EndDrag.Send(dragged, pointer);
        }
        pointer.Pressed = pointer.RawPressed = pointer.ClickTarget = pointer.DragTarget = null;
        pointer.IsEligibleForClick = pointer.IsDragging = pointer.IsReleasing = false;
    }
}
