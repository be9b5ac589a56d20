/*
 * Runs a Lua script against the exported bindings to show that scripts reach both the host
 * protocol and the host's persistence class. The script checks returned values with assert, and
 * RecordingClass keeps the calls that arrived for the comparison at the end.
 */
using Lumora.Testing;
using Omnir;
using Omnir.Lua;

namespace Lumora.Tests.Bridge;

public sealed class ScriptAccessTests
{
    [Fact]
    public void Scripts_reach_the_host_and_its_persistence_class()
    {
        var store = new RecordingClass();
        var host = new FakeHost { Classes = { ["com.orvell.lumora.omnir.GamePersistHelper"] = store } };
        host.Answer("business/getVantoUserInfo", new { coins = 7 });
        using var engine = new TestEngine(options => options with { Host = host });
        using var lua = new LuaEnv(LuaBindings.Exports);

        lua.DoString("""
            local protocol, persist = Lumora.Modules.Native.NativeProtocol, Lumora.Modules.Data.GamePersistHelper
            assert(tostring(protocol.getTibloRewardCoin()) == '{"coins":7}')
            assert(protocol.OpenProtocol("lumora://ad/showBanner"):find('"status":1'))
            persist.CallStatic("setIntegerForKey", "level", 3)
            persist.CallStatic("setStringForKey", { "name", "Ada" })
            assert(persist.CallStaticForInt("level", 5) == 5)
            """);

        // The second call passed its arguments as one Lua table, and they arrive spread out like
        // those of the first.
        Assert.Equal(["setIntegerForKey level 3", "setStringForKey name Ada", "getIntegerForKey level 5"], store.Calls);
    }

    private sealed class RecordingClass : IHostObject
    {
        public List<string> Calls { get; } = [];

        public object? Call(string method, params object?[] arguments)
        {
            Calls.Add(string.Join(' ', [method, .. arguments]));
            // Echoing the last argument makes a read return its own default, which is the 5 the
            // script expects.
            return arguments[^1];
        }
    }
}
