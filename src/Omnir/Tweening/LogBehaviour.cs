namespace Omnir;

/// <summary>How much the tweens write to the log.</summary>
public enum LogBehaviour
{
    /// <summary>Errors and warnings.</summary>
    Default,

    /// <summary>Also a line about the settings in force.</summary>
    Verbose,

    ErrorsOnly,
}
