using Lumora.Modules.Touch;
using Omnir;

namespace Lumora.Others;

/// <summary>Tells when a touch on its object began <see cref="LongPressDuration"/> ago, once per press.</summary>
public sealed class DILongPress : Behaviour
{
    /// <summary>Seconds of real time from the start of a touch to the long press.</summary>
    public float LongPressDuration = 0.9f;

    private bool _pressed;
    private double _pressedTime;
    private bool _handled;

    /// <summary>Raised once for each press, when it has lasted long enough.</summary>
    public event Action? onLongPress;

    /// <summary>The receiver of this object's touches.</summary>
    public TouchEvent? touchEvent { get; private set; }

    /// <summary>Whether the last press has been told.</summary>
    public bool IsHandled => _handled;

    protected override void Awake()
    {
        touchEvent = GetComponent<TouchEvent>() ?? SceneObject.AddComponent<TouchEvent>();
        touchEvent.isSleep = false;
        touchEvent.callbackBegan += OnTouchBegan;
        touchEvent.callbackEnded += OnTouchEnded;
    }

    protected override void Update()
    {
        // Lifting the finger does not cancel the press: a short tap is told too, once its time has come.
        if (_pressed && Time.RealtimeSinceStartup - _pressedTime >= LongPressDuration)
        {
            (_pressed, _handled) = (false, true);
            onLongPress?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        if (touchEvent.IsAlive())
        {
            touchEvent.callbackBegan -= OnTouchBegan;
            touchEvent.callbackEnded -= OnTouchEnded;
        }
    }

    private int OnTouchBegan(float x, float y, int fingerId)
    {
        (_pressed, _handled, _pressedTime) = (true, false, Time.RealtimeSinceStartup);
        return 0;
    }

    private int OnTouchEnded(float x, float y, int fingerId) => 0;
}
