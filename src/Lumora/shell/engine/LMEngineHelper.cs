using Lumora.Framework.Utilities;
using GameEngine.Framework;
using Lumora.Framework.Base.Singleton;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Omnir.Lua;

namespace Lumora.App;

/// <summary>Hands the host's game commands to the installed listener, and reports status codes to the host.</summary>
[LuaExport]
public sealed class LMEngineHelper : Singleton<LMEngineHelper>
{
    /// <summary>The group of the host's commands.</summary>
    public const string CommandGroup = "CommonAction";

    /// <summary>The group of the host's news.</summary>
    public const string CallbackGroup = "CommonCallback";

    private static readonly ILog Log = LogManager.GetLogger(typeof(LMEngineHelper));

    private IEngineListener? engineListener;

    /// <summary>The listener that start-up installed.</summary>
    [LuaHidden]
    public IEngineListener? EngineListener
    {
        get => engineListener;
        set => engineListener = value;
    }

    /// <summary>Subscribes the four commands, as their only core listener.</summary>
    public override bool Init()
    {
        Log.Info("Init");
        (string Name, Action<string?> Handler)[] commands =
        [
            ("LoadGame", OnLoadGame), ("StartGame", OnStartGame),
            ("ExitGame", OnExitGame), ("WillPauseGame", OnWillPauseGame),
        ];
        foreach (var (name, _) in commands)
        {
            CustomEventListener.RemoveCoreEventListener(CommandGroup, name);
        }
        foreach (var (name, handler) in commands)
        {
            CustomEventListener.AddCoreEventListener(CommandGroup, name, handler);
        }
        return true;
    }

    /// <summary>Does nothing: the subscriptions last for the process.</summary>
    public static void Dispose()
    {
    }

    /// <summary>Sets what starts the launch phase.</summary>
    [LuaHidden]
    public void BindLaunchAction(Action action) => Listener.LaunchAction = action;

    /// <summary>Replaces the listener.</summary>
    [LuaHidden]
    public void SetGameLauncher(IEngineListener listener) => engineListener = listener;

    /// <summary>Runs once the pre-launch phase is through.</summary>
    public void OnPostPreLaunch()
    {
        Log.Debug("OnAwake");
        Listener.OnPostPreLaunch();
    }

    /// <summary>Runs once the launch sequence has ended.</summary>
    public void OnPostLaunch()
    {
        Log.Debug("OnPostAwake");
        Listener.OnPostLaunch();
    }

    /// <summary>Renews what a module switch dropped.</summary>
    public void OnReset()
    {
        Log.Info("OnReset");
        Listener.OnReset();
    }

    /// <summary>Reports <see cref="GameStatus.EngineStart"/>.</summary>
    public void EngineStart() => Report(GameStatus.EngineStart);

    /// <summary>Reports <see cref="GameStatus.GameLoaded"/>.</summary>
    public void GameLoaded() => Report(GameStatus.GameLoaded);

    /// <summary>Reports <see cref="GameStatus.GameStart"/>.</summary>
    public void GameStart() => Report(GameStatus.GameStart);

    /// <summary>Reports <see cref="GameStatus.GameExit"/>.</summary>
    public void GameExit() => Report(GameStatus.GameExit);

    /// <summary>Reports <see cref="GameStatus.GameCompleted"/>.</summary>
    public void GameCompleted() => Report(GameStatus.GameCompleted);

    /// <summary>Reports <see cref="GameStatus.GameCompletedNExit"/>.</summary>
    public void GameCompletedNExit() => Report(GameStatus.GameCompletedNExit);

    /// <summary>Reports <see cref="GameStatus.GamePause"/>.</summary>
    public void GamePause() => Report(GameStatus.GamePause);

    /// <summary>Reports <see cref="GameStatus.GameAllowPause"/>.</summary>
    public void GameAllowPause() => Report(GameStatus.GameAllowPause);

    /// <summary>Reports <see cref="GameStatus.ExitSuccess"/>.</summary>
    public void ExitSuccess() => Report(GameStatus.ExitSuccess);

    /// <summary>Reports <see cref="GameStatus.Error"/>.</summary>
    public void Error() => Report(GameStatus.Error);

    /// <summary>Reports <see cref="GameStatus.PackError"/>.</summary>
    public void PackError() => Report(GameStatus.PackError);

    /// <summary>A developer's aid: launches the configured module in bundle mode without entering it.</summary>
    public void Test()
    {
        if (Global.isBundle)
        {
            SubAppSys.SubAppSystem.Launch(LMEngineUtility.ModuleId, SubAppSys.SubAppLaunchMode.Single);
        }
    }

    private IEngineListener Listener =>
        engineListener ?? throw new InvalidOperationException("No engine listener has been installed.");

    private static void Report(GameStatus status)
    {
        Log.Bugly("GameStatus:" + status);
        GameUtility.GameStatus(status);
    }

    private void OnLoadGame(string? data) => Forward("LoadGame", data, Listener.OnLoadGame);

    private void OnStartGame(string? data) => Forward("StartGame", data, Listener.OnStartGame);

    private void OnExitGame(string? data) => Forward("ExitGame", data, Listener.OnExitGame);

    private void OnWillPauseGame(string? data) => Forward("WillPauseGame", data, Listener.OnWillPauseGame);

    private static void Forward(string command, string? data, Action<string?> handle)
    {
        Log.Bugly(command + ":" + data);
        handle(data);
    }
}
