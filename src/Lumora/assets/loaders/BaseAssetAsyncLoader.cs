using Omnir;

namespace Lumora.Framework.Assets;

/// <summary>An operation that ends with one asset.</summary>
public abstract class BaseAssetAsyncLoader : ResourceAsyncOperation
{
    /// <summary>Null until it is loaded, and after a failed load.</summary>
    public EngineObject? asset { get; protected set; }

    public override void Dispose() => asset = null;
}
