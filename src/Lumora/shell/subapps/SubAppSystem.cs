using Lumora.Log;
using Omnir;

namespace Lumora.SubAppSys;

/// <summary>Creates, starts and unloads sub-apps through three injected roles. Main thread only.</summary>
public static partial class SubAppSystem
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(SubAppSystem));
    private static readonly IOCShell Shell = new();
    private static readonly List<SubApp> Loaded = [];

    /// <summary>Every sub-app that was created and not yet unloaded, oldest first.</summary>
    public static IReadOnlyList<SubApp> LoadedSubApps => Loaded;

    /// <summary>The sub-app that <see cref="TrySwitch"/> made current.</summary>
    public static SubApp? CurrentSubApp { get; set; }

#pragma warning disable CA2201 // Callers tell a missing loader by this type.
    public static ISubAppLoader Loader =>
        Shell.subAppLoader ?? throw new NullReferenceException("请提前设置好SubAppLoader");
#pragma warning restore CA2201

    /// <summary>Hands out the holder of the roles, to be filled before the first sub-app is created.</summary>
    public static void Configure(Action<IOCShell>? action) => action?.Invoke(Shell);

    /// <summary>
    /// Reads and registers a module without starting it. An id that is loaded already is added again.
    /// </summary>
    public static async Task<SubApp?> CreateAsync(string subAppId, SubAppLaunchMode launchMode) => Register(
        Loader.IsAsyncLoader ? await Loader.LoadAsync(subAppId, launchMode) : Loader.Load(subAppId, launchMode));

    public static async Task<SubApp?> CreateAsyncByPath(
        string subAppId, string subAppPath, SubAppLaunchMode launchMode) => Register(Loader.IsAsyncLoader
            ? await Loader.LoadAsyncByPath(subAppId, subAppPath, launchMode)
            : Loader.LoadByPath(subAppId, subAppPath, launchMode));

    /// <summary>Creates and starts a sub-app; null when the loader finds no such module.</summary>
    public static async Task<SubApp?> LaunchAsync(string subAppId, SubAppLaunchMode launchMode)
    {
        var subApp = await CreateAsync(subAppId, launchMode);
        if (subApp is not null)
        {
            await subApp.StartupAsync();
        }
        return subApp;
    }

    public static async Task<SubApp?> LaunchAsyncByPath(string subAppId, string subAppPath, SubAppLaunchMode launchMode)
    {
        Log.Bugly("LaunchAsyncByPath: 111");
        var subApp = await CreateAsyncByPath(subAppId, subAppPath, launchMode);
        Log.Bugly(subApp is null ? "LaunchAsyncByPath: 113" : "LaunchAsyncByPath: 112");
        if (subApp is not null)
        {
            await subApp.StartupAsync();
        }
        Log.Bugly("LaunchAsyncByPath: 222");
        return subApp;
    }

    /// <summary>Launches in the background; a failure is logged.</summary>
    public static void Launch(string subAppId, SubAppLaunchMode launchMode)
    {
        LaunchAndLog().Forget();

        async Task LaunchAndLog()
        {
            try
            {
                await LaunchAsync(subAppId, launchMode);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    /// <summary>Makes a sub-app current. One in single mode unloads the others in that mode, newest first.</summary>
    public static async Task TrySwitch(SubApp subApp)
    {
        ArgumentNullException.ThrowIfNull(subApp);
        if (!Loaded.Contains(subApp))
        {
            throw new InvalidOperationException("当前subapp并不存在与LoadedSubApps列表当初，请排查");
        }
        CurrentSubApp = subApp;
        if (subApp.LaunchMode == SubAppLaunchMode.Multiple)
        {
            return;
        }
        foreach (var other in Loaded.AsEnumerable().Reverse())
        {
            if (other != subApp && other.LaunchMode != SubAppLaunchMode.Multiple && IsSubAppValid(subApp))
            {
                await other.UnloadAsync();
            }
        }
    }

    public static SubApp? GetSubApp(string? subAppId) => Loaded.Find(subApp => subApp.Id == subAppId);

    public static SubApp? GetSubAppByPath(string? subAppPath)
    {
        Log.Bugly($"GetSubAppByPath 33: len: {Loaded.Count}");
        return Loaded.Find(subApp => subApp.LaunchArgs.ResourceRoot == subAppPath);
    }

    public static bool IsSubAppValid(SubApp? subApp) => subApp is { State: < StateValue.Unloaded };

    public static async Task UnloadAsync(SubApp? subApp)
    {
        await Release(subApp);
        Loaded.Remove(subApp!);
    }

    /// <returns>Whether such a sub-app was loaded.</returns>
    public static Task<bool> UnloadAsync(string subAppId) => UnloadFoundAsync(GetSubApp(subAppId));

    public static Task<bool> UnloadAsyncByPath(string subAppPath) => UnloadFoundAsync(GetSubAppByPath(subAppPath));

    /// <summary>Takes a sub-app off the list at once, while its release may still be running.</summary>
    public static void Unload(SubApp? subApp)
    {
        Release(subApp).Forget();
        Loaded.Remove(subApp!);
    }

    /// <returns>Whether such a sub-app was loaded.</returns>
    public static bool Unload(string subAppId) => UnloadFound(GetSubApp(subAppId));

    public static bool UnloadByPath(string subAppPath) => UnloadFound(GetSubAppByPath(subAppPath));

    /// <summary>Unloads every sub-app without waiting for the releases.</summary>
    public static void Clear() => Array.ForEach([.. Loaded], Unload);

    /// <summary>Unloads every sub-app, one after the other.</summary>
    public static async Task ClearAsync()
    {
        foreach (var subApp in Loaded.ToArray())
        {
            await UnloadAsync(subApp);
        }
    }

    internal static Task Preload(SubApp subApp) => Shell.subAppResPreloader?.Preload(subApp) ?? Task.CompletedTask;

    private static Task Release(SubApp? subApp) =>
        (IsSubAppValid(subApp) ? Shell.subAppResPreloader?.UnloadAll(subApp!) : null) ?? Task.CompletedTask;

    private static SubApp? Register(SubApp? subApp)
    {
        if (subApp is not null)
        {
            Loaded.Add(subApp);
        }
        return subApp;
    }

    private static async Task<bool> UnloadFoundAsync(SubApp? subApp)
    {
        await UnloadAsync(subApp);
        return subApp is not null;
    }

    private static bool UnloadFound(SubApp? subApp)
    {
        Unload(subApp);
        return subApp is not null;
    }

    /// <summary>The three roles that a launch procedure fills.</summary>
    public sealed class IOCShell(ISubAppLoader? loader, ISubAppResPreloader? preloader, ISubAppManager? manager)
    {
        public ISubAppLoader? subAppLoader = loader;
        public ISubAppResPreloader? subAppResPreloader = preloader;
        public ISubAppManager? subAppManager = manager;

        public IOCShell() : this(null, null, null)
        {
        }
    }
}
