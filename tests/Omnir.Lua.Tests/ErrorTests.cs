/*
 * Tests that errors crossing between Lua and C# keep their details and unwind the managed frames
 * in between. Scripts call through Gate.Pass, which counts entries and, in a finally block, exits,
 * so equal counts mean that no frame was skipped. Errors raised under Run arrive as a
 * LuaException, while those from finalizers are collected in Reported.
 */
namespace Omnir.Lua.Tests;

public sealed class ErrorTests : ScriptTests
{
    [Fact]
    public void Brings_the_traceback_and_the_managed_cause_across_several_crossings()
    {
        var error = Assert.Throws<LuaException>(() => Run("""
            function innermost() Keeper.Throw("deep") end
            Zoo.Gate():Pass(function() innermost() end)
            """));

        // The error passes through Gate.Pass on its way out, yet the message names only the
        // innermost call and its line.
        Assert.Equal("game.lua:1: Zoo.Keeper.Throw failed with InvalidOperationException: deep", error.Message);
        Assert.Contains("game.lua:1: in function 'innermost'", error.StackTrace);
        Assert.IsType<InvalidOperationException>(error.InnerException);
    }

    /// <summary>
    /// The rows cover recursion through managed calls, through coroutines and in Lua alone, a yield
    /// across a managed frame, an error whose __tostring raises another, and a table that contains
    /// itself.
    /// </summary>
    [Theory]
    [InlineData("local function again() gate:Pass(again) end again()")]
    [InlineData("local function again() gate:Pass(coroutine.wrap(again)) end again()")]
    [InlineData("""
        local function dive(n) if n > 0 then coroutine.wrap(dive)(n - 1) else gate:Pass(function() dive(40) end) end end
        dive(0)
        """)]
    [InlineData("local function again() return 1 + again() end gate:Pass(again)")]
    [InlineData("coroutine.wrap(function() gate:Pass(coroutine.yield) end)()")]
    [InlineData("gate:Pass(function() error(setmetatable({}, { __tostring = error })) end)")]
    [InlineData("local t = {} t[1] = t gate:Pass(function() Keeper.Count({ a = t }) end)")]
    public void Survives_endless_recursion_and_unruly_errors(string chunk)
    {
        var gate = new Zoo.Gate();
        Env.Global.Set("gate", gate);

        Assert.Throws<LuaException>(() => Run(chunk));

        // Without this check, a script that failed before reaching the gate would pass with both
        // counts at zero.
        Assert.NotEqual(0, gate.Entered);
        Assert.Equal(gate.Entered, gate.Left);
        // A plain call shows that the environment still works after the failure.
        Assert.Equal("6", Run("return Keeper.Sum(1, 2, 3)"));
    }

    [Fact]
    public void Skips_no_finally_in_thousands_of_errors_under_forced_collection()
    {
        var gate = new Zoo.Gate();
        Env.Global.Set("gate", gate);

        // The ways raise errors in plain calls, coroutines, metamethods, a closing variable and a
        // sort callback. A low pause keeps Lua's collector busy, and the managed one is forced
        // every 50 rounds. The final collectgarbage runs the finalizers still due before the
        // counts are read.
        var caught = Run("""
            collectgarbage("incremental", 1, 1000, 1)
            local function throw() gate:Pass(function() Keeper.Throw("x" .. tostring(Point(1, 2))) end) end
            local ways = {
              throw,
              function() gate:Pass(function() error({}) end) end,
              function() gate:Pass(function() Animal():Feed() end) end,
              function() coroutine.wrap(throw)() end,
              function() return setmetatable({}, { __index = throw }).field end,
              function() local _ <close> = setmetatable({}, { __close = throw }) end,
              function() table.sort({ 1, 2 }, throw) end,
            }
            local caught = 0
            for round = 1, 500 do
              for _, way in ipairs(ways) do
                if not pcall(way) then caught = caught + 1 end
              end
              setmetatable({}, { __gc = throw })
              if round % 50 == 0 then System.GC.Collect() end
            end
            collectgarbage()
            return caught
            """);

        // Seven ways in 500 rounds, each failing inside its pcall.
        Assert.Equal("3500", caught);
        // Each round passes the gate seven times through the ways and once through the finalizer:
        // 8 times 500.
        Assert.Equal((4000, 4000), (gate.Entered, gate.Left));
        // An error in a finalizer has no pcall to return to, so the 500 of them are reported
        // instead.
        Assert.Equal(500, Reported.Count);
    }
}
