namespace Omnir;

/// <summary>
/// Something that a control announces. A listener's exception is logged, and the others still hear it.
/// </summary>
public sealed class UIEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke() => EngineLog.GuardEach(listeners, static listener => listener());
}

/// <summary>A <see cref="UIEvent"/> that carries a value.</summary>
public sealed class UIEvent<T>
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            EngineLog.Guard(listener, value);
        }
    }
}
