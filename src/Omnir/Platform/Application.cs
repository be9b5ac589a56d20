namespace Omnir;

/// <summary>The running application: its folders, and whether it is in front, paused or about to end.</summary>
public static class Application
{
    public static event Action<bool>? FocusChanged
    {
        add => State.FocusChanged += value;
        remove => State.FocusChanged -= value;
    }

    public static event Action<bool>? PauseChanged
    {
        add => State.PauseChanged += value;
        remove => State.PauseChanged -= value;
    }

    /// <summary>Raised as the engine ends, while every object is still there.</summary>
    public static event Action? Quitting
    {
        add => State.Quitting += value;
        remove => State.Quitting -= value;
    }

    public static string PersistentDataPath => Options.Folders.Persistent;

    public static string TemporaryCachePath => Options.Folders.Cache;

    /// <summary>The installed package's main archive.</summary>
    public static string DataPath => Options.PackagePath;

    /// <summary>The URL of the asset folder inside the installed package.</summary>
    public static string StreamingAssetsPath => $"jar:file://{DataPath}!/assets";

    public static bool IsDebugBuild => Options.IsDebugBuild;

    /// <summary>Whether an author is running unpacked content.</summary>
    public static bool IsDevelopment => Options.IsDevelopment;

    public static bool IsFocused => State.IsFocused;

    /// <summary>While paused, frames are still drawn and host messages arrive, but the game does not run.</summary>
    public static bool IsPaused => State.IsPaused;

    /// <summary>Whether this frame is the last.</summary>
    public static bool IsQuitting => State.ExitCode is not null;

    /// <summary>The frames a second to pace at; 0 or less means 60.</summary>
    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    private static EngineOptions Options => Engine.Current.Options;

    private static ApplicationState State => Engine.Current.State;

    /// <summary>Whether the user lets the app use something.</summary>
    public static bool HasPermission(Permission permission) =>
        DeviceCameraSystem.Current.StateOf(permission) == PermissionState.Granted;

    /// <summary>Asks the user to let the app use something, unless that was answered already.</summary>
    public static PermissionRequest RequestPermission(Permission permission) =>
        DeviceCameraSystem.Current.Request(permission);

    /// <summary>
    /// Paces every frame from now on. Until then the frames of the start run back to back, so that the first screen
    /// waits for no frame's turn; an app that never calls this is paced from its 120th frame.
    /// </summary>
    public static void StartPacing() => State.HasStartedPacing = true;

    /// <summary>Ends the application after this frame.</summary>
    public static void Quit(int exitCode = 0) => State.ExitCode ??= exitCode;

    /// <summary>
    /// Ends the run with what the app cannot go on from, such as a damaged package: the next frame's start throws it
    /// out of <see cref="Engine.Run"/>, in good order. What its consequences log until then is left out, since the
    /// failure says it all. Any thread may call this; the first failure is the one kept.
    /// </summary>
    internal static void Fail(ContentException failure) => State.Fail(failure);
}
