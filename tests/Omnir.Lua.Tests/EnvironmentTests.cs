/*
 * Tests the script environment as a host uses it: scopes for chunks, module loaders, printing,
 * quoting and waiting for tasks. ScriptTests supplies Env and the Run helper, whose answer is
 * compared as text with the results separated by spaces. Loaders and handlers are set on Env
 * before the script that relies on them runs. A script that waits moves on only when the test
 * calls Env.Tick.
 */
using System.Text;
using CsCheck;

namespace Omnir.Lua.Tests;

public sealed class EnvironmentTests : ScriptTests
{
    [Fact]
    public void Runs_a_chunk_inside_a_table_that_sees_the_globals_through_its_metatable()
    {
        using var scope = Env.NewTable();
        using var metatable = Env.NewTable();
        // Names missing from the scope are looked up in the globals, while assignments stay in the
        // scope. So math.max is found, and "own" never reaches Env.Global.
        metatable.Set("__index", Env.Global);
        scope.SetMetatable(metatable);
        scope.Set("speed", 2);

        Assert.Equal([3, null, "x"], Env.DoString("own = math.max(speed, 3) return own, nil, 'x'", "chunk", scope));
        Assert.Equal(3f, scope.Get<float>("own"));
        Assert.Null(Env.Global.Get<object>("own"));
        Assert.Equal("1", scope.Get<Func<int, string>>("tostring")!(1));
        // The value is the number 3, and asking for it as a table is an error, not null.
        Assert.Throws<LuaException>(() => scope.Get<LuaTable>("own"));
    }

    [Fact]
    public void Asks_loaders_in_order_and_names_the_chunk_after_the_path()
    {
        // Null passes the request to the next loader, but an exception ends the search. Otherwise
        // the last loader would have answered for "broken".
        Env.AddLoader((ref name) => name == "broken" ? throw new IOException("disk on fire") : null);
        Env.AddLoader((ref name) =>
        {
            var source = name switch { "game" => "return debug.getinfo(1).source", "typo" => "\n=", _ => null };
            // The name is changed even when nothing is found. The last loader still receives
            // "other", so a loader's new name counts only if it returns source.
            name = $"scripts/{name}.lua";
            return source is null ? null : Encoding.UTF8.GetBytes(source);
        });
        Env.AddLoader((ref name) => name == "missing" ? null : Encoding.UTF8.GetBytes($"return 'last {name}'"));

        // The inner parentheses keep one value, since require may also return the loader's data.
        Assert.Equal("@scripts/game.lua last other", Run("return require('game'), (require('other'))"));
        Assert.Contains("disk on fire", Assert.Throws<LuaException>(() => Run("require('broken')")).Message);
        Assert.StartsWith("scripts/typo.lua:2:", Assert.Throws<LuaException>(() => Run("require('typo')")).Message);
        Assert.Contains("'missing' not found", Assert.Throws<LuaException>(() => Run("require('missing')")).Message);
    }

    [Fact]
    public void Offers_the_native_json_module()
    {
        Env.AddBuiltIn("cjson", LuaModules.CJson);

        Assert.Equal("""{"a":[1,2]} False""", Run("""
            local json = require("cjson")
            return json.encode(json.decode('{ "a": [1, 2] }')), (pcall(json.decode, "{"))
            """));
    }

    [Fact]
    public void Hands_each_print_to_the_handler_as_one_line()
    {
        var lines = new List<string>();
        Env.PrintHandler = lines.Add;

        // The last nil must not be lost, and a print without arguments still gives one empty line.
        Run("print('a', nil, 1.5, Point(1, 2), nil) print()");

        Assert.Equal(["a\tnil\t1.5\t(1, 2)\tnil", ""], lines);
    }

    /// <summary>
    /// Mixes quotes, backslashes and control characters with digits, since a digit after a decimal
    /// escape such as \0 could be read as part of it. One thread is used because the samples share
    /// one Env.
    /// </summary>
    [Fact]
    public void Reads_any_quoted_text_back_unchanged() => Gen.String[Gen.Char["'\"\\\n\r\0]1x-é "], 0, 12].Sample(
        text => Assert.Equal([text, text], Env.DoString($"return {LuaEnv.Quote(text)}, {LuaEnv.Quote(text, '"')}")),
        threads: 1);

    [Fact]
    public void Resumes_a_waiting_script_on_the_tick_after_its_task_ends()
    {
        var (answer, failure) = (new TaskCompletionSource<int>(), new TaskCompletionSource());
        Env.Global.Set("answer", answer.Task);
        Env.Global.Set("failure", failure.Task);
        // Turns a Dog into a task. Null means that the adapter has nothing to offer, and the tasks
        // are awaited as they are.
        Env.AwaitAdapter = awaited => awaited is Zoo.Dog ? Task.FromResult("adapted") : null;
        Run("""
            log = ""
            async(function()
              log = await(Dog())
              local number = await(answer)
              log = log .. number
              await()
              log = log .. "!"
              await(failure)
            end)
            """);

        // The adapted task is complete from the start, yet the script resumes only on a tick.
        Assert.Equal("adapted", AfterTick());
        answer.SetResult(42);
        // This tick appends 42 and reaches the empty await, which waits for exactly one more tick
        // before "!" is added.
        Assert.Equal("adapted42", AfterTick());
        Assert.Equal("adapted42!", AfterTick());
        failure.SetException(new IOException("lost"));
        AfterTick();
        // Nobody calls the resumed coroutine from a script, so its error arrives in Reported, with
        // the line of the await that failed.
        Assert.Equal("game.lua:8: lost", Assert.Single(Reported).Message);
        Assert.Contains("needs a coroutine", Assert.Throws<LuaException>(() => Run("await(answer)")).Message);

        string AfterTick()
        {
            Env.Tick();
            return Run("return log");
        }
    }
}
