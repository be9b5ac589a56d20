using Lumora.App;
using Lumora.SubAppSys;

namespace Lumora.Framework.Launcher;

/// <summary>Starts an author's unpacked content, whose scripts are read where they are written.</summary>
public sealed class DevModeLaunchProcedure : BasicLaunchProcedure
{
    /// <summary>The id of the module that development mode runs.</summary>
    public const string NAME = SpecialProjectCodes.DevMode;

    /// <inheritdoc/>
    public override string? ProjectCode => NAME;

    /// <summary>Nothing to do: the host's commands launch the modules.</summary>
    public override void Launch()
    {
    }

    /// <inheritdoc/>
    protected override void Build() => SubAppSystem.Configure(shell =>
    {
        shell.subAppLoader = new DevModeSubAppLoader();
        shell.subAppResPreloader = new DevModePreloadingResLoader();
        shell.subAppManager = new BundleSubAppManager();
    });
}
