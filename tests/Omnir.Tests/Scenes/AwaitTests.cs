/*
 * Checks that async code can await engine waits and coroutines, and switch threads on the way.
 * Journey records a line after each await, and engine.Await steps the engine until it ends. The
 * order and content of those lines are the result.
 */
using System.Collections;
using Lumora.Testing;

namespace Omnir.Tests;

public sealed class AwaitTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Awaits_routine_waits_goes_to_a_pool_thread_and_comes_back_to_the_main_one()
    {
        var seen = new List<string>();
        engine.Await(Journey(seen));

        Assert.Equal(["waited 1", "routine True", "pool True", "main True", "failed Broken"], seen);
        // The exception of the broken routine reaches the code that awaits it and is also logged,
        // once.
        Assert.Single(engine.Log.Errors);

        async Task Journey(List<string> seen)
        {
            var start = Time.Now;
            await new WaitForSeconds(1);
            // The wait ends on the first frame past one second, so the time is rounded.
            seen.Add(FormattableString.Invariant($"waited {Math.Round(Time.Now - start)}"));
            var frame = Time.FrameCount;
            await Frames(3);
            seen.Add($"routine {Time.FrameCount - frame >= 3}");

            await new WaitForBackgroundThread();
            seen.Add($"pool {Thread.CurrentThread.IsThreadPoolThread && !Engine.Current.IsMainThread}");
            // An end of frame belongs to the main thread, so awaiting it from the pool leads back
            // there.
            await new WaitForEndOfFrame();
            seen.Add($"main {Engine.Current.IsMainThread}");
            try
            {
                await Broken();
            }
            catch (InvalidOperationException failure)
            {
                seen.Add($"failed {failure.Message}");
            }
        }

        static IEnumerator Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                yield return null;
            }
        }

        static IEnumerator Broken()
        {
            yield return null;
            throw new InvalidOperationException("Broken");
        }
    }
}
