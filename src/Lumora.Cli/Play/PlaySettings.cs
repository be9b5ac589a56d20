using Lumora.Host;
using Lumora.Packer;
using Omnir;

namespace Lumora.Cli;

/// <summary>What the options of "lumora play" ask for.</summary>
internal sealed record PlaySettings
{
    /// <summary>The pack to run; null in development mode, which runs <see cref="DevelopmentFolder"/>.</summary>
    public required PackFolder? Package { get; init; }

    /// <summary>
    /// Ends when <see cref="Package"/> may be read: it is packed if stale and checked on the pool while the window
    /// opens, and throws a ContentException when it does not read.
    /// </summary>
    public Task PackageReady { get; init; } = Task.CompletedTask;

    /// <summary>The unpacked content folder of development mode.</summary>
    public string? DevelopmentFolder { get; init; }

    public required StorageFolders Folders { get; init; }

    public required (int Width, int Height) Size { get; init; }

    public required HostOptions Host { get; init; }

    public bool IsDebug { get; init; }

    public bool IsHeadless { get; init; }

    public bool IsUncapped { get; init; }

    /// <summary>The number of frames to quit after, if any.</summary>
    public int? Frames { get; init; }

    public string? ScreenshotPath { get; init; }
}
