namespace Lumora.App;

/// <summary>Lets long work on the main thread give the frame back every 70 ms.</summary>
internal sealed class FrameBudget
{
    private static readonly TimeSpan Slice = TimeSpan.FromMilliseconds(70);

    private long sliceStart = TimeProvider.System.GetTimestamp();

    public async Task YieldIfSpent()
    {
        if (TimeProvider.System.GetElapsedTime(sliceStart) >= Slice)
        {
            await Task.Yield();
            sliceStart = TimeProvider.System.GetTimestamp();
        }
    }
}
