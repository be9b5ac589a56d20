/*
 * Tests the manager that owns the game's Lua environment: start-up, forwarding of engine and host
 * events, error logging, restart and what scripts may reach. Using LuaManager.Instance, directly
 * or through the rig, starts the entry scripts, so a test that changes them or the module key does
 * so first. The constructor replaces GameBase with a recorder, and what scripts note is read back
 * with TakeNotes.
 */
using Lumora.App;
using Lumora.Framework.ExtensionMethods;
using Lumora.Framework.Scripting;
using Lumora.Modules.EventListener;
using Lumora.Modules.SubAppSys;
using Lumora.Testing;
using Omnir;

namespace Lumora.Tests.Scripting;

public sealed class LuaManagerTests : IDisposable
{
    private const string GameBaseModule = "GameEngine.Framework.LuaScripts.GameBase";
    private const string PublicModule = "GameEngine.Modules.Public.Init";

    private readonly ScriptRig rig = new();

    /// <summary>
    /// Any name looked up on this table yields a function that notes the name and its arguments, so
    /// GameBase.Start("Demo") leaves "Start Demo".
    /// </summary>
    public LuaManagerTests() => rig.Write(GameBaseModule, """
        GameBase = setmetatable({}, {
          __index = function(_, name) return function(...) note(name, ...) end end,
        })
        """);

    private TestEngine Engine => rig.Engine;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The last two keys contain a quote, a backslash and a line break, which would change or break
    /// the script if the key were pasted into Lua source.
    /// </summary>
    [Theory]
    [InlineData("Demo")]
    [InlineData("x') note('injected")]
    [InlineData("back\\slash\n")]
    public void Starts_the_game_after_the_entry_scripts_with_the_module_key_as_plain_text(string key)
    {
        SubAppInfo.CurrentModuleKey = key;
        rig.Write(PublicModule, "note(require('cjson').encode({ 1 }))");

        Assert.Equal($"[1], Start {key}", rig.TakeNotes());
        Assert.True(LuaManager.IsInit && LuaManager.Instance.HasGameStart);

        rig.Write($"MainGame.{key}.LuaScripts.ModuleInit", "note('module')");
        LuaManager.Instance.LoadModule(key);
        // The second call notes "module" again, so LoadModule runs the script each time and does
        // not reuse a loaded module.
        LuaManager.Instance.LoadModule(key);
        Assert.Equal("module, module", rig.TakeNotes());
        Assert.Empty(Engine.Log.Errors);
    }

    [Fact]
    public void Forwards_each_event_once_also_after_a_restart()
    {
        var manager = LuaManager.Instance;
        var first = manager.LuaEnvInstance!;
        // Gives the first run a scene event and stored data, so leftovers could show after the
        // restart.
        rig.Assets.OpenScene("One");
        "key".GetLuaData();

        Engine.Await(manager.DisposeAsync());
        Assert.True(first.IsDisposed);
        Assert.False("key".HasLuaData());
        // The notes read below belong to the new environment. A subscription surviving from the
        // first run would make an event appear twice.
        manager.Restart();
        rig.Assets.OpenScene("Two");
        Engine.Engine.SetFocused(false);
        Input.Post(InputEvent.KeyDown(KeyCode.Escape));
        Engine.Step(2);
        Engine.Engine.SetPaused(true);

        // Sorted, because the test is about each event arriving once and not about their order.
        Assert.Equal(
            [
                "OnActiveSceneChanged One Two", "OnApplicationFocus false", "OnApplicationPause true", "OnKeypadTapped",
                "OnSceneLoaded Two 0", "OnSceneUnloaded One", "Start Demo",
            ],
            rig.TakeNotes().Split(", ").Order(StringComparer.Ordinal));
        Assert.Contains("Demo:One-Two", rig.Host.CallsTo("util/setCrashTag").Select(tag => (string?)tag!["value"]));
        Assert.Empty(Engine.Log.Errors);
    }

    [Fact]
    public void Logs_a_failing_script_with_its_line_and_goes_on()
    {
        rig.Write(PublicModule, """
            function Update(delta) note("update", delta > 0) error("oops") end
            function LateUpdate() note("late") end
            """);
        // Defines FixedUpdate and then fails on its second line. The notes hold no "too late", so
        // a function defined at this stage is not called.
        rig.Write(GameBaseModule, "function FixedUpdate() note('too late') end\nlocal x = nil + 1");

        Assert.True(LuaManager.Instance.HasGameStart);
        Engine.Step(2, seconds: 0.05f);
        rig.Assets.OpenScene("One");

        // Update notes before it raises its error, and "late" still follows in each of the three
        // frames.
        Assert.Equal("update true, late, update true, late, update true, late", rig.TakeNotes());
        Assert.Matches(@"(?s)LUA: .*GameBase\.lua:2: attempt to.*stack traceback", Engine.Log.Errors[0]);
        Assert.Equal(5, Engine.Log.Errors.Count);
        Assert.Matches(@"^luaUpdate err : .*Init\.lua:1\noops\nstack traceback", Engine.Log.Errors[^1]);
    }

