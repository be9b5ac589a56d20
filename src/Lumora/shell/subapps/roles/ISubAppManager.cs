namespace Lumora.SubAppSys;

/// <summary>Knows the modules on the device: their folders, versions, checksums and downloads.</summary>
public interface ISubAppManager
{
    string? ProjectCode { get; }

    /// <summary>The folder of downloaded modules.</summary>
    string ResourceRoot { get; }

    bool IsTestMode { get; set; }

    /// <summary>The folder of one module.</summary>
    string GetSubAppResourceRoot(string id);

    void Delete(string id);

    /// <summary>Deletes the folder that the module's archives are downloaded to.</summary>
    void DeleteTemp(string id);

    bool IsInstalled(string id);

    Task<bool> NeedsUpdate(string id);

    /// <summary>Whether the module's recorded archive checksums are complete and current.</summary>
    bool CheckMD5(string id, bool isToast);

    /// <summary>Whether the installed version is at least the catalogue's.</summary>
    bool CheckVersion(string id, bool isToast);

    bool IsBuildInModule(string id);

    /// <summary>Starts downloading the module.</summary>
    ISubAppDownloadDetail Download(string id);

    string? LoadVersion(string id);

    bool IsForceValid(string id);

    /// <summary>The bytes still to download.</summary>
    int GetModuleSizeByte(string id);

    void DeleteByPath(string path);

    bool IsInstalledByPath(string path);

    Task<bool> NeedsUpdateByPath(string path);
}
