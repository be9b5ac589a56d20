using System.Text;
using Lumora.Framework.App;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.Touch;

/// <summary>
/// Works the objects' touch receivers with fingers, or with the mouse as finger 0 where there are none.
/// </summary>
[LuaExport]
public class LumoraInputModule : PointerInputModule
{
    /// <summary>How many fingers are followed: ids 0 up to one less than this.</summary>
    public int maxFinger = 1;

    /// <summary>Set once a transition out of the scene begins; from then on no input is processed.</summary>
    public bool touchLock;

    protected Vector2 m_LastMousePosition;
    protected Vector2 m_MousePosition;

    /// <summary>A touch began and has not yet ended.</summary>
    protected bool _isTouch;

    /// <summary>For each finger, the receivers that took its touch; empty while none follows it.</summary>
    protected List<TouchEvent>[] _events = [];

    /// <summary>The last record seen of each finger, to end one that goes without an end.</summary>
    protected readonly Dictionary<int, Omnir.Touch> _touches = [];

    /// <summary>The fingers seen in this frame's scan.</summary>
    protected readonly List<int> _touchTemp = [];

    // Lists of receivers whose touch is ending, kept so that no touch allocates.
    private readonly Stack<List<TouchEvent>> spareLists = [];

    /// <summary>Whether the mouse stands in for a finger, as it does wherever there is no touch screen.</summary>
    public virtual bool UseFakeInput() => !Input.TouchSupported;

    public override void UpdateModule()
    {
        if (_isTouch && !EventSystem.IsFocused)
        {
            EventTouchAllCanceled();
            _isTouch = false;
        }
        m_LastMousePosition = m_MousePosition;
        m_MousePosition = (Vector2)Input.MousePosition;
    }

    public override void Process()
    {
        if (touchLock)
        {
            return;
        }
        if (UseFakeInput())
        {
            FakeTouches();
        }
        else
        {
            ProcessTouchEvents();
        }
    }

    /// <summary>Ends every open touch, and forgets the pointers.</summary>
    public override void DeactivateModule()
    {
        base.DeactivateModule();
        EventTouchAllCanceled();
        Pointers.Clear();
    }

    /// <summary>Stops input for good, as a transition out of the scene begins.</summary>
    public void OnExitTransitionStart()
    {
        touchLock = true;
        DeactivateModule();
    }

    /// <summary>Delivers a new touch to the receivers under it, front first, until one swallows it.</summary>
    public virtual void EventTouchBegan(Vector2 position, int fingerId)
    {
        _isTouch = true;
        var pointer = MovePointer(fingerId, position, out _);
        pointer.Delta = Vector2.Zero;
        EventSystem.RaycastAll(pointer, Hits);
        Begin(position, fingerId, stopAtSleeper: false);
    }

    public void EventTouchMoved(Vector2 position, int fingerId)
    {
        if (!HasSlot(fingerId))
        {
            return;
        }
        // A receiver's callback may end the touch, which empties this very list.
        var receivers = _events[fingerId];
        for (var index = 0; index < receivers.Count; index++)
        {
            if (receivers[index].IsAlive())
            {
                receivers[index].OnTouchMoved(position, fingerId);
            }
        }
    }

    public void EventTouchEnded(Vector2 position, int fingerId)
    {
        _isTouch = false;
        if (!IsFollowed(fingerId))
        {
            return;
        }
        // The slot is emptied first, so that a callback may begin a new touch with this finger.
        var receivers = _events[fingerId];
        _events[fingerId] = Rent();
        _touches.Remove(fingerId);
        try
        {
            foreach (var receiver in receivers)
            {
                if (receiver.IsAlive())
                {
                    receiver.OnTouchEnded(position, fingerId);
                }
            }
        }
        finally
        {
            receivers.Clear();
            spareLists.Push(receivers);
        }
    }

    public void EventTouchCanceled(Vector2 position, int fingerId) => EventTouchEnded(position, fingerId);

    /// <summary>Ends every open touch: at the mouse, or where each finger was last seen.</summary>
    public virtual void EventTouchAllCanceled()
    {
        for (var finger = _events.Length - 1; finger >= 0; finger--)
        {
            if (_events[finger].Count == 0)
            {
                continue;
            }
            if (UseFakeInput())
            {
                EventTouchEnded(m_MousePosition, finger);
            }
            else if (_touches.TryGetValue(finger, out var touch))
            {
                EventTouchEnded(touch.Position, finger);
            }
        }
        ClearTouchEvent();
    }

    public void ClearTouchEvent()
    {
        foreach (var receivers in _events)
        {
            receivers.Clear();
        }
        _touches.Clear();
    }

    /// <summary>Ends one receiver's part in a finger's touch; the others go on following it.</summary>
    public void ForceEndTouch(TouchEvent touchEvent, int fingerId)
    {
        if (!IsFollowed(fingerId))
        {
            return;
        }
        var position = UseFakeInput() || fingerId >= Input.TouchCount
            ? m_MousePosition
            : Input.GetTouch(fingerId).Position;
        _events[fingerId].Remove(touchEvent);
        touchEvent.OnTouchEnded(position, fingerId);
    }

