namespace Lumora.Log;

/// <summary>How severe a line is, and as a minimum, which lines are written.</summary>
public enum Level
{
    ALL = 0,
    DEBUG = 1,
    INFO = 2,
    WARN = 3,
    ERROR = 4,
    FATAL = 5,

    /// <summary>Lines for the crash reporter, which reach no log.</summary>
    Bugly = 6,
    OFF = 7,
}
