namespace Lumora.SubAppSys;

/// <summary>Prepares and releases what a sub-app needs in order to run.</summary>
public interface ISubAppResPreloader
{
    /// <summary>Makes catalogues, scripts and a fresh Lua environment ready before the entry scene loads.</summary>
    Task Preload(SubApp subApp);

    /// <summary>Releases what <see cref="Preload"/> registered for the sub-app.</summary>
    Task UnloadAll(SubApp subApp);
}
