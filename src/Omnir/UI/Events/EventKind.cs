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

    public static EventKind PointerEnter { get; } = Pointer<IPointerEnterHandler>((to, data) => to.OnPointerEnter(data));
    public static EventKind PointerExit { get; } = Pointer<IPointerExitHandler>((to, data) => to.OnPointerExit(data));
    public static EventKind PointerDown { get; } = Pointer<IPointerDownHandler>((to, data) => to.OnPointerDown(data));
    public static EventKind PointerUp { get; } = Pointer<IPointerUpHandler>((to, data) => to.OnPointerUp(data));
    public static EventKind PointerClick { get; } = Pointer<IPointerClickHandler>((to, data) => to.OnPointerClick(data));

    public static EventKind InitializePotentialDrag { get; } =
        Pointer<IInitializePotentialDragHandler>((to, data) => to.OnInitializePotentialDrag(data));

    public static EventKind BeginDrag { get; } = Pointer<IBeginDragHandler>((to, data) => to.OnBeginDrag(data));
    public static EventKind Drag { get; } = Pointer<IDragHandler>((to, data) => to.OnDrag(data));
    public static EventKind EndDrag { get; } = Pointer<IEndDragHandler>((to, data) => to.OnEndDrag(data));
    public static EventKind Drop { get; } = Pointer<IDropHandler>((to, data) => to.OnDrop(data));
    public static EventKind Scroll { get; } = Pointer<IScrollHandler>((to, data) => to.OnScroll(data));
    public static EventKind UpdateSelected { get; } = Of<IUpdateSelectedHandler>((to, data) => to.OnUpdateSelected(data));
    public static EventKind Select { get; } = Of<ISelectHandler>((to, data) => to.OnSelect(data));
    public static EventKind Deselect { get; } = Of<IDeselectHandler>((to, data) => to.OnDeselect(data));
    public static EventKind Move { get; } = Of<IMoveHandler>((to, data) => to.OnMove((AxisEventData)data));
    public static EventKind Submit { get; } = Of<ISubmitHandler>((to, data) => to.OnSubmit(data));
    public static EventKind Cancel { get; } = Of<ICancelHandler>((to, data) => to.OnCancel(data));

    /// <summary>Calls every enabled handler on an object, and tells whether it had one.</summary>
    public bool Send(SceneObject? target, BaseEventData eventData)
    {
        if (!HasHandler(target))
        {
            return false;
        }
        var components = SpareLists.TryPop(out var spare) ? spare : [];
        target!.GetComponents(components);
        foreach (var component in components)
        {
            try
            {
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
        components.Clear();
        SpareLists.Push(components);
        return true;
    }

    /// <summary>Sends the event to the nearest object with a handler, from this one upwards, and gives that object.</summary>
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
        while (level is not null && !HasHandler(level.Owner))
        {
            level = level.ParentOrNull;
        }
        return level?.Owner;
    }

    private static EventKind Of<T>(Action<T, BaseEventData> call) =>
        new(typeof(T), (component, eventData) => call((T)(object)component, eventData));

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

    private bool Handles(Component component) =>
        handlerType.IsInstanceOfType(component) && component is not Behaviour { IsActiveAndEnabled: false };
}
