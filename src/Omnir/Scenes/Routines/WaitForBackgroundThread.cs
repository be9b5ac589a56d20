namespace Omnir;

/// <summary>
/// Awaited, moves the rest of a method onto a pool thread, for work that would hold up the frame; awaiting a wait
/// such as <see cref="WaitForEndOfFrame"/> there brings it back to the main thread.
/// </summary>
public sealed class WaitForBackgroundThread
{
    /// <summary>What <c>await</c> uses.</summary>
    public BackgroundThreadAwaiter GetAwaiter() => default;
}
