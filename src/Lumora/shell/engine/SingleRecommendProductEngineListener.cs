using GameEngine.Framework;
using Lumora.Log;
using Omnir;
using Lumora.Modules.EventListener;

namespace Lumora.App;

/// <summary>The listener of an app that runs its own main module, or a sub-package that the host names.</summary>
public sealed class SingleRecommendProductEngineListener : BaseProductEngineListener
{
    private const string RecommendEvent = "MATH_PACKAGE_RECOMMEND";

    private static readonly ILog Log = LogManager.GetLogger(typeof(SingleRecommendProductEngineListener));

    /// <summary>Starts the launch phase at once, and listens for sub-packages that the host opens.</summary>
    public override void OnPostPreLaunch()
    {
        RunLaunchAction();
        ListenToRecommend();
    }

    /// <summary>Tells the host that the engine is up.</summary>
    public override void OnPostLaunch() => LMEngineHelper.Instance.EngineStart();

    /// <summary>Loads a sub-package when the command names one, else reports that the game is loaded.</summary>
    public override void OnLoadGame(string? data)
    {
        if (LMJson.Deserialize(data)?.AsDictionary()?.ContainsKey("params") == true)
        {
            RecommendManager.Instance.LoadGameAsync(data!).Forget();
            return;
        }
        LMEngineHelper.Instance.GameLoaded();
    }

    /// <summary>Starts the host's sub-package, or the app's own module.</summary>
    public override void OnStartGame(string? data)
    {
        if (Global.IsRunSubRecommend)
        {
            RecommendManager.Instance.StartGame(data);
            return;
        }
        LMEngineUtility.LoadModule();
    }

    /// <summary>Listens again for the sub-packages that the host opens.</summary>
    public override void OnReset() => ListenToRecommend();

    /// <summary>Imitates the host's answers to the first two status codes.</summary>
    public override void OnTestGameStatus(GameStatus gameStatus)
    {
        switch (gameStatus)
        {
            case GameStatus.EngineStart:
                CustomEventListener.DispatchEvent(LMEngineHelper.CommandGroup, "LoadGame", "{}");
                break;
            case GameStatus.GameLoaded:
                CustomEventListener.DispatchEvent(LMEngineHelper.CommandGroup, "StartGame", "{}");
                break;
        }
    }

    private void OnRecommend(string? data)
    {
        Log.Debug("OnRecommend");
        RecommendManager.Instance.LoadGameAsync(data ?? "").Forget();
    }

    private void ListenToRecommend()
    {
        CustomEventListener.RemoveCoreEventListener(LMEngineHelper.CallbackGroup, RecommendEvent);
        CustomEventListener.AddCoreEventListener(LMEngineHelper.CallbackGroup, RecommendEvent, OnRecommend);
    }
}
