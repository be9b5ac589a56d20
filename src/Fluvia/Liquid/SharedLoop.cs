using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Fluvia;

/// <summary>
/// Runs a loop in a few parts on the calling thread and on whichever pool threads turn up in time, without
/// allocating. The parts depend only on the length of the loop, never on who runs them nor on how many processors
/// there are, so a part that writes what only it writes gives the same bits on any number of threads.
/// </summary>
internal sealed class SharedLoop(Action<int, int, int> runPart)
{
    /// <summary>With fewer items than this for each part, waking a thread costs more than it saves.</summary>
    private const int ItemsPerPart = 2500;

    /// <summary>The most parts that a loop is cut into, however long.</summary>
    public const int MostParts = 4;

    /// <summary>On a single processor the caller runs every part itself.</summary>
    private static readonly int MostHelpers = Math.Min(Environment.ProcessorCount, MostParts) - 1;

    // The loops of one thread run one at a time, so they can share the threads that help them.
    [ThreadStatic]
    private static Crew? crew;

    private int length;
    private int parts;
    private int unclaimed;
    private int unfinished;

    /// <summary>The number of parts that a loop of this length is cut into.</summary>
    public static int PartsFor(int count) => Math.Clamp(count / ItemsPerPart, 1, MostParts);

    /// <summary>Calls the loop's action with each part's number and range of items.</summary>
    public void Run(int count)
    {
        Offer(count, callerRuns: true);
        Finish();
    }

    /// <summary>
    /// Offers the parts to other threads and returns at once, so that the caller can do other work meanwhile;
    /// <see cref="Finish"/> then runs the parts that nobody took.
    /// </summary>
    public void Begin(int count) => Offer(count, callerRuns: false);

    /// <summary>Runs the parts that are left and waits for those that other threads run.</summary>
    public void Finish()
    {
        RunParts();
        for (var wait = new SpinWait(); Volatile.Read(ref unfinished) > 0;)
        {
            wait.SpinOnce(sleep1Threshold: -1);
        }
    }

    private void Offer(int count, bool callerRuns)
    {
        parts = PartsFor(count);
        (length, unfinished) = (count, parts);

        // Last, because a thread that came too late for the previous run may join this one at any moment.
        Volatile.Write(ref unclaimed, parts);
        if (Math.Min(callerRuns ? parts - 1 : parts, MostHelpers) is > 0 and var wanted)
        {
            (crew ??= new()).Call(this, wanted);
        }
    }

    // Not tiered: with profile data the runtime inlines the part's action here and then runs out of room to inline
    // the small vector methods inside it, which made the parts on pool threads far slower than those on the caller's.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RunParts()
    {
        while (Interlocked.Decrement(ref unclaimed) is >= 0 and var part)
        {
            var size = (length + parts - 1) / parts;
            runPart(part, part * size, Math.Min((part + 1) * size, length));
            Interlocked.Decrement(ref unfinished);
        }
    }

    /// <summary>
    /// Pool threads that help one thread's loops. Each stays a moment after its loop, since the next one follows
    /// soon: it then joins at once, where a thread woken anew would come when most of the parts are taken.
    /// </summary>
    private sealed class Crew : IThreadPoolWorkItem
    {
        private static readonly long StayTicks = Stopwatch.Frequency / 2000;

        private SharedLoop? loop;
        private SharedLoop? earlier;
        private int calls;
        private int members;

        /// <summary>
        /// Offers a loop whose parts are ready to the threads of the crew, and asks for more if too few. The loop
        /// called before stays on offer, since it may still be running meanwhile.
        /// </summary>
        public void Call(SharedLoop next, int wanted)
        {
            Volatile.Write(ref earlier, loop);
            Volatile.Write(ref loop, next);
            Interlocked.Increment(ref calls);
            while (Volatile.Read(ref members) < wanted && Volatile.Read(ref next.unclaimed) > 0)
            {
                Interlocked.Increment(ref members);
                ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Execute()
        {
            var (answered, idleSince) = (0, 0L);
            for (var wait = new SpinWait(); ; wait.SpinOnce(sleep1Threshold: -1))
            {
                if (Volatile.Read(ref calls) is var call && call != answered)
                {
                    answered = call;
                    Volatile.Read(ref earlier)?.RunParts();
                    Volatile.Read(ref loop)!.RunParts();
                    (idleSince, wait) = (Stopwatch.GetTimestamp(), default);
                }
                else if (Stopwatch.GetTimestamp() - idleSince > StayTicks)
                {
                    // A call made while this thread was leaving did not ask for another: it stays for that one.
                    Interlocked.Decrement(ref members);
                    if (Volatile.Read(ref calls) == answered)
                    {
                        return;
                    }
                    Interlocked.Increment(ref members);
                }
            }
        }
    }
}
