/*
 * Tears down the running module and the Lua environment, then launches the next module by id or by
 * folder, as SubAppLoadMode says. OnPreprocess ends by calling OnPostprocess, so one call carries
 * the whole switch. The next key or path must already be in SubAppInfo, where the current ones are
 * written back. EndSwitch gives up the turn that was taken before the transition began.
 */
using Lumora.App;
using Lumora.Framework.Assets;
using Lumora.Framework.Launcher;
using Lumora.Framework.Scripting;
using Lumora.Log;
using Lumora.Modules.EventListener;
using Lumora.SubAppSys;
using Omnir;

namespace Lumora.Modules.SubAppSys;

/// <summary>The transition of an app that runs its own modules and the host's sub-packages.</summary>
public sealed class SingleRecommendTransition(Transform? target) : ISubAppTransition(target)
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(SingleRecommendTransition));

    /// <inheritdoc/>
    public override async Task OnPreprocess()
    {
        ShowCapture();
        await LuaManager.Instance.DisposeAsync();
        AysncLoaderManger.Instance.ReleaseLuas();
        AddressablesManager.UnloadAllAsset();
        SubAppSysUtility.ModuleExit();
        // Unloads by folder when CurrentModulePath is set, otherwise by id, then clears both;
        // false keeps the cached and world modules registered.
        await SubAppInfo.CloseModuleAsync(isEmpty: false);
        if (Global.IsRunSubRecommend)
        {
            // Loops over a copy of the keys, so that removing a catalogue cannot break the
            // enumeration.
            foreach (var id in CatalogKit.catalogDic.Keys.ToList())
            {
                if (!SpecialProjectCodes.DefaultModules.Contains(id))
                {
                    CatalogKit.RemoveCatalog(id);
                }
                CatalogKit.RetainCatalogs.Remove(id);
            }
            // Does not wait for the releases, but the list is empty on return, so lookups after
            // the next launch find only the new sub-app.
            SubAppSystem.Clear();
        }
        await OnPostprocess();
    }

    /// <inheritdoc/>
    public override async Task OnPostprocess()
    {
        if (SubAppInfo.SubAppLoadMode == SubAppLoadMode.Key)
        {
            Global.IsRunSubRecommend = false;
            // CurrentModulePath stays empty on this road, so the next close unloads by id.
            SubAppInfo.CurrentModuleKey = SubAppInfo.NextModuleKey ?? "";
            await SubAppSystem.LaunchAsync(SubAppInfo.CurrentModuleKey, SubAppLaunchMode.Single);
        }
        else
        {
            SubAppInfo.CurrentModulePath = SubAppInfo.NextModulePath ?? "";
            SubAppInfo.CurrentModuleKey = SubAppInfo.NextModuleKey ?? "";
            await SubAppSystem.LaunchAsyncByPath(
                SubAppInfo.CurrentModuleKey, SubAppInfo.CurrentModulePath, SubAppLaunchMode.Single);
        }
        if (SubAppInfo.EntryScene.Length == 0)
        {
            // Works only after the launch, which registers the sub-app and selects the entry read
            // here.
            SubAppInfo.EntryScene = SubAppInfo.GetEntryScene(SubAppInfo.CurrentModuleKey);
        }
        LMEngineHelper.Instance.OnReset();
        Log.Debug(
            $"OnPostprocess: CurrentModuleKey: {SubAppInfo.CurrentModuleKey} EntryScene: {SubAppInfo.EntryScene}");
        SubAppSysUtility.ModuleEnter();
        await SubAppInfo.EnterModuleScene();
        Info.IsModuleSwich = false;

        // The switch has ended once its module is entered, so a script that moves on at once is served.
        SubAppInfo.EndSwitch();
        CustomEventListener.DispatchEvent(SubAppInfo.EnterSubmoduleEvent, SubAppInfo.CurrentModuleKey);
    }
}
