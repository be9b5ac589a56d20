using GameEngine.Framework;
using Lumora.Log;
using Omnir;
using Lumora.Modules.EventListener;
using Lumora.Modules.SubAppSys;
using Lumora.SubAppSys;

namespace Lumora.App;

/// <summary>The listener of an app that runs only its own main module, launched when the host loads the game.</summary>
public sealed class SingleProductEngineListener : BaseProductEngineListener
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(SingleProductEngineListener));

    /// <summary>Tells the host that the engine is up, before anything is launched.</summary>
    public override void OnPostPreLaunch() => LMEngineHelper.Instance.EngineStart();

    /// <summary>Launches the configured module and reports it loaded.</summary>
    public override void OnPostLaunch() => Launch().ReportingFailure().Forget();

    /// <summary>Starts the launch phase on the host's first "LoadGame".</summary>
    public override void OnLoadGame(string? data) => RunLaunchAction();

    /// <summary>Enters the launched module's scene.</summary>
    public override void OnStartGame(string? data) => LMEngineUtility.EnterModuleScene(Log).ReportingFailure().Forget();

    private static async Task Launch()
    {
        SubAppInfo.CurrentModuleKey = LMEngineUtility.ModuleId;
        await SubAppSystem.LaunchAsync(SubAppInfo.CurrentModuleKey, SubAppLaunchMode.Single);
        LMEngineHelper.Instance.GameLoaded();
    }

    /// <summary>Imitates the host's answers to the first two status codes.</summary>
    public override void OnTestGameStatus(GameStatus gameStatus)
    {
        if (gameStatus is GameStatus.EngineStart or GameStatus.GameLoaded)
        {
            var command = gameStatus == GameStatus.EngineStart ? "LoadGame" : "StartGame";
            CustomEventListener.DispatchEvent(LMEngineHelper.CommandGroup, command, "{}");
        }
    }
}