    [Fact]
    public void Reports_a_callback_that_holds_the_environment_open()
    {
        // The listener keeps a Lua function on the .NET side, which stops the environment from
        // closing. The '{0}' checks that printed text is not treated as a format string.
        rig.Run("print('a', '{0}') Lumora.Modules.EventListener.CustomEventListener.AddEventListener('x', note, true)");
        var env = LuaManager.Instance.LuaEnvInstance!;

        Engine.Await(LuaManager.Instance.DisposeAsync());

        Assert.Contains("LUA : a\t{0}", Engine.Log.Messages);
        Assert.Matches(@"^LUA: .*Init\.lua:2", Assert.Single(Engine.Log.Errors));
        Assert.Null(LuaManager.Instance.LuaEnvInstance);
        // The manager has let go of the environment, but its globals can still be read, so it was
        // left open. GameBase was told to dispose all the same.
        Assert.Equal(["Start Demo", "Dispose"], env.Global.Get<string[]>("notes")!);
    }

    /// <summary>
    /// A size is announced for 800 by 400, but not for the tall 400 by 800, nor when the height is
    /// the default.
    /// </summary>
    [Theory]
    [InlineData(800, 400, """{"x":800,"y":400}""")]
    [InlineData(400, 800, null)]
    [InlineData(800, Screen.DefaultHeight, null)]
    public void Announces_a_screen_that_was_unfolded_in_the_background(int width, int height, string? expected)
    {
        // Reads both before the pause, so that the manager is running and the old size is known
        // when the screen changes.
        _ = (LuaManager.Instance, Info.ScreenSize);
        string? completed = null;
        CustomEventListener.AddEventListener("FOLD_SCREEN_CHANGE_COMPLETE", size => completed = size);
        Engine.Engine.SetPaused(true);
        Screen.SetResolution(width, height);
        Engine.Step();

        Engine.Engine.SetPaused(false);
        // Resuming announces nothing by itself; the event comes in the steps that follow.
        Assert.Null(completed);
        Engine.Step(2);

        Assert.Equal(expected, completed);
    }

    [Fact]
    public void Keeps_what_the_host_reports_unless_it_is_malformed()
    {
        _ = LuaManager.Instance;

        // Halves round to the even neighbour: 800.5 becomes 800 and 401.5 becomes 402.
        CustomEventListener.DispatchEvent("FOLD_SCREEN_CHANGE", """{"x":800.5,"y":401.5}""");
        CustomEventListener.DispatchEvent("CommonCallback", "NetState", """{"params":"4G"}""");
        CustomEventListener.DispatchEvent("FOLD_SCREEN_CHANGE", "wide");
        CustomEventListener.DispatchEvent("CommonCallback", "NetState", "{}");
        // Each of the two malformed reports logs one error, and the values received earlier stay
        // in place.
        Engine.StepUntil(() => Engine.Log.Errors.Count == 2);

        Assert.Equal((new Vector2(800, 402), "4G"), (Info.ScreenSize, Info.NetState));
    }

    [Fact]
    public void Lets_scripts_wait_for_frames_time_routines_and_assets()
    {
        rig.Assets.Register("Demo", module => module.Add("Assets/a.txt", "text"));
        // Discards the start-up notes so that only those of the chunk below remain.
        rig.TakeNotes();
        // Half a second takes 30 frames at the engine's default step, and the wait for the end of
        // a frame resumes within that frame. Caching a missing script lets the routine go on,
        // whereas loading a missing asset raises an error that pcall turns into false; the extra
        // parentheses drop the error message.
        rig.Run("""
            local Time, start = Omnir.Time, Omnir.Time.FrameCount
            local runner = Omnir.SceneObject():AddComponent(Lumora.Framework.Scripting.RoutineRunner)
            runner:YieldAndCallback(nil, function() note("callback", Time.FrameCount - start) end)
            async(function()
              await(Omnir.WaitForSeconds(0.5))
              local frame = Time.FrameCount
              await(Omnir.WaitForEndOfFrame())
              note("waited", frame - start, Time.FrameCount - frame)
              await(Lumora.Framework.Scripting.LuaManager.CacheLua("Assets/none.bytes"))
              note(await(Omnir.AssetReference("Assets/a.txt"):LoadAssetAsync()).Text)
              note((pcall(await, Omnir.AssetReference("Assets/none.txt"):LoadAssetAsync())))
              done = true
            end)
            """);

        Engine.StepUntil(() => rig.Run("return done") == "True");

        Assert.Equal("callback 1, waited 30 0, text, false", rig.TakeNotes());
    }

    /// <summary>
    /// Names with a backtick are generic types, which cannot be written as a plain Lua path.
    /// </summary>
    [Fact]
    public void Offers_every_exported_type_under_its_name() => Assert.All(
        LuaBindings.Exports.Names.Where(name => !name.Contains('`')),
        name => Assert.Equal(name, rig.Run($"return tostring({name})")));

    /// <summary>
    /// Reading a member that is not exported raises an error, so has wraps the lookup in pcall. The
    /// parentheses keep just its first result, the success flag.
    /// </summary>
    [Fact]
    public void Leaves_the_excluded_and_hidden_members_out() => Assert.Equal(
        "True False False True False False",
        rig.Run("""
        local function has(owner, name) return (pcall(function() return owner[name] end)) end
        local protocol = Lumora.Modules.Native.NativeProtocol
        local loaders = Lumora.Framework.Assets.AysncLoaderManger.Instance
        return has(protocol, "AddAd"), has(protocol, "ShowNativeAd"), has(protocol, "GetSharedPreferences"),
          has(loaders, "ReleaseLuas"), has(loaders, "RemoveAndReleaseLua"), has(loaders, "NormalizeModulePath")
        """));
}
