namespace Omnir;

/// <summary>A scene's file with its assets at hand, from which the scene can be opened any number of times.</summary>
public sealed class SceneAsset : EngineObject
{
    private readonly SceneFile file;
    private readonly AssetResolver resolve;

    private SceneAsset(SceneFile file, AssetResolver resolve) => (this.file, this.resolve) = (file, resolve);

    internal static DecodedAsset Decode(AssetSource source) =>
        DecodedAsset.FromJson(source, (document, resolve) => new SceneAsset(SceneFile.From(document), resolve));

    internal static DecodedAsset DecodeTemplate(AssetSource source) =>
        DecodedAsset.FromJson(source, (document, resolve) => SceneFile.From(document).BuildTemplate(resolve));

    internal IReadOnlyList<SceneObject> Build() => file.Build(resolve);
}
