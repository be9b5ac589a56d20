using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>A list of callbacks with one argument.</summary>
public sealed class SimpleEvent1 : ListenerList<Action<object?>>
{
    /// <summary>Calls each in turn; one that fails is logged, and the rest still run.</summary>
    public void Trigger(object? data)
    {
        foreach (var listener in Listeners)
        {
            EngineLog.Guard(listener, data);
        }
    }
}
