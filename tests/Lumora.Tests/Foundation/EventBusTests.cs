/*
 * Tests the static event bus: the order of delivery, what a throwing callback stops, and what each
 * way of removing leaves behind. Listeners append their name and argument to one shared list, so
 * its contents show both who heard an event and in which order. As the bus outlives a test,
 * Dispose empties it.
 */
using Lumora.Testing;
using static Lumora.Modules.EventListener.CustomEventListener;

namespace Lumora.Tests.Foundation;

public sealed class EventBusTests : IDisposable
{
    private readonly List<string> heard = [];

    public void Dispose() => Clear(isClearAll: true);

    [Fact]
    public void Core_hears_before_scripts_and_Local_before_Global()
    {
        // Registered in the reverse of the expected order, so the result can come only from the
        // bus's own ranking.
        AddEventListener("E", Listener("script global"), isGlobal: true);
        AddEventListener("E", Listener("script local"));
        AddCoreEventListener("Global", "E", Listener("core global"));
        AddCoreEventListener("Local", "E", Listener("core local"));
        AddEventListener("Named", "E", Listener("named"));
        // A listener of the World type is not reached by either dispatch below, although its
        // target and event match the first.
        AddEventListenerByType("Local", "E", Listener("world"), EventListenerType.World);

        DispatchEvent("E", "!");
        DispatchEvent("Named", "E", "?");

        Assert.Equal(["core local!", "core global!", "script local!", "script global!", "named?"], heard);
    }

    [Fact]
    public void A_failing_callback_skips_the_rest_of_its_list_only()
    {
        using var log = new LogRecorder();
        AddEventListener("E", Listener("before"));
        AddEventListener("E", _ => throw new IOException());
        AddEventListener("E", Listener("after"));
        AddEventListener("E", Listener("next group"), isGlobal: true);

        DispatchEvent("E");

        Assert.Equal(["before", "next group"], heard);
        // One failure gives exactly one error, and the message ends with the event type twice.
        Assert.EndsWith("eventType: E eventType: E", Assert.Single(log.Errors));
    }

    [Fact]
    public void Removing_takes_every_copy_and_leaving_a_sub_app_spares_Global()
    {
        // Kept in a variable because Listener makes a new delegate on each call, and removal has
        // to be given the one that was added.
        var twice = Listener("twice");
        AddEventListener("E", twice);
        AddEventListener("E", Listener("kept"));
        AddEventListener("E", twice);
        AddCoreEventListener("Named", "F", twice);
        AddCoreEventListener("Global", "G", twice);

        RemoveEventListener("E", twice);
        DispatchEvent("E");
        Assert.Equal(["kept"], heard);

        RemoveEventListener("E");
        // F is registered under "Named" only, so asking without a target does not find it.
        Assert.Equal(
            (false, false, true), (HasEventListener("E"), HasEventListener("F"), HasEventListener("Named", "F")));

        Clear(isClearAll: false);
        // Even with isClearAll set, clearing by the Lua type leaves the core listener in Global
        // alone.
        ClearByTypeNum(isClearAll: true, (int)EventListenerType.Lua);
        Assert.Equal((false, true), (HasEventListener("Named", "F"), HasEventListener("G")));
    }

    private Action<string?> Listener(string name) => argument => heard.Add(name + argument);
}
