using Lumora.Modules.Touch;
using Omnir;

namespace Lumora.Modules.DebugConsole;

/// <summary>
/// Lets a control of the debug console answer the app's touch receivers: it puts a receiver on the control and turns
/// the receiver's callbacks into the control's own actions.
/// </summary>
/// <typeparam name="T">The control that it drives.</typeparam>
public abstract class TDebugConsoleTouchEvent<T> : Behaviour where T : Component
{
    /// <summary>The receiver that feeds this adapter.</summary>
    public TouchEvent? touchEvent;

    /// <summary>The control that it drives.</summary>
    public T? target;

    private TouchCallback? began;
    private TouchCallback? moved;
    private TouchCallback? ended;

    /// <summary>
    /// Takes the receiver of the object of <paramref name="tran"/>, or of the first image on or below this object,
    /// adding one where there is none, and subscribes the handlers that this adapter has.
    /// </summary>
    public TouchEvent? AddTouchEvent(Transform? tran)
    {
        var owner = tran?.SceneObject ?? GetComponentInChildren<Image>(true)?.SceneObject;
        if (owner is null)
        {
            return null;
        }
        Unsubscribe();
        touchEvent = owner.GetComponent<TouchEvent>() ?? owner.AddComponent<TouchEvent>();
        began = this is IDebugConsoleTouchBegin begin ? (x, y, finger) => begin.OnTouchBegin(new(x, y), finger) : null;
        moved = this is IDebugConsoleTouchMoved move ? (x, y, finger) => move.OnTouchMoved(new(x, y), finger) : null;
        ended = this is IDebugConsoleTouchEnded end ? (x, y, finger) => end.OnTouchEnded(new(x, y), finger) : null;
        touchEvent.callbackBegan += began;
        touchEvent.callbackMoved += moved;
        touchEvent.callbackEnded += ended;
        return touchEvent;
    }

    /// <summary>
    /// Whether the working input module clicks controls itself, with the very release that the receiver hears: then a
    /// click from the adapter as well would count each tap twice.
    /// </summary>
    protected static bool ModuleClicksControls => EventSystem.Current?.CurrentModule is LumoraInputModuleEx;

    /// <summary>A pointer event for the control, as the engine's input module would send it.</summary>
    protected static PointerEventData Pointer(Vector2 position, int fingerId) => new(EventSystem.Current)
    {
        Position = position,
        PressPosition = position,
        PointerId = fingerId,
        Button = PointerButton.Primary,
    };

    protected override void Start()
    {
        if (AddTouchEvent(null) is { } receiver)
        {
            receiver.isSleep = false;
        }
        target = GetComponent<T>();
    }

    protected override void OnDestroy() => Unsubscribe();

    private void Unsubscribe()
    {
        if (!touchEvent.IsAlive())
        {
            return;
        }
        touchEvent.callbackBegan -= began;
        touchEvent.callbackMoved -= moved;
        touchEvent.callbackEnded -= ended;
    }
}
