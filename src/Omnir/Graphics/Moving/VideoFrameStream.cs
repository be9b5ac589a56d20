using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Omnir;

/// <summary>
/// The frames of a video, decoded by ffmpeg and read by a thread of their own a few ahead of the one on show.
/// </summary>
internal sealed class VideoFrameStream : IDisposable
{
    private const int FramesAhead = 3;

    private readonly Process process;
    private readonly BlockingCollection<byte[]> ready = new(FramesAhead);
    private readonly ConcurrentBag<byte[]> spare = [];
    private readonly CancellationTokenSource stopping = new();
    private readonly Thread reader;
    private readonly StringBuilder errors = new();
    private readonly int frameSize;
    private volatile bool isEnded;
    private int exitCode;

    /// <summary>Starts decoding, bottom row first, as textures hold their pixels.</summary>
    public VideoFrameStream(string path, int width, int height)
    {
        frameSize = width * height * 4;
        process = FfmpegTool.Start(
            "ffmpeg", errors, "-nostdin", "-v", "error", "-i", path, "-an", "-vf", "vflip", "-f", "rawvideo",
            "-pix_fmt", "rgba", "-s", string.Create(CultureInfo.InvariantCulture, $"{width}x{height}"), "pipe:1");
        reader = new Thread(Read) { IsBackground = true, Name = "Video frames" };
        reader.Start();
    }

    /// <summary>Whether every frame has been handed out.</summary>
    public bool IsEnded => isEnded && ready.Count == 0;

    /// <summary>What ffmpeg said when it failed; empty while it runs or after it succeeded.</summary>
    public string Failure
    {
        get
        {
            if (!isEnded || exitCode == 0)
            {
                return "";
            }
            lock (errors)
            {
                return errors.ToString();
            }
        }
    }

    /// <summary>The next frame, if it is decoded already; give it back through <see cref="Recycle"/>.</summary>
    public bool TryTake(out byte[] frame) => ready.TryTake(out frame!);

    /// <summary>Hands back a frame that has been shown, for the reader to fill again.</summary>
    public void Recycle(byte[] frame) => spare.Add(frame);

    /// <summary>Stops the program and waits for the reader to end.</summary>
    public void Dispose()
    {
        stopping.Cancel();
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had ended already.
        }
        reader.Join();
        process.Dispose();
        stopping.Dispose();
    }

    private void Read()
    {
        var output = process.StandardOutput.BaseStream;
        try
        {
            while (!stopping.IsCancellationRequested)
            {
                var frame = spare.TryTake(out var reused) ? reused : new byte[frameSize];
                if (output.ReadAtLeast(frame, frameSize, throwOnEndOfStream: false) < frameSize)
                {
                    break;
                }
                ready.Add(frame, stopping.Token);
            }
        }
        catch (Exception failure) when (failure is OperationCanceledException or IOException)
        {
            // Stopped, or the program went away.
        }
        process.WaitForExit();
        // Read before the flag is raised, so that whoever sees the flag sees the code.
        exitCode = process.ExitCode;
        isEnded = true;
    }
}
