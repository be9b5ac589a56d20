namespace Lumora.Log;

/// <summary>The source of the lines that go to the crash reporter.</summary>
public interface IBugleLog
{
    /// <summary>Raised for each line of <see cref="Level.Bugly"/>, on the thread that logs it.</summary>
    event BuglyLogCallback? BuglyMessageReceived;
}
