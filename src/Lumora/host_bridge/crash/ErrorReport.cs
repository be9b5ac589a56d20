using Omnir;

/// <summary>Knows the errors that are noise, and so are never sent to the crash reporter.</summary>
public static class ErrorReport
{
    private static readonly List<string> Errors =
    [
        "[BuglyAgent] <Log>",
        "[EGL] Unable to acquire context: EGL_BAD_",
        "[EGL] Failed to create window surface: EGL_BAD_",
        "Screen position out of view frustum ",
    ];

    // Tweens that outlive their targets fail in these ways, and do no harm.
    private static readonly (string Message, string Stack)[] ErrorStackTraces =
    [
        ("Object reference not set to an instance of an object", "Omnir.Tween"),
        ("Index was outside the bounds of the array.", "Omnir.TweenManager"),
        ("NullReferenceException", "Omnir.TweenManager"),
    ];

    public static bool IsFilter(string errorInfo, string? stackTrace, LogType type) =>
        type is LogType.Error or LogType.Exception
        && (Errors.Any(errorInfo.Contains)
            || ErrorStackTraces.Any(
                pair => errorInfo.Contains(pair.Message) && stackTrace?.Contains(pair.Stack) == true));

    /// <summary>Treats every error whose message contains this plain text as noise.</summary>
    public static void SetErrorRegularFilter(string value)
    {
        if (!Errors.Contains(value))
        {
            Errors.Add(value);
        }
    }
}
