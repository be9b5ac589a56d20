/*
 * Stores callbacks in a two-level dictionary, by group and then by event name, with the callbacks
 * of one event joined into a single multicast delegate. Add builds the levels on demand, Remove
 * and Clear take entries out, and Dispatch invokes the joined delegate. An unknown group or event
 * is not an error: Remove and Dispatch return without effect, and Has gives false.
 */
using Lumora.Modules.EventListener.Consts;
using Omnir;

namespace Lumora.Modules.EventListener;

/// <summary>One table of listeners, by group and event name.</summary>
internal sealed class SingleEventListener
{
    private readonly Dictionary<string, Dictionary<string, Action<string?>?>> groups = [];

    public void Add(string group, string eventName, Action<string?>? callback)
    {
        if (!groups.TryGetValue(group, out var events))
        {
            groups[group] = events = [];
        }
        // The first callback is added to null, which yields the callback itself. A null callback
        // added to a new event still creates the key, so Has reports it and Dispatch logs the
        // exception thrown for it.
        events[eventName] = events.GetValueOrDefault(eventName) + callback;
    }

    public void Remove(string group, string eventName, Action<string?>? callback)
    {
        if (!groups.TryGetValue(group, out var events) || !events.TryGetValue(eventName, out var callbacks))
        {
            return;
        }

        // RemoveAll gives null when nothing is left, so the key goes too and Has turns false.
        // Removing A from A, B, A leaves B; removing both copies from A, A drops the event.
        if (callback is not null && Delegate.RemoveAll(callbacks, callback) is Action<string?> remaining)
        {
            events[eventName] = remaining;
        }
        else
        {
            events.Remove(eventName);
        }
    }

    public bool Has(string group, string eventName) =>
        groups.TryGetValue(group, out var events) && events.ContainsKey(eventName);

    /// <summary>Runs an event's callbacks in the order added, up to the first that throws.</summary>
    public void Dispatch(string group, string eventName, string? arg)
    {
        if (!groups.TryGetValue(group, out var events) || !events.TryGetValue(eventName, out var callbacks))
        {
            return;
        }

        // Delegates are immutable, so a callback that adds or removes listeners changes the next
        // dispatch, not this one. A throw skips the callbacks after it, but the caller carries on
        // with its next group or table.
        try
        {
            (callbacks ?? throw new InvalidOperationException("The listener was added without a callback."))(arg);
        }
        catch (Exception failure)
        {
            EngineLog.Exception(new Exception($"eventType: {eventName} eventType: {eventName}", failure));
        }
    }

    public void Clear(bool includingGlobal)
    {
        // The query is lazy, so groups are removed while their keys are being enumerated.
        // Dictionary allows that for Remove; adding a key inside the loop would make the
        // enumeration throw.
        foreach (var group in groups.Keys.Where(group => includingGlobal || group != EventGroup.Global))
        {
            groups.Remove(group);
        }
    }
}
