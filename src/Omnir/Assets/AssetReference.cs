namespace Omnir;

/// <summary>Names an asset without loading it.</summary>
/// <param name="AssetGuid">The key under which the catalogues know the asset, which is its address.</param>
[Serializable]
public sealed record AssetReference(string AssetGuid)
{
    public AssetReference()
        : this("")
    {
    }

    public AssetHandle<EngineObject> LoadAssetAsync() => Addressables.LoadAssetAsync<EngineObject>(AssetGuid);
}
