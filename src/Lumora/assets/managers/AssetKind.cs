/*
 * Turns a type known only at run time into a call of the manager's generic load methods. For picks
 * a ready instance of the nested generic class, whose overrides pass their own T to the manager;
 * the caller holds just an AssetKind and needs no reflection.
 */
using Omnir;

namespace Lumora.Framework.Assets;

/// <summary>Leads from a type known only at run time to an asset manager's typed loads.</summary>
internal abstract class AssetKind
{
    private static readonly AssetKind Plain = new Of<EngineObject>();

    /// <summary>
    /// The lookup is by exact type, with no search through base types: a class derived from
    /// Texture2D gets Plain, not the Texture2D entry.
    /// </summary>
    private static readonly Dictionary<Type, AssetKind> Kinds = new()
    {
        [typeof(Sprite)] = new Of<Sprite>(),
        [typeof(Texture2D)] = new Of<Texture2D>(),
        [typeof(TextAsset)] = new Of<TextAsset>(),
        [typeof(SceneObject)] = new Of<SceneObject>(),
        [typeof(AudioClip)] = new Of<AudioClip>(),
    };

    /// <summary>The kind of exactly this type; any other loads as a plain engine object.</summary>
    public static AssetKind For(Type? type) => type is null ? Plain : Kinds.GetValueOrDefault(type, Plain);

    public abstract AssetHandle Load(AssertManager manager, string key, string? appId, LoadType loadType);

    public abstract AssetHandle LoadAll(
        AssertManager manager, IList<string> keys, Action<EngineObject>? callback, MergeMode mode, LoadType loadType);

    /// <summary>
    /// Holds no state, so one instance per type serves whichever manager is passed in.
    /// </summary>
    private sealed class Of<T> : AssetKind
        where T : EngineObject
    {
        public override AssetHandle Load(AssertManager manager, string key, string? appId, LoadType loadType) =>
            manager.LoadAssetAsync<T>(key, appId, loadType);

        public override AssetHandle LoadAll(
            AssertManager manager,
            IList<string> keys,
            Action<EngineObject>? callback,
            MergeMode mode,
            LoadType loadType) =>
            manager.LoadAssetsAsync<T>(keys, callback, mode, loadType);
    }
}
