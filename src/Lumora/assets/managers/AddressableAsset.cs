using Omnir;

namespace Lumora.Framework.Assets;

/// <summary>One entry of an asset manager's cache, which owns its handle.</summary>
public sealed class AddressableAsset(AssetHandle handle, string abName, LoadType loadType, string? moduleId)
{
    public AssetHandle handle { get; } = handle;

    /// <summary>The cache key; empty once released.</summary>
    public string abName { get; private set; } = abName;

    /// <summary>The lower-case path of the scene that the entry follows.</summary>
    public string? scenePath { get; set; } = AssertLoader.ActiveScenePath;

    public bool isReleased { get; private set; }

    public LoadType LoadType { get; } = loadType;

    /// <summary>The catalogue whose bundle holds the asset, if its location names one.</summary>
    public string? ModuleId { get; } = moduleId;

    public void Release()
    {
        if (handle.IsValid)
        {
            handle.Release();
            isReleased = true;
            abName = "";
        }
    }
}
