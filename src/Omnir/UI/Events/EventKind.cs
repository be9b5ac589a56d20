/*
 * Delivers one kind of UI event to the components of an object that implement its handler
 * interface. Each kind pairs an interface type with a delegate that casts the component and the
 * event data and calls the interface's method; the static properties build these pairs through Of
 * and Pointer. Send serves one object, FindHandler climbs the parents to find one, and SendUp
 * joins the two. The choice of receivers rests on Handles, so disabled behaviours and inactive
 * objects are passed over.
 */
namespace Omnir;

/// <summary>One of the seventeen events, and the ways to deliver it. A handler's exception is logged.</summary>
public sealed class EventKind
{
    // Handlers may send further events, so each running delivery borrows a list of its own.
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly Type handlerType;
    private readonly Action<Component, BaseEventData> call;

    private EventKind(Type handlerType, Action<Component, BaseEventData> call) =>
        (this.handlerType, this.call) = (handlerType, call);

    public static EventKind PointerEnter { get; } = Pointer<IPointerEnterHandler>((to, e) => to.OnPointerEnter(e));
    public static EventKind PointerExit { get; } = Pointer<IPointerExitHandler>((to, e) => to.OnPointerExit(e));
    public static EventKind PointerDown { get; } = Pointer<IPointerDownHandler>((to, e) => to.OnPointerDown(e));
    public static EventKind PointerUp { get; } = Pointer<IPointerUpHandler>((to, e) => to.OnPointerUp(e));
    public static EventKind PointerClick { get; } = Pointer<IPointerClickHandler>((to, e) => to.OnPointerClick(e));

    public static EventKind InitializePotentialDrag { get; } =
        Pointer<IInitializePotentialDragHandler>((to, e) => to.OnInitializePotentialDrag(e));

    public static EventKind BeginDrag { get; } = Pointer<IBeginDragHandler>((to, e) => to.OnBeginDrag(e));
    public static EventKind Drag { get; } = Pointer<IDragHandler>((to, e) => to.OnDrag(e));
    public static EventKind EndDrag { get; } = Pointer<IEndDragHandler>((to, e) => to.OnEndDrag(e));
    public static EventKind Drop { get; } = Pointer<IDropHandler>((to, e) => to.OnDrop(e));
    public static EventKind Scroll { get; } = Pointer<IScrollHandler>((to, e) => to.OnScroll(e));
    public static EventKind UpdateSelected { get; } = Of<IUpdateSelectedHandler>((to, e) => to.OnUpdateSelected(e));
    public static EventKind Select { get; } = Of<ISelectHandler>((to, e) => to.OnSelect(e));
    public static EventKind Deselect { get; } = Of<IDeselectHandler>((to, e) => to.OnDeselect(e));
    public static EventKind Move { get; } = Of<IMoveHandler>((to, e) => to.OnMove((AxisEventData)e));
    public static EventKind Submit { get; } = Of<ISubmitHandler>((to, e) => to.OnSubmit(e));
    public static EventKind Cancel { get; } = Of<ICancelHandler>((to, e) => to.OnCancel(e));

    /// <summary>Calls every enabled handler on an object, and tells whether it had one.</summary>
    public bool Send(SceneObject? target, BaseEventData eventData)
    {
        // True only for an object that is not null, which the use of target below relies on.
        if (!HasHandler(target))
        {
            return false;
        }
        // The handlers are called from a filled copy, so one that adds or removes components does
        // not disturb the loop.
        var components = SpareLists.TryPop(out var spare) ? spare : [];
        target!.GetComponents(components);
        foreach (var component in components)
        {
            // Sits inside the loop so that one handler's exception neither stops the later
            // handlers nor keeps the list from being returned.
            try
            {
                // Tested again here because an earlier handler may have disabled this component.
                if (Handles(component))
                {
                    call(component, eventData);
                }
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
        // Returned only after the last call, so a nested Send meanwhile takes another list or
        // makes one.
        components.Clear();
        SpareLists.Push(components);
        return true;
    }

    /// <summary>
    /// Sends the event to the nearest object with a handler, from this one upwards, and gives that object.
    /// </summary>
    public SceneObject? SendUp(SceneObject? start, BaseEventData eventData)
    {
        var receiver = FindHandler(start);
        Send(receiver, eventData);
        return receiver;
    }

    /// <summary>The nearest object with an enabled handler, from this one upwards.</summary>
    public SceneObject? FindHandler(SceneObject? start)
    {
        var level = start.OrNull()?.Transform;
        // An inactive object counts as having no handler, so the climb goes on past it; beyond the
        // root, level is null and so is the result.
        while (level is not null && !HasHandler(level.Owner))
        {
            level = level.ParentOrNull;
        }
        return level?.Owner;
    }

    private static EventKind Of<T>(Action<T, BaseEventData> call) =>
        new(typeof(T), (component, eventData) => call((T)(object)component, eventData));

    /// <summary>
    /// Senders must pass a PointerEventData. With any other record the cast throws inside Send,
    /// which logs it and still returns true.
    /// </summary>
    private static EventKind Pointer<T>(Action<T, PointerEventData> call) =>
        Of<T>((handler, eventData) => call(handler, (PointerEventData)eventData));

    private bool HasHandler(SceneObject? target)
    {
        for (var index = 0; target is { ActiveInHierarchy: true } && index < target.Components.Count; index++)
        {
            if (Handles(target.Components[index]))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// A component that is not a Behaviour has no enabled state to test, so its interface alone
    /// decides.
    /// </summary>
    private bool Handles(Component component) =>
        handlerType.IsInstanceOfType(component) && component is not Behaviour { IsActiveAndEnabled: false };
}
