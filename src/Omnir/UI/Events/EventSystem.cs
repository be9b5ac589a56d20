namespace Omnir;

/// <summary>
/// Turns input into events on objects, through the first enabled <see cref="InputModule"/> beside it.
/// </summary>
public sealed class EventSystem : Behaviour
{
    private readonly List<InputModule> modules = [];
    private bool isSelecting;

    /// <summary>
    /// The one that works: of those enabled, the one enabled first, but one that only stands in gives way to any other.
    /// </summary>
    public static EventSystem? Current
    {
        get
        {
            var systems = EventLoop.Current.Systems;
            foreach (var system in systems)
            {
                if (!system.IsStandIn)
                {
                    return system;
                }
            }
            return systems is [var first, ..] ? first : null;
        }
    }

    /// <summary>
    /// Whether it only stands in for a scene without one, as the debug console's own does, so that the scene's input
    /// module, and the touches that only it delivers, still work beside it.
    /// </summary>
    public bool IsStandIn { get; set; }

    /// <summary>How many pixels a pointer must move before a press turns into a drag.</summary>
    public float DragThreshold { get; set; } = 10;

    public InputModule? CurrentModule { get; private set; }

    /// <summary>Whether the application has the focus.</summary>
    public bool IsFocused => Application.IsFocused;

    /// <summary>The object that the keyboard's events go to.</summary>
    public SceneObject? Selected
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Moves the selection, or clears it with null. A call from a handler of that very change is ignored.
    /// </summary>
    public void SetSelected(SceneObject? target, BaseEventData? eventData = null)
    {
        if (isSelecting || target == Selected)
        {
            return;
        }
        isSelecting = true;
        eventData ??= new BaseEventData(this);
        EventKind.Deselect.Send(Selected, eventData);
        Selected = target;
        EventKind.Select.Send(Selected, eventData);
        isSelecting = false;
    }

    /// <summary>Fills a list with everything under a pointer, the frontmost first.</summary>
    public void RaycastAll(PointerEventData eventData, List<RaycastResult> results)
    {
        results.Clear();
        foreach (var raycaster in EventLoop.Current.Raycasters)
        {
            var first = results.Count;
            raycaster.Raycast(eventData, results);
            for (var index = first; index < results.Count; index++)
            {
                var depth = raycaster.EventCamera?.Depth ?? float.PositiveInfinity;
                results[index] = results[index] with { Raycaster = raycaster, CameraDepth = depth, Index = index };
            }
        }
        results.Sort(RaycastResult.CompareFrontFirst);
    }

    /// <summary>Whether a finger, or by default the mouse, was over any object when it was last looked at.</summary>
    public bool IsPointerOverObject(int pointerId = PointerInputModule.MouseId) =>
        CurrentModule?.IsPointerOverObject(pointerId) == true;

    internal void Process()
    {
        SceneObject.GetComponents(modules);
        InputModule? first = null;
        foreach (var module in modules)
        {
            if (module.IsActiveAndEnabled)
            {
                // Events come before the frame's starts, and a module may have been added since the last.
                module.StartOnce();
                module.UpdateModule();
                first ??= module;
            }
        }
        SwitchTo(first);
        CurrentModule?.Process();
    }

    internal void SwitchTo(InputModule? module)
    {
        if (module != CurrentModule)
        {
            (var previous, CurrentModule) = (CurrentModule, module);
            previous?.DeactivateModule();
            module?.ActivateModule();
        }
    }

    protected override void OnEnable() => EventLoop.Current.Systems.Add(this);

    protected override void OnDisable()
    {
        EventLoop.Current.Systems.Remove(this);
        SwitchTo(null);
    }
}
