using Omnir;

namespace Lumora.Framework.Events.RelayEvents;

/// <summary>A relay with one list of listeners for each phase of a contact.</summary>
public abstract class ContactRelay : Behaviour
{
    private readonly SimpleEvent1[] events = [.. Enum.GetValues<ContactPhase>().Select(_ => new SimpleEvent1())];

    protected SimpleEvent1 EventOf(ContactPhase phase) => events[(int)phase];

    protected override void ReleaseResources() => Array.ForEach(events, listeners => listeners.RemoveAllListeners());
}
