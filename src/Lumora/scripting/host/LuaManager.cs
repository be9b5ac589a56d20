using Lumora.App;
using Lumora.Framework.Base.Singleton;
using Lumora.Framework.ExtensionMethods;
using Lumora.Log;
using Lumora.Modules.Native;
using Lumora.Modules.SubAppSys;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Scripting;

/// <summary>Owns the Lua environment of the running sub-app: builds it, starts its scripts and disposes it.</summary>
[LuaExport]
public partial class LuaManager : SceneSingleton<LuaManager>
{
    private const string DefaultChunkName = "chunk";
    private const string ErrorFormat = "LUA: {0}\n {1}";

    private static readonly ILog Log = LogManager.GetLogger(typeof(LuaManager));

    private LuaUpdater? updater;

    /// <summary>Whether the first environment has been built and started, so that later launches restart.</summary>
    public static bool IsInit { get; set; }

    /// <summary>The current environment; null between a dispose and the next restart.</summary>
    public LuaEnv? LuaEnvInstance { get; private set; }

    /// <summary>Whether <c>GameBase.Start</c> has run in the current environment.</summary>
    public bool HasGameStart { get; private set; }

    /// <summary>The environment, for those who cannot work without one.</summary>
    internal static LuaEnv RunningEnv =>
        Instance.LuaEnvInstance ?? throw new InvalidOperationException("No Lua environment is running.");

    public static bool GetDebug() => Info.IsDebug;

    /// <summary>The host's folder of hot-fix scripts; empty when it has none.</summary>
    public static string GetHotFixPath() => NativeUtility.GetHotFixPath(3);

    /// <summary>A new environment with the loader chain and the built-in module "cjson".</summary>
    public static LuaEnv CreatLuaEnv()
    {
        var isDebug = Info.IsDebug;
        var env = new LuaEnv(LuaBindings.Exports)
        {
            StrictDispose = isDebug,
            PrintHandler = text => Print(text, isDebug),
            ErrorHandler = LogScriptError,
            IsDestroyed = static value => value is EngineObject { IsDestroyed: true },
        };
        env.AwaitAdapter = awaited => ScriptWaits.Start(env, awaited);
        LoaderChain.Install(env);
        env.AddBuiltIn("cjson", LuaModules.CJson);
        return env;
    }

    public override void Init()
    {
        Restart(null);
        IsInit = true;
    }

    /// <summary>Takes the given environment, or a new one, without running anything in it.</summary>
    [LuaHidden]
    public void InitLuaEnv(LuaEnv? env)
    {
        LuaEnvInstance = env ?? CreatLuaEnv();
        HasGameStart = false;
    }

    /// <summary>Runs the entry scripts, binds the per-frame globals and starts the game if it is not running.</summary>
    public void OnInit()
    {
        InitEventListener();
        Log.Bugly("InitFramework");
        LoadScript("GameEngine.Framework.LuaScripts.Init", "Init");
        Log.Bugly("InitModules");
        LoadScript("GameEngine.Modules.Public.Init", "Init");

        updater = GetComponent<LuaUpdater>() ?? SceneObject.AddComponent<LuaUpdater>();
        Guard(() => updater.Restart(LuaEnvInstance));
        if (!HasGameStart)
        {
            Log.Bugly("StartGame");
            StartGame();
        }
    }

    /// <summary>Starts the scripts afresh in the given environment, or in a new one.</summary>
    public void Restart(LuaEnv? env = null)
    {
        InitLuaEnv(env);
        OnInit();
    }

    public void StartGame()
    {
        LoadScript("GameEngine.Framework.LuaScripts.GameBase", "GameBase");
        SafeDoString($"GameBase.Start({LuaEnv.Quote(SubAppInfo.CurrentModuleKey)})");
        HasGameStart = true;
        ListenToScenes();
    }

    /// <summary>Runs a chunk among the globals; an error is logged and goes no further.</summary>
    public void SafeDoString(string scriptContent, string chunkName = DefaultChunkName) =>
        Guard(() => LuaEnvInstance?.DoString(scriptContent, chunkName));

    [LuaHidden]
    public void LoadScript(string scriptName, string chunkName = DefaultChunkName) =>
        SafeDoString($"require({LuaEnv.Quote(scriptName)})", chunkName);

    /// <summary>Runs a module again, even if it has been required before.</summary>
    public void ReloadScript(string scriptName, string chunkName = DefaultChunkName)
    {
        SafeDoString($"package.loaded[{LuaEnv.Quote(scriptName)}] = nil");
        LoadScript(scriptName, chunkName);
    }

    /// <summary>Runs the entry script of a module that is switched to inside the running environment.</summary>
    public void LoadModule(string moduleKey) =>
        ReloadScript($"MainGame.{moduleKey}.LuaScripts.ModuleInit", "ModuleInit");

    /// <summary>Runs the entry script of the shared components.</summary>
    [LuaHidden]
    public void InitPallex() => LoadScript("MainGame.Component.Core.LuaScripts.CoreInit", "CoreInit");

    /// <summary>Lets the scripts tidy up, and disposes their environment at the end of the frame.</summary>
    public async Task DisposeAsync()
    {
        if (HasGameStart)
        {
            SafeDoString("GameBase.Dispose()");
        }
        updater?.OnDispose();
        updater = null;

        await Routine.Start(RoutineRunner.WaitFor(new WaitForEndOfFrame()));
        Dispose();
        Info.ScreenSize = default;
    }

    /// <summary>Disposes the environment at once, without a word to the scripts.</summary>
    public override void Dispose()
    {
        ClearGameObejctLuaData();
        // The updater's callbacks would hold the environment open.
        updater?.OnDispose();
        try
        {
            LuaEnvInstance?.Dispose();
        }
        catch (InvalidOperationException refusal)
        {
            EngineLog.Error(string.Format(null, ErrorFormat, refusal.Message, refusal.StackTrace));
        }
        LuaEnvInstance = null;
        StopListeningToScenes();
    }

    /// <summary>Releases every table that scripts have hung on objects with <c>GetLuaData</c>.</summary>
    public void ClearGameObejctLuaData() => SceneObjectExtension.DeleteAllLuaData();

    private static void Print(string text, bool isDebug)
    {
        BuglyAgent.PrintLog(LogSeverity.LogInfo, "Bugly-LUA: {0}", text);
        if (isDebug)
        {
            EngineLog.Info("LUA : " + text);
        }
    }

    private static void Guard(Action callScripts)
    {
        try
        {
            callScripts();
        }
        catch (Exception exception)
        {
            LogScriptError(exception);
        }
    }

    private static void LogScriptError(Exception error) =>
        Log.ErrorFormat(ErrorFormat, error.Message, error.StackTrace);
}
