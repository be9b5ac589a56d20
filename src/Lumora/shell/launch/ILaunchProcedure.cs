namespace Lumora.Framework.Launcher;

/// <summary>One way of starting the app: from the package, or from a developer's unpacked content.</summary>
public interface ILaunchProcedure
{
    string? ProjectCode { get; }

    /// <summary>Fills the sub-app system's loader, preloader and manager roles.</summary>
    void BuildStartup();

    void Launch();
}
