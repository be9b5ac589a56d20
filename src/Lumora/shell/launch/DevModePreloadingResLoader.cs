using Lumora.SubAppSys;
using Omnir;

namespace Lumora.Framework.Launcher;

/// <summary>Prepares the modules of an author's content folder, and hands packed ones on.</summary>
/// <remarks>
/// The content's modules are found by address and by <c>require</c> from the moment the folder is opened, so they
/// need no catalogue; they need only a fresh Lua environment, as a packed module does.
/// </remarks>
public sealed class DevModePreloadingResLoader : ISubAppResPreloader
{
    private readonly BundlePreloadingResLoader bundlePreloader = new();

    /// <inheritdoc/>
    public async Task Preload(SubApp subApp)
    {
        ArgumentNullException.ThrowIfNull(subApp);
        if (!IsDevelopmentModule(subApp.Id))
        {
            await bundlePreloader.Preload(subApp);
            return;
        }
        await ResLoaderHelper.DisposeLuaEnv();
        ResLoaderHelper.LoadLuaEnv();
    }

    /// <inheritdoc/>
    public Task UnloadAll(SubApp subApp)
    {
        ArgumentNullException.ThrowIfNull(subApp);
        if (!IsDevelopmentModule(subApp.Id))
        {
            return bundlePreloader.UnloadAll(subApp);
        }

        // The content's locators stay: they serve every module of the folder for the whole run.
        Tweens.Clear();
        return Task.CompletedTask;
    }

    private static bool IsDevelopmentModule(string id) =>
        id is SpecialProjectCodes.DevMode or SpecialProjectCodes.MainCode || DevelopmentContent.Holds(id);
}
