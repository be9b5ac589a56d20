using Lumora.App;
using Lumora.SubAppSys;

namespace Lumora.Framework.Launcher;

/// <summary>Starts the packaged app: modules from the package, the module store and downloads.</summary>
public sealed class BundleLaunchProcedure : BasicLaunchProcedure
{
    /// <inheritdoc/>
    public override string? ProjectCode => null;

    /// <summary>Nothing to do: the host's commands launch the modules.</summary>
    public override void Launch()
    {
    }

    /// <inheritdoc/>
    protected override void Build() => SubAppSystem.Configure(shell =>
    {
        shell.subAppLoader = new BundleSubAppLoader();
        shell.subAppResPreloader = new BundlePreloadingResLoader();
        shell.subAppManager = new BundleSubAppManager();
    });
}
