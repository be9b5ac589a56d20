using Lumora.SubAppSys;

namespace Lumora.App;

/// <summary>A module that ships in the package, and is read there or from a persistent copy.</summary>
public interface IBuildInModule
{
    string SubappID { get; set; }

    /// <summary>The module's folder below either root.</summary>
    string FolderName { get; set; }

    EModuleType ModuleType { get; set; }

    /// <summary>Whether the module is read from the package rather than from its copy.</summary>
    bool UseStreamingAssetsPath { get; set; }

    /// <summary>The folder that the module is read from now.</summary>
    string ResourceRoot { get; }

    /// <summary>Whether start-up copies the module out of the package when it has no usable copy.</summary>
    bool IsLaunchCopy { get; set; }

    /// <summary>The version record, loaded on first use.</summary>
    SubAppVersionInfo Version { get; }

    /// <summary>Chooses the package unless the copy is newer, and answers whether it did.</summary>
    bool CheckUseSteam();

    /// <summary>Whether the copy is complete and newer than the package's module.</summary>
    /// <param name="isRevision">Whether the same version will do too, if the revisions are equal.</param>
    bool CheckPer2SteamVersion(bool isRevision);

    /// <summary>Chooses a usable copy when checking, else a new copy when copying, else the package.</summary>
    Task CheckCopyFromStreamingAssets(bool isCheck, bool isRevision, bool isCopy);

    /// <summary>Copies the module out, and answers whether that failed and the package must still be used.</summary>
    Task<bool> CopyFromStreamingAssets();

    /// <summary>Copies the module out over as many frames as it takes; a failure fails the task.</summary>
    Task TryCopyFromStreamingAssetsFolderTask();
}
