/*
 * Times calls between Lua and C# as a multiple of a Lua loop over math.max, with 20,000 calls in
 * each run. Loop turns a statement into such a Lua loop and returns it as a delegate for Measure;
 * one case goes the other way and calls a Lua function from C#. The cases share one environment,
 * which stays open until the last is measured and is closed before fresh ones are timed.
 */
using Lumora.Testing;
using Omnir;
using Omnir.Lua;

namespace Lumora.Benchmarks;

/// <summary>What it costs to cross between Lua and C#, against a call of one of Lua's own functions.</summary>
internal sealed class LuaBenchmark : IBenchmark
{
    private const int Calls = 20_000;
    private const int Runs = 101;
    /// <summary>
    /// Turns a run's milliseconds into nanoseconds per call: 1,000,000 / 20,000 = 50, so a run of 2
    /// ms means 100 ns a call.
    /// </summary>
    private const double NanosecondsPerCall = 1e6 / Calls;

    public string Name => "lua";

    public IEnumerable<Figure> Run()
    {
        using var engine = new TestEngine();
        var env = new LuaEnv(LuaBindings.Exports);
        env.IsDestroyed = value => value is EngineObject { IsDestroyed: true };
        var reference = Loop(env, "x = math.max(a, b)");
        var function = ((LuaFunction)env.DoString("return function(a, b) end")[0]!).As<Action<float, float>>();
        (string Name, Action Subject, double Limit)[] cases =
        [
            ("static call with two numbers", Loop(env, "x = Maths.Approximately(a, b)"), 2.5),
            ("instance call with two numbers", Loop(env, "list:RemoveRange(0, 0)"), 2.5),
            ("property read", Loop(env, "x = ball.Layer"), 2.5),
            ("property write", Loop(env, "ball.Layer = 1"), 2.5),
            ("C# call of a Lua function", () => CallRepeatedly(function), 2.5),
            ("vector property read", Loop(env, "x = transform.LocalPosition"), 5),
        ];

        Measure.WarmUp(reference);
        foreach (var (name, subject, limit) in cases)
        {
            Measure.WarmUp(subject);
            var (time, referenceTime) = Measure.ByTurns(Runs, subject, reference);
            yield return Figure.Ratio(name, time * NanosecondsPerCall, referenceTime * NanosecondsPerCall, "ns", limit);
            // One run is already 20,000 calls, so the limit of 0 holds for all of them together.
            yield return Figure.AtMost($"{name}, managed memory", Measure.AllocatedBytes(1, subject), "bytes", 0);
        }
        env.Close();

        Measure.WarmUp(OpenAndClose);
        yield return Figure.AtMost("fresh environment", Measure.MedianMilliseconds(Runs, OpenAndClose), "ms", 1);
    }

    /// <summary>
    /// The objects are looked up once, outside the returned function, so the timed loop reads them
    /// as locals.
    /// </summary>
    private static Action Loop(LuaEnv env, string statement) => ((LuaFunction)env.DoString($"""
        local ball = Omnir.SceneObject("ball")
        local Maths, transform, list = Omnir.Maths, ball.Transform, System.Collections.Generic.List_Int32()
        return function()
          local a, b, x = 1.5, 2.5
          for _ = 1, {Calls} do {statement} end
        end
        """)[0]!).As<Action>();

    private static void CallRepeatedly(Action<float, float> function)
    {
        for (var call = 0; call < Calls; call++)
        {
            function(1.5f, 2.5f);
        }
    }

    private static void OpenAndClose() => new LuaEnv(LuaBindings.Exports).Dispose();
}