    public override string ToString()
    {
        var text = new StringBuilder(UseFakeInput() ? "Input: Faked" : "Input: Touch");
        if (UseFakeInput())
        {
            text.Append('\n').Append(Pointers.GetValueOrDefault(0));
        }
        else
        {
            foreach (var pointer in Pointers.Values)
            {
                text.Append('\n').Append(pointer);
            }
        }
        return text.ToString();
    }

    protected override void Start()
    {
        _events = new List<TouchEvent>[Math.Max(maxFinger, 0)];
        for (var finger = 0; finger < _events.Length; finger++)
        {
            _events[finger] = [];
        }
        SceneManager.onExitTransitionStart += OnExitTransitionStart;
    }

    protected override void OnDestroy() => SceneManager.onExitTransitionStart -= OnExitTransitionStart;

    /// <summary>Reads this frame's fingers and delivers their steps.</summary>
    protected virtual void ProcessTouchEvents()
    {
        for (var index = 0; index < Input.TouchCount; index++)
        {
            var touch = Input.GetTouch(index);
            if (touch.Type == TouchType.Indirect)
            {
                continue;
            }
            if (touch.FingerId >= maxFinger)
            {
                break;
            }
            _touchTemp.Add(touch.FingerId);
            _touches[touch.FingerId] = touch;
            Deliver(touch);
        }
        EndVanishedFingers();
    }

    /// <summary>Delivers the mouse's primary button as finger 0.</summary>
    protected virtual void FakeTouches()
    {
        if (Input.GetMouseButton(0))
        {
            if (Input.GetMouseButtonDown(0))
            {
                EndIfFollowed(m_MousePosition, 0);
                EventTouchBegan(m_MousePosition, 0);
            }
            else if ((m_MousePosition - m_LastMousePosition).SqrMagnitude > 0)
            {
                EventTouchMoved(m_MousePosition, 0);
            }
        }
        else if (Input.GetMouseButtonUp(0) || IsFollowed(0))
        {
            EventTouchEnded(m_MousePosition, 0);
        }
    }

    /// <summary>Delivers one finger's step in this frame.</summary>
    protected virtual void Deliver(Omnir.Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Moved:
                EventTouchMoved(touch.Position, touch.FingerId);
                break;
            case TouchPhase.Began:
                EndIfFollowed(touch.Position, touch.FingerId);
                EventTouchBegan(touch.Position, touch.FingerId);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                EventTouchEnded(touch.Position, touch.FingerId);
                break;
        }
    }

    /// <summary>Ends a finger that left the device's list without an end.</summary>
    protected virtual void EndVanished(Omnir.Touch last) => EventTouchEnded(last.Position, last.FingerId);

    /// <summary>
    /// Walks <see cref="PointerInputModule.Hits"/> front first, beginning the touch on each receiver, and keeps
    /// those reached as the finger's followers.
    /// </summary>
    /// <param name="stopAtSleeper">Whether a sleeping receiver blocks those behind it, rather than being passed.</param>
    protected void Begin(Vector2 position, int fingerId, bool stopAtSleeper)
    {
        var receivers = HasSlot(fingerId) ? _events[fingerId] : Rent();
        try
        {
            foreach (var hit in Hits)
            {
                var receiver = hit.SceneObject.OrNull()?.GetComponent<TouchEvent>();
                if (receiver is null || receivers.Contains(receiver) || !stopAtSleeper && receiver.isSleep)
                {
                    continue;
                }
                receiver.OnTouchBegan(position, fingerId);
                receivers.Add(receiver);
                if (receiver.isSwallowTouch || stopAtSleeper && receiver.isSleep)
                {
                    break;
                }
            }
        }
        finally
        {
            Hits.Clear();
            if (!HasSlot(fingerId))
            {
                receivers.Clear();
                spareLists.Push(receivers);
            }
        }
    }

    /// <summary>Whether some receiver follows the finger's touch.</summary>
    protected bool IsFollowed(int fingerId) => HasSlot(fingerId) && _events[fingerId].Count > 0;

    /// <summary>Ends the receivers' part in a finger's touch, when some follow it.</summary>
    protected void EndIfFollowed(Vector2 position, int fingerId)
    {
        if (IsFollowed(fingerId))
        {
            EventTouchEnded(position, fingerId);
        }
    }

    private bool HasSlot(int fingerId) => fingerId >= 0 && fingerId < _events.Length;

    private void EndVanishedFingers()
    {
        for (var finger = 0; finger < maxFinger; finger++)
        {
            if (!_touchTemp.Contains(finger) && _touches.TryGetValue(finger, out var last))
            {
                _touches.Remove(finger);
                EndVanished(last);
            }
        }
        _touchTemp.Clear();
    }

    private List<TouchEvent> Rent() => spareLists.TryPop(out var list) ? list : [];
}
