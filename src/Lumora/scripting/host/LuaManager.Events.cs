using Lumora.App;
using Lumora.Modules.Audio;
using Lumora.Modules.EventListener;
using Lumora.Modules.EventListener.Consts;
using Lumora.Modules.SubAppSys;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

// What the engine and the host tell the scripts.
public partial class LuaManager
{
    private const string NetStateEvent = "NetState";
    private const string FoldEvent = "FOLD_SCREEN_CHANGE";
    private const string FoldCompleteEvent = "FOLD_SCREEN_CHANGE_COMPLETE";
    private const float SizeTolerance = 0.1f;

    private string lastSceneName = "NULL";

    public delegate void OnSceneLoadedDelegate(Scene scene, LoadSceneMode mode);

    public delegate void OnSceneUnloadedDelegate(Scene scene);

    public delegate void OnActiveSceneChangedDelegate(Scene current, Scene next);

    public delegate void OnApplicationFocusDelegate(bool hasFocus);

    public delegate void OnApplicationPauseDelegate(bool isPaused);

    private bool IsGameRunning => HasGameStart && LuaEnvInstance is not null;

    protected override void Update()
    {
        LuaEnvInstance?.Tick();
        if (Input.GetKeyDown(KeyCode.Escape) && HasGameStart)
        {
            SafeDoString("GameBase.OnKeypadTapped()");
        }
    }

    protected override void OnApplicationFocus(bool hasFocus) =>
        Forward<OnApplicationFocusDelegate>(nameof(OnApplicationFocus), tell => tell(hasFocus));

    protected override void OnApplicationPause(bool isPaused)
    {
        var lacksGameBase = !Forward<OnApplicationPauseDelegate>(nameof(OnApplicationPause), tell => tell(isPaused));
        if (!isPaused && !lacksGameBase)
        {
            SendFoldScreenChange();
        }
    }

    protected override void OnApplicationQuit()
    {
        Global.ErrorLogger?.Dispose();
        if (IsGameRunning)
        {
            SafeDoString("GameBase.OnApplicationQuit()");
            HasGameStart = false;
        }
    }

    // Leaving a sub-app empties the event groups, so every start renews its listeners.
    private static void InitEventListener()
    {
        Renew(EventCategory.CommonCallback, NetStateEvent, OnNetState);
        Renew(EventGroup.Local, FoldEvent, size => OnFoldScreenChange(size).Forget());
        AudioManager.Instance?.GameSoundSettingListener();

        static void Renew(string group, string eventName, Action<string?> listener)
        {
            CustomEventListener.RemoveCoreEventListener(group, eventName);
            CustomEventListener.AddCoreEventListener(group, eventName, listener);
        }
    }

    private static void OnNetState(string? payload)
    {
        Info.NetState = LMJson.Deserialize(payload)?.AsDictionary()?.GetValueOrDefault("params")?.AsString()
            ?? throw new FormatException($"The network state has no \"params\": {payload}");
        Log.Debug("GetNetworkType change: " + Info.NetState);
    }

    // A device may have been folded or unfolded while the app was in the background.
    private static void SendFoldScreenChange()
    {
        var (known, actual) = (Info.ScreenSize, new Vector2(Screen.Width, Screen.Height));
        if (actual.X > actual.Y
            && MathF.Abs(known.X - actual.X) > SizeTolerance
            && MathF.Abs(known.Y - actual.Y) > SizeTolerance)
        {
            Info.ScreenSize = actual;
            CustomEventListener.DispatchEvent(FoldEvent, ScreenSizeAsJson());
        }
    }

    private static async Task OnFoldScreenChange(string? payload)
    {
        var size = LMJson.Deserialize(payload)?.To(typeof(Vector2)) as Vector2?
            ?? throw new FormatException($"The screen size is not a vector: {payload}");
        Info.ScreenSize = new Vector2(MathF.Round(size.X), MathF.Round(size.Y));
        await Routine.Start(RoutineRunner.WaitFor(null));
        CustomEventListener.DispatchEvent(EventGroup.Local, FoldCompleteEvent, ScreenSizeAsJson());
    }

    private static string ScreenSizeAsJson() =>
        FormattableString.Invariant($"{{\"x\":{Info.ScreenSize.X},\"y\":{Info.ScreenSize.Y}}}");

    private void ListenToScenes()
    {
        StopListeningToScenes();
        Scenes.Loaded += OnSceneLoaded;
        Scenes.Unloaded += OnSceneUnloaded;
        Scenes.ActiveChanged += OnActiveSceneChanged;
    }

    private void StopListeningToScenes()
    {
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Unloaded -= OnSceneUnloaded;
        Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (IsGameRunning)
        {
            lastSceneName = scene.Name;
            Forward<OnSceneLoadedDelegate>(nameof(OnSceneLoaded), tell => tell(scene, mode));
        }
    }

    private void OnSceneUnloaded(Scene scene)
    {
        Forward<OnSceneUnloadedDelegate>(nameof(OnSceneUnloaded), tell => tell(scene));
        LuaEnvInstance?.FullCollect();
    }

    private void OnActiveSceneChanged(Scene current, Scene next)
    {
        BuglyUtility.SetSceneTag($"{SubAppInfo.CurrentModuleKey}:{lastSceneName}-{next.Name}");
        Forward<OnActiveSceneChangedDelegate>(nameof(OnActiveSceneChanged), tell => tell(current, next));
    }

    /// <summary>
    /// Calls a function of <c>GameBase</c> if there is one; false when a running game lacks the table.
    /// </summary>
    private bool Forward<TCallback>(string function, Action<TCallback> call)
        where TCallback : Delegate
    {
        var hasGameBase = true;
        if (IsGameRunning)
        {
            Guard(() =>
            {
                using var gameBase = LuaEnvInstance!.Global.Get<LuaTable>("GameBase");
                hasGameBase = gameBase is not null;
                if (gameBase?.Get<TCallback>(function) is { } callback)
                {
                    call(callback);
                }
            });
        }
        return hasGameBase;
    }
}
