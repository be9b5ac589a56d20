using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>A list of callbacks without an argument.</summary>
public sealed class SimpleEvent : ListenerList<Action>
{
    /// <summary>Calls each in turn; one that fails is logged, and the rest still run.</summary>
    public void Trigger()
    {
        foreach (var listener in Listeners)
        {
            EngineLog.Guard(listener);
        }
    }
}
