namespace Lumora.Framework.Events.RelayEvents;

/// <summary>
/// An ordered list of callbacks, which may repeat. It must not be changed while it is being triggered.
/// </summary>
public abstract class ListenerList<TCallback>
    where TCallback : Delegate
{
    protected List<TCallback?> Listeners { get; } = [];

    public void AddListener(TCallback? callback) => Listeners.Add(callback);

    /// <summary>Removes the earliest entry that equals the callback.</summary>
    public void RemoveListener(TCallback? callback) => Listeners.Remove(callback);

    public void RemoveAllListeners() => Listeners.Clear();
}
