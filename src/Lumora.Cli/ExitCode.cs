using Omnir;

namespace Lumora.Cli;

/// <summary>What the program tells its caller.</summary>
internal static class ExitCode
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int WrongArguments = 2;

    /// <summary>
    /// Whether an exception is about the user's machine or files, so that its message says all there is to say.
    /// </summary>
    public static bool IsPlainFailure(Exception failure) =>
        failure is GraphicsException or ContentException or IOException or UnauthorizedAccessException;
}
