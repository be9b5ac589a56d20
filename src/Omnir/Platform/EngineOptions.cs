namespace Omnir;

/// <summary>Everything that the engine is handed from outside.</summary>
public sealed record EngineOptions
{
    public required StorageFolders Folders { get; init; }

    /// <summary>The full path of the installed package's main archive.</summary>
    public string PackagePath { get; init; } = "";

    public IClock Clock { get; init; } = new SystemClock();

    /// <summary>
    /// Where to draw. Without one the engine runs all the same, but draws nothing. The caller closes it.
    /// </summary>
    public IWindow? Window { get; init; }

    /// <summary>Where to play. Without one, sounds are silent but take their time.</summary>
    public ISoundDevice? SoundDevice { get; init; }

    public IHost? Host { get; init; }

    /// <summary>The device's cameras. Without them, the app sees no camera and is never granted one.</summary>
    public ICameraDevices? CameraDevices { get; init; }

    public bool IsDebugBuild { get; init; }

    /// <summary>Whether an author is running unpacked content, which also has gizmos drawn.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>Runs frames back to back instead of at the target frame rate.</summary>
    public bool IsUncapped { get; init; }
}
