using Lumora.Framework.Assets;
using Lumora.Framework.Base.Singleton;
using Lumora.Framework.Launcher;
using Lumora.Log;
using Lumora.Modules.Audio;
using Lumora.Modules.SubAppSys;
using Lumora.Modules.SubAppSys.Products.Recommends;
using Lumora.SubAppSys;
using Omnir;
using Omnir.Lua;

namespace Lumora.App;

/// <summary>Runs a sub-package that the host names, and lets its scripts tell the host how it goes.</summary>
[LuaExport]
public sealed class RecommendManager : Singleton<RecommendManager>
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(RecommendManager));

    private Action<string>? startGameAct;
    private Action<string>? exitGameAct;
    private string loadGameParams = "{}";
    private string? curSubName;

    /// <summary>Whether a sub-package that the host named is running, so its scripts know to announce it.</summary>
    public bool IsRunSubRecommend => Global.IsRunSubRecommend;

    /// <summary>Loads the sub-package that a "LoadGame" payload names, and enters its scene.</summary>
    public async Task LoadGameAsync(string data)
    {
        // A switch that the scripts began reads the recommend flag, the current module and the assets this
        // load changes, so the load waits for it and holds off the next one until the sub-package is entered.
        await SubAppInfo.BeginSwitchWhenFreeAsync();
        try
        {
            await LoadAndEnterGameAsync(data);
        }
        finally
        {
            SubAppInfo.EndSwitch();
        }
    }

    private async Task LoadAndEnterGameAsync(string data)
    {
        Global.IsRunSubRecommend = true;
        loadGameParams = data;
        var product = new MeadowRecommend();
        var parameters = LMJson.Deserialize(data)?.AsDictionary()?.GetValueOrDefault("params")?.AsString()
            ?? throw new FormatException("The host named no sub-package: " + data);
        var game = LMJson.Deserialize(parameters)?.To<LoadGameData>()
            ?? throw new FormatException("The host's sub-package is not described as JSON: " + parameters);
        if (!SubAppManageUtil.IsValid(game.subpkgPath ?? ""))
        {
            Log.Bugly("子包文件：entries.json 或者 app.version.json 不存在");
            LMEngineHelper.Instance.PackError();
            return;
        }
        await product.OnUpdateWorldInfos(game);
        var error = await LoadModuleAsync(game.ident, game.subpkgPath!);
        if (!string.IsNullOrEmpty(error))
        {
            Log.Bugly("Loading subpackage failed: " + error);
            LMEngineHelper.Instance.Error();
        }
    }

    /// <summary>Tells the host that the sub-package runs, and calls its start callback once.</summary>
    public void StartGame(string? data)
    {
        Log.Debug("StartGame");
        LMEngineHelper.Instance.GameStart();
        var start = startGameAct;
        startGameAct = null;
        start?.Invoke("");
    }

    /// <summary>Tells the host that the sub-package has ended, and unloads it.</summary>
    public void ExitGame(string? data)
    {
        Log.Debug("ExitGame");
        LMEngineHelper.Instance.GameExit();
        try
        {
            CallExitCallbacks();
            AudioManager.Instance?.StopAllAudios(true);
            Tweens.KillAll(complete: false);
            Log.Info("unloadModule:" + curSubName);
            if (string.IsNullOrEmpty(curSubName))
            {
                return;
            }
            var wasLoaded = SubAppSystem.Unload(curSubName);
            Log.Info($"unloadModule 222:{curSubName} = {(wasLoaded ? "True" : "False")}");
            curSubName = null;
        }
        catch (Exception failure)
        {
            Log.Info("退出子包失败", failure);
        }
    }

    /// <summary>The sub-package's scripts announce that they have started.</summary>
    public void noticeStartGame()
    {
        Log.Info("noticeStartGame");
        LMEngineHelper.Instance.GameLoaded();
    }

    /// <summary>The child went back from the sub-package.</summary>
    public void clickSceneBack() => EndWithExit();

    /// <summary>The sub-package exits.</summary>
    public void gameExit() => EndWithExit();

    /// <summary>The sub-package's module is left.</summary>
    public void OnExitModule() => EndWithExit();

    /// <summary>The sub-package reports completion.</summary>
    public void gameComplete()
    {
        LMEngineHelper.Instance.GameCompleted();
        Log.Info("gameComplete");
    }

    /// <summary>The sub-package reports a finished recording; the host needs nothing for it.</summary>
    public void recordComplete() => Log.Info("recordComplete");

    /// <summary>Sets what runs once when the host starts the sub-package.</summary>
    public void setStartGameCallback(Action<string>? act)
    {
        Log.Info("setStartGameCallback: " + (act is null ? "True" : "False"));
        startGameAct = act;
    }

    /// <summary>Sets what runs once when the sub-package is left.</summary>
    public void setExitGameCallback(Action<string>? act)
    {
        Log.Info("setExitGameCallback: " + (act is null ? "True" : "False"));
        exitGameAct = act;
    }

    /// <summary>Forgets both callbacks.</summary>
    public void reset() => (startGameAct, exitGameAct) = (null, null);

    /// <summary>Goes back to the app's main module with a fresh Lua environment.</summary>
    public void LoadMainModule() => SubAppInfo.LoadModuleReLuaEnvAsync(SpecialProjectCodes.MainCode, "", false);

    /// <summary>Nothing to release.</summary>
    public static void Dispose()
    {
    }

    // A launch that throws, or an entry scene that does not load, is a failure the host must hear of.
    private async Task<string?> LoadModuleAsync(string? name, string path)
    {
        if (string.IsNullOrEmpty(name))
        {
            return "name empty";
        }
        AddressablesManager.UnloadAllAsset();
        if (!SubAppSystem.IsInstalledByPath(path))
        {
            return "path error: " + path;
        }
        curSubName = name;
        try
        {
            await SubAppInfo.LaunchWithoutTransition(name, path);
            if (SubAppSystem.GetSubAppByPath(path) is not { IsRunning: true })
            {
                return "the module did not start: " + path;
            }
            var isEntered = await SubAppInfo.EnterModuleScene();
            return isEntered ? null : "its entry scene did not load: " + SubAppInfo.EntryScene;
        }
        catch (Exception failure)
        {
            Log.Error("The sub-package did not launch.", failure);
            return failure.Message;
        }
    }

    private void CallExitCallbacks()
    {
        for (var round = 0; round < 2 && exitGameAct is { } exit; round++)
        {
            exitGameAct = null;
            exit("");
        }
    }

    private void EndWithExit()
    {
        reset();
        LMEngineHelper.Instance.GameExit();
    }
}
