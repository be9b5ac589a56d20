/*
 * Receives an object's UI events and gives them to subscribed callbacks, then optionally forwards
 * them to one more object. The On... methods each pair an event kind with its callbacks and hand
 * both to Handle, which runs the callbacks, asks FindNext for a receiver according to PassType,
 * and sends the event there. The pointer modes find that receiver with a fresh raycast, the
 * hierarchy mode by searching upwards from the parent. While an event is being forwarded, its kind
 * is held in a field, which stops it from being handled again by the same trigger.
 */
using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Events;

/// <summary>
/// Raises its object's UI events as callbacks that scripts can join, and can pass them on to other objects.
/// </summary>
[LuaExport]
public class UIEventTrigger : Behaviour,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IDropHandler, IScrollHandler,
    IUpdateSelectedHandler, ISelectHandler, IDeselectHandler, IMoveHandler, ISubmitHandler, ICancelHandler
{
    /// <summary>True from a press on the object until its release.</summary>
    [NotCopied]
    public bool touchLock;

    private static readonly ILog Log = LogManager.GetLogger(typeof(UIEventTrigger));

    /// <summary>
    /// Reused by PickAtPointer, so a list it returned holds good just until its next call on this
    /// trigger.
    /// </summary>
    private readonly List<RaycastResult> hits = [];
    /// <summary>
    /// Built on first use and kept for as long as the current event system stays the same.
    /// </summary>
    private PointerEventData? probe;
    /// <summary>
    /// The kind being forwarded at this moment, or null when nothing is. Handle compares against it
    /// to detect an event that has come back.
    /// </summary>
    private EventKind? passing;

    /// <summary>
    /// Handle tells the three delegate types apart by type test. An event declared with a fourth
    /// type would compile there, but its callbacks would not run.
    /// </summary>
    public delegate void PointerDelegate(SceneObject sender, PointerEventData eventData);

    public delegate void BaseDelegate(SceneObject sender, BaseEventData eventData);

    public delegate void AxisDelegate(SceneObject sender, AxisEventData eventData);

    public event PointerDelegate? onEnter;
    public event PointerDelegate? onExit;
    public event PointerDelegate? onDown;
    public event PointerDelegate? onUp;
    public event PointerDelegate? onClick;
    public event PointerDelegate? onInitializePotentialDrag;
    public event PointerDelegate? onBeginDrag;
    public event PointerDelegate? onDrag;
    public event PointerDelegate? onEndDrag;
    public event PointerDelegate? onDrop;
    public event PointerDelegate? onScroll;
    public event BaseDelegate? onUpdateSelected;
    public event BaseDelegate? onSelect;
    public event BaseDelegate? onDeselect;
    public event AxisDelegate? onMove;
    public event BaseDelegate? onSubmit;
    public event BaseDelegate? onCancel;

    /// <summary>Where an event goes after the callbacks have run.</summary>
    public enum PassEventType
    {
        None,

        /// <summary>To the frontmost other object under the pointer, whether or not that handles it.</summary>
        Point,

        /// <summary>To the nearest ancestor that handles it.</summary>
        Hierarchy,

        /// <summary>To the next object behind this one, under the pointer, that has a trigger.</summary>
        PointOneByOne,
    }

    /// <summary>
    /// Starts as None, the enumeration's zero value, so a trigger forwards nothing until this is
    /// set.
    /// </summary>
    public PassEventType PassType { get; set; }

    /// <summary>An object's trigger, added if it has none; null when there is no such object any more.</summary>
    public static UIEventTrigger? Get(SceneObject? target) => target.OrNull()?.GetOrAddComponent<UIEventTrigger>();

    public void OnPointerEnter(PointerEventData eventData) => Handle(EventKind.PointerEnter, onEnter, eventData);

    public void OnPointerExit(PointerEventData eventData) => Handle(EventKind.PointerExit, onExit, eventData);

    public void OnPointerDown(PointerEventData eventData)
    {
        // Set before Handle, so that the onDown callbacks already see the lock on.
        touchLock = true;
        Handle(EventKind.PointerDown, onDown, eventData);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // Cleared before Handle, so that the onUp callbacks already see the lock off.
        touchLock = false;
        Handle(EventKind.PointerUp, onUp, eventData);
    }

    public void OnPointerClick(PointerEventData eventData) => Handle(EventKind.PointerClick, onClick, eventData);

    public void OnInitializePotentialDrag(PointerEventData eventData) =>
        Handle(EventKind.InitializePotentialDrag, onInitializePotentialDrag, eventData);

    public void OnBeginDrag(PointerEventData eventData) => Handle(EventKind.BeginDrag, onBeginDrag, eventData);

    public void OnDrag(PointerEventData eventData) => Handle(EventKind.Drag, onDrag, eventData);

    public void OnEndDrag(PointerEventData eventData) => Handle(EventKind.EndDrag, onEndDrag, eventData);

    public void OnDrop(PointerEventData eventData) => Handle(EventKind.Drop, onDrop, eventData);

    public void OnScroll(PointerEventData eventData) => Handle(EventKind.Scroll, onScroll, eventData);

    public void OnUpdateSelected(BaseEventData eventData) =>
        Handle(EventKind.UpdateSelected, onUpdateSelected, eventData);

    public void OnSelect(BaseEventData eventData) => Handle(EventKind.Select, onSelect, eventData);

    public void OnDeselect(BaseEventData eventData) => Handle(EventKind.Deselect, onDeselect, eventData);

    public void OnMove(AxisEventData eventData) => Handle(EventKind.Move, onMove, eventData);

    public void OnSubmit(BaseEventData eventData) => Handle(EventKind.Submit, onSubmit, eventData);

    public void OnCancel(BaseEventData eventData) => Handle(EventKind.Cancel, onCancel, eventData);

    /// <summary>
    /// The kind must match the callbacks and the data's type: the casts below throw on the wrong
    /// data, and the kind decides what the next object receives. With no subscribers, callbacks is
    /// null and the event is still forwarded.
    /// </summary>
    private void Handle(EventKind kind, Delegate? callbacks, BaseEventData eventData)
    {
        // Triggers in different modes can pass an event round in a circle. It ends where it comes back.
        if (passing == kind)
        {
            return;
        }
        (callbacks as PointerDelegate)?.Invoke(SceneObject, (PointerEventData)eventData);
        (callbacks as AxisDelegate)?.Invoke(SceneObject, (AxisEventData)eventData);
        (callbacks as BaseDelegate)?.Invoke(SceneObject, eventData);

        // A callback may have destroyed this object, in which case nothing is forwarded. FindNext
        // runs after the callbacks, so a PassType they change applies to this very event.
        if (!IsDestroyed && FindNext(kind) is { } next)
        {
            (var outer, passing) = (passing, kind);
            // Send can lead back here before it returns. If A forwards a click to B and B forwards
            // it to A, A finds its own kind in passing and stops. An event of another kind raised
            // meanwhile does get through, which is why the outer value is kept and put back.
            kind.Send(next, eventData);
            passing = outer;
        }
    }

    /// <summary>
    /// Null means that the event ends here. The hierarchy search starts at the parent, so this
    /// object is not its own receiver.
    /// </summary>
    private SceneObject? FindNext(EventKind kind) => PassType switch
    {
        PassEventType.Point => FindFrontmostOther(),
        PassEventType.PointOneByOne => FindTriggerBehind(),
        PassEventType.Hierarchy => kind.FindHandler(Transform.Parent?.SceneObject),
        _ => null,
    };

    /// <summary>
    /// Other triggers in Point mode are passed over with a warning, since two of them would send
    /// the event to each other. With hits self, A in Point mode and B without a trigger, A is
    /// logged and B is returned.
    /// </summary>
    private SceneObject? FindFrontmostOther()
    {
        foreach (var hit in PickAtPointer())
        {
            if (hit.SceneObject is not { } other || other == SceneObject)
            {
                continue;
            }
            if (other.GetComponent<UIEventTrigger>()?.PassType != PassEventType.Point)
            {
                return other;
            }
            Log.Warn("点击可能发生死锁， 忽略事件发送: 穿透事件 Point" + other.Name);
        }
        return null;
    }

    /// <summary>
    /// Relies on the hits being ordered front to back. With hits X, self, Y without a trigger and Z
    /// with one, X is ignored for lying in front, Y is skipped and Z is returned. If this object is
    /// not among the hits, the result is null.
    /// </summary>
    private SceneObject? FindTriggerBehind()
    {
        var isBehind = false;
        foreach (var hit in PickAtPointer())
        {
            if (hit.SceneObject == SceneObject)
            {
                isBehind = true;
            }
            else if (isBehind && hit.SceneObject?.GetComponent<UIEventTrigger>() is not null)
            {
                return hit.SceneObject;
            }
        }
        return null;
    }

    /// <summary>
    /// Picks at the mouse position of this moment, not at the position stored in the event. The
    /// callers finish reading the shared list before Handle sends the event on, so a nested pick
    /// cannot disturb them.
    /// </summary>
    private List<RaycastResult> PickAtPointer()
    {
        var system = EventSystem.Current
            ?? throw new InvalidOperationException($"\"{Name}\" cannot pass an event on: there is no event system.");
        // A probe belongs to the event system it was built for, so a change of system calls for a
        // new one.
        probe = probe?.EventSystem == system ? probe : new PointerEventData(system);
        probe.Position = Input.MousePosition;
        system.RaycastAll(probe, hits);
        return hits;
    }
}
