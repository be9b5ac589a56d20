using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Scripting;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.Modules.Native;
using Lumora.Modules.SubAppSys;
using Lumora.SubAppSys;
using Omnir;
using Vexo.LuaBundle;

/// <summary>The exit scene's component: tears the running sub-app down and hands the child back to the host.</summary>
public sealed class EmptyScene : Behaviour
{
    /// <summary>The name that scripts load the exit scene by.</summary>
    public const string SceneName = "_Empty";

    private static readonly ILog Log = LogManager.GetLogger(typeof(EmptyScene));

    /// <summary>Tells the host that the exit succeeded, without tearing anything down.</summary>
    public static void Close() => LMEngineHelper.Instance.ExitSuccess();

    /// <summary>Starts the teardown as soon as the scene is there.</summary>
    protected override void Awake() => TearDown().Forget();

    // Each step waits for the one before: the host must hear of success only once everything is released.
    private static async Task TearDown()
    {
        Log.Info("EmptyScene: leaving the app for the host.");
        CustomEventListener.Clear();
        await SubAppInfo.CloseModuleAsync(isEmpty: true);
        await LuaManager.Instance.DisposeAsync();
        AysncLoaderManger.Instance.ReleaseLuas();
        AddressablesManager.UnloadAllAsset();
        LuaScriptPathManager.Instance.Clear();
        await Resources.UnloadUnusedAssets();
        SubAppSystem.Clear();
        LMEngineHelper.Instance.ExitSuccess();
        NativeProtocol.RemoveAd();
    }
}
