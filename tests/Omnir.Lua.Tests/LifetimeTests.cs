/*
 * Checks how long objects live when the .NET collector and the Lua collector each hold references
 * into the other's heap, and what Dispose does while callbacks are still held. Tests that watch an
 * object die keep just a WeakReference to it and create the object in a separate method, so no
 * local of the test keeps it alive. They then run the collectors and look at IsAlive. Gate serves
 * as the .NET holder of a Lua function, through its Kept member.
 */
using System.Runtime.CompilerServices;

namespace Omnir.Lua.Tests;

public sealed class LifetimeTests : ScriptTests
{
    /// <summary>
    /// The collector is set to start cycles early and each round leaves an Animal as garbage, so
    /// collection keeps running during the loop. The lookup in marks fails if owner.Friend ever
    /// comes back as a different Lua value.
    /// </summary>
    [Fact]
    public void Keeps_one_Lua_value_for_an_object_while_the_collector_runs() => Assert.Equal("True", Run("""
        collectgarbage("incremental", 1, 100, 1)
        local owner = Animal()
        owner.Friend = Animal("friend")
        for _ = 1, 20000 do
          local marks = { [owner.Friend] = true }
          Animal()
          if not marks[owner.Friend] or owner.Friend.Name ~= "friend" then return false end
        end
        return true
        """));

    [Fact]
    public void Frees_on_each_side_what_the_other_has_dropped()
    {
        var animal = ShareBothWays();
        Collect();
        Assert.True(animal.IsAlive);

        Run("animal = nil");
        for (var frame = 0; frame < 1000; frame++)
        {
            Env.Tick();
        }
        Collect();
        Env.FullCollect();

        Assert.False(animal.IsAlive);
        Assert.Equal("nil", Run("return next(watched)"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Stays_open_while_a_callback_is_held(bool strict)
    {
        var gate = new Zoo.Gate();
        Env.StrictDispose = strict;
        Env.Global.Set("gate", gate);
        Run("local pet = Animal('Rex')\ngate.Kept = function() name = pet.Name end");

        var refusal = Record.Exception(Env.Dispose);

        // The callback is written on the second line of its chunk, and a strict refusal ends with
        // that place. Without strictness nothing is thrown, so refusal is null and the comparison
        // yields false. In both cases the callback must still work afterwards.
        Assert.Equal(strict, refusal?.Message.EndsWith("game.lua:2", StringComparison.Ordinal) ?? false);
        Call(gate);
        Assert.Equal("Rex", Run("return name"));
        gate.Kept = null;
        Env.Dispose();
        Assert.True(Env.IsDisposed);
    }

    [Fact]
    public void Closes_when_callbacks_are_held_only_by_objects_of_the_scripts()
    {
        Env.StrictDispose = true;
        // Here the gate itself belongs to the scripts, so no reference from outside the
        // environment leads to the callback and even a strict dispose goes through.
        Run("gate = Zoo.Gate() gate.Kept = function() end");

        Env.Dispose();

        Assert.True(Env.IsDisposed);
    }

    [Fact]
    public void Goes_with_its_last_callback_after_a_refused_dispose_and_calls_nothing_then()
    {
        var gate = new Zoo.Gate();
        var abandoned = Abandon(gate);
        Collect();
        Assert.True(abandoned.IsAlive);

        gate.Kept = null;
        Collect();

        Assert.False(abandoned.IsAlive);
        Assert.Equal(0, gate.Entered);
    }

    [Fact]
    public void Fails_the_callbacks_and_handles_that_outlive_it()
    {
        using var function = Env.Global.Get<LuaFunction>("print")!;
        var callback = function.As<Action>();
        // Lets a script dispose the environment it is running in; the chunk must still finish and
        // return its string.
        Env.Global.Set("close", (Action)Env.Dispose);

        Assert.Equal("still running", Run("close() return 'still running'"));

        Assert.Throws<ObjectDisposedException>(callback);
        Assert.Throws<ObjectDisposedException>(() => function.Call());
        using var other = new LuaEnv(LuaBindings.Exports);
        Assert.Throws<InvalidOperationException>(() => other.Global.Set("stolen", function));
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    // In methods of their own, since a debug build keeps a method's temporaries alive to its end.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Call(Zoo.Gate gate) => gate.Kept!();

    /// <summary>
    /// Leaves gate.Kept holding print when the using block disposes the environment. The finalizer
    /// on last would call into the gate, so a count of zero in Entered shows that it did not run.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Abandon(Zoo.Gate gate)
    {
        using var env = new LuaEnv(LuaBindings.Exports);
        env.Global.Set("gate", gate);
        env.DoString("gate.Kept = print last = setmetatable({}, { __gc = function() gate:Pass(print) end })");
        return new WeakReference(env);
    }

    /// <summary>
    /// The event holds callback, and callback holds watched as an upvalue. Because watched has weak
    /// keys, it keeps neither function nor echoed table alive, and next(watched) gives nil once
    /// both are collected.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference ShareBothWays()
    {
        var animal = new Zoo.Animal();
        Env.Global.Set("animal", animal);
        Run("""
            watched = setmetatable({}, { __mode = "k" })
            local function callback() return watched end
            watched[callback], watched[Keeper.Echo({})] = true, true
            animal.Fed:Add(callback)
            """);
        return new WeakReference(animal);
    }
}
