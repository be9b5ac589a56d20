using Lumora.Log;
using Omnir;
using Omnir.Lua;

namespace Lumora.Framework.Assets;

/// <summary>A pooled load of one asset by address.</summary>
[LuaExport]
public sealed class AddressablesAsyncLoader : BaseAssetAsyncLoader
{
    private static readonly ILog Log = LogManager.GetLogger(typeof(AddressablesAsyncLoader));

    private static readonly OperationPool<AddressablesAsyncLoader> Pool = new(sequence => new(sequence));

    private AssetHandle? handle;
    private bool isOver;

    private AddressablesAsyncLoader(int sequence) => Sequence = sequence;

    /// <summary>The loader's creation number, from 1.</summary>
    public int Sequence { get; }

    public Type? AssetType { get; private set; }

    public string? AddressPath { get; private set; }

    public static AddressablesAsyncLoader Get() => Pool.Get();

    public static void Recycle(AddressablesAsyncLoader loader) => Pool.Recycle(loader);

    /// <summary>Starts loading a sprite, a texture or a text asset; any other type loads as a scene object.</summary>
    public void Init(string addressPath, Type assetType)
    {
        asset = null;
        isOver = false;
        AssetType = assetType;
        AddressPath = addressPath;
        handle = assetType == typeof(Sprite) ? Addressables.LoadAssetAsync<Sprite>(addressPath)
            : assetType == typeof(Texture2D) ? Addressables.LoadAssetAsync<Texture2D>(addressPath)
            : assetType == typeof(TextAsset) ? Addressables.LoadAssetAsync<TextAsset>(addressPath)
            : Addressables.LoadAssetAsync<SceneObject>(addressPath);
    }

    public override void Update()
    {
        if (isOver || handle is not { IsDone: true })
        {
            return;
        }

        if (handle.Status == AssetStatus.Failed)
        {
            Log.Warn($"Load asset:{AddressPath} error: {handle.Status}");
        }

        asset = (EngineObject?)handle.Result;
        handle = null;
        isOver = true;
    }

    public override bool IsDone() => isOver;

    public override float Progress() => isOver ? 1 : 0;

    /// <summary>
    /// Returns the loader to the pool, abandoning its load if that is still running. An asset that it gave goes by
    /// <see cref="AysncLoaderManger.ReleaseAsset"/>.
    /// </summary>
    public override void Dispose()
    {
        if (!isOver)
        {
            // Reused while still among the loads in progress, it would hand its next asset in twice, and so have it
            // released twice, while nothing would ever free the load it was given first.
            AysncLoaderManger.Instance.Forget(this);
            handle?.Release();
            handle = null;
        }
        Recycle(this);
    }
}
