using System.Runtime.InteropServices;
using Omnir;

namespace Lumora.Cli;

/// <summary>
/// Quits in good order after the last frame asked for, or on a signal, and keeps that frame's picture.
/// </summary>
internal sealed class PlayEnding(PlaySettings settings)
{
    private volatile bool isSignalled;
    private Texture2D? lastFrame;

    /// <summary>Runs on a thread of its own. A second signal is let through, to end an app that hangs.</summary>
    public void OnSignal(PosixSignalContext signal) => (signal.Cancel, isSignalled) = (!isSignalled, true);

    public void OnFrameFinished()
    {
        if (isSignalled || Time.FrameCount >= settings.Frames)
        {
            Application.Quit(ExitCode.Success);
        }
        if (Application.IsQuitting && settings.ScreenshotPath is not null)
        {
            lastFrame = Screen.Capture();
        }
    }

    /// <exception cref="IOException">The file cannot be written.</exception>
    public void SaveScreenshot()
    {
        if (lastFrame is null || settings.ScreenshotPath is not { } path)
        {
            return;
        }
        try
        {
            AtomicFile.Replace(path, lastFrame.EncodeToPng());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new IOException(
                $"Cannot write \"{path}\". Give --screenshot a file in a folder that you may write to.");
        }
    }
}
