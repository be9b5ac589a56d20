/*
 * Drives SubAppInfo's switch turn directly, without loading a module. BeginSwitchWhenFreeAsync
 * takes the turn or waits for it, and each turn must be given back with EndSwitch before the next
 * waiter can start. The Load methods, in contrast, give up at once while a turn is held. The turn
 * and the module fields are static, so Dispose has to release them for the next test.
 */
using Lumora.Modules.SubAppSys;
using Lumora.Testing;

namespace Lumora.Tests.Shell;

/// <summary>One module switch at a time: the host's roads wait their turn, and the scripts' are dropped.</summary>
public sealed class ModuleSwitchTurnTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose()
    {
        // A test may leave a turn held, and a test that fails midway may leave waiters too, so one
        // EndSwitch need not be enough.
        while (SubAppInfo.IsSwitching)
        {
            SubAppInfo.EndSwitch();
        }
        (SubAppInfo.CurrentModuleKey, SubAppInfo.CurrentModulePath) = ("", "");
        engine.Dispose();
    }

    [Fact]
    public void Waiting_roads_take_their_turns_in_order_once_the_running_switch_ends()
    {
        var began = new List<string>();
        var first = TakeTurn("first");
        var second = TakeTurn("second");
        var third = TakeTurn("third");
        engine.Step(3);

        // Nothing ran, so the first began at once; the others wait however many frames pass.
        Assert.True(first.IsCompleted);
        Assert.Equal(["first"], began);

        SubAppInfo.EndSwitch();
        engine.StepUntil(() => began.Count == 2);
        // The extra frames give the third waiter the chance to start too early; it must stay
        // behind the second, which still holds the turn.
        engine.Step(3);
        Assert.Equal(["first", "second"], began);
        Assert.True(SubAppInfo.IsSwitching);

        SubAppInfo.EndSwitch();
        engine.Await(third);
        Assert.Equal(["first", "second", "third"], began);
        // Three turns were taken, so this third EndSwitch is the one that leaves nothing
        // switching.
        SubAppInfo.EndSwitch();
        Assert.False(SubAppInfo.IsSwitching);
        Assert.True(second.IsCompleted);

        // Notes its name only once the turn is its own, and leaves ending the turn to the test
        // body.
        async Task TakeTurn(string name)
        {
            await SubAppInfo.BeginSwitchWhenFreeAsync();
            began.Add(name);
        }
    }

    [Fact]
    public void A_switch_that_scripts_ask_for_while_another_runs_changes_nothing_that_the_running_one_reads()
    {
        // Takes the turn and keeps it, so the calls below meet a running switch.
        engine.Await(SubAppInfo.BeginSwitchWhenFreeAsync());
        (SubAppInfo.NextModuleKey, SubAppInfo.NextModulePath, SubAppInfo.EntryScene) =
            ("Running", "/running", "Running.scene");
        (SubAppInfo.CurrentModuleKey, SubAppInfo.CurrentModulePath) = ("Current", "/current");

        SubAppInfo.LoadModuleAsync("Other", "Other.scene");
        SubAppInfo.LoadModuleReLuaEnvAsync("Other", "Other.scene");
        SubAppInfo.LoadModuleAsyncByPath("Other", "/other", "Other.scene");
        // The awaitable forms complete although their request is dropped, so callers do not hang;
        // LoadModuleNoTransitionAsync reports the drop by returning false.
        engine.Await(SubAppInfo.LoadModuleWithDisReLuaEnv([], []));
        Assert.False(engine.Await(SubAppInfo.LoadModuleNoTransitionAsync("Other", "/other")));
        engine.Step(3);

        // Had a dropped call written its arguments before checking the turn, "Other" would show up
        // here and the running switch would load the wrong module.
        Assert.Equal(
            ("Running", "/running", "Running.scene"),
            (SubAppInfo.NextModuleKey, SubAppInfo.NextModulePath, SubAppInfo.EntryScene));
        Assert.Equal(("Current", "/current"), (SubAppInfo.CurrentModuleKey, SubAppInfo.CurrentModulePath));
        Assert.True(SubAppInfo.IsSwitching);
    }
}
