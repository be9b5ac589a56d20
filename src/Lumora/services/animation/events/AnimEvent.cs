namespace Lumora.Modules.Animators;

/// <summary>The callbacks for one point of one clip.</summary>
public sealed class AnimEvent
{
    public object? arg0;
    public ObjectDelegate? m_objectEvent;
    public VoidDelegate? m_voidEvent;
    public string animName = "";
    public string animEventname = "";

    public AnimEvent(ObjectDelegate callback, object? arg0) => (m_objectEvent, this.arg0) = (callback, arg0);

    public AnimEvent(VoidDelegate callback) => m_voidEvent = callback;

    /// <summary>Runs the callbacks that take an object; only if there are none, the others.</summary>
    public void Invoke()
    {
        if (m_objectEvent is not null)
        {
            m_objectEvent(arg0);
        }
        else
        {
            m_voidEvent?.Invoke();
        }
    }

    public void AddListener(ObjectDelegate callback) => m_objectEvent += callback;

    public void AddListener(VoidDelegate callback) => m_voidEvent += callback;

    public void RemoveListener(ObjectDelegate callback) => m_objectEvent -= callback;

    public void RemoveListener(VoidDelegate callback) => m_voidEvent -= callback;

    public void RemoveAllListeners() => (m_objectEvent, m_voidEvent) = (null, null);
}
