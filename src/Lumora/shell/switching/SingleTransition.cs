/*
 * Unloads the running module, if there is one, and launches the next by its id, whatever
 * SubAppLoadMode holds. OnPreprocess runs straight on into OnPostprocess, which makes
 * NextModuleKey current, launches it and loads its scene.
 */
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Modules.EventListener;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.Modules.SubAppSys;

/// <summary>The transition of an app that runs only its own modules.</summary>
public sealed class SingleTransition(Transform? target) : ISubAppTransition(target)
{
    /// <inheritdoc/>
    public override async Task OnPreprocess()
    {
        ShowCapture();
        AysncLoaderManger.Instance.ReleaseLuas();
        AddressablesManager.UnloadAllAsset();
        if (SubAppInfo.CurrentModuleKey.Length > 0)
        {
            await SubAppSystem.UnloadAsync(SubAppInfo.CurrentModuleKey);
        }
        SubAppSysUtility.ModuleExit();
        await OnPostprocess();
    }

    /// <inheritdoc/>
    public override async Task OnPostprocess()
    {
        SubAppInfo.CurrentModuleKey = SubAppInfo.NextModuleKey ?? "";
        CacheModulesCtrl.UpdataModuleIDs();
        await CacheModulesCtrl.CheckCopyFromCacheAssetsAsync();
        await SubAppSystem.LaunchAsync(SubAppInfo.CurrentModuleKey, SubAppLaunchMode.Single);
        SubAppSysUtility.ModuleEnter();
        if (SubAppInfo.EntryScene.Length == 0)
        {
            // An address given with the switch wins; otherwise the launch above must have selected
            // the entry that this reads.
            SubAppInfo.EntryScene = SubAppInfo.GetEntryScene(SubAppInfo.CurrentModuleKey);
        }
        await SubAppInfo.LoadEntryScene(SubAppInfo.EntryScene);
        // Comes before the event, so a handler that asks for another module finds the turn free.
        SubAppInfo.EndSwitch();
        CustomEventListener.DispatchEvent(SubAppInfo.EnterSubmoduleEvent, SubAppInfo.CurrentModuleKey);
    }
}
