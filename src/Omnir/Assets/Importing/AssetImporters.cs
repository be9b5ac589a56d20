namespace Omnir;

/// <summary>The kinds of file that the engine can load.</summary>
public static class AssetImporters
{
    private static readonly AssetImporter[] Table =
    [
        new([".scene"], [typeof(SceneAsset)], SceneAsset.Decode),
        new([".template"], [typeof(SceneObject)], SceneAsset.DecodeTemplate),
        new([".png", ".jpg", ".jpeg"], [typeof(Texture2D), typeof(Sprite)], PictureImporter.Decode),
        new([".shader"], [typeof(Shader)], MaterialImporter.DecodeShader),
        new([".material"], [typeof(Material)], MaterialImporter.Decode),
        new([".ttf", ".otf"], [typeof(Font)], source => DecodedAsset.Of(Font.FromBytes(source.Bytes, source.FileName))),
        new([".wav", ".ogg", ".mp3"], [typeof(AudioClip)], AudioClip.Import),
        new([".animation"], [typeof(AnimationClip)], ClipFile.Import),
        new([".animator"], [typeof(AnimatorController)], AnimatorController.Import),
    ];

    private static readonly AssetImporter AnyOther = new(
        [], [typeof(TextAsset)], source => DecodedAsset.Of(new TextAsset(source.Bytes) { Name = source.AssetName }));

    /// <summary>The importer for a file's extension. A file of no known kind is a <see cref="TextAsset"/>.</summary>
    public static AssetImporter For(string fileName)
    {
        var extension = Path.GetExtension(fileName).ToLowerInvariant();
        return Array.Find(Table, importer => importer.Extensions.Contains(extension)) ?? AnyOther;
    }

    public static DecodedAsset Decode(AssetSource source) => For(source.FileName).Decode(source);

    /// <summary>Imports a file only to find what is wrong with it, which it throws. Needs no engine.</summary>
    /// <param name="checkAddress">Is asked about each asset that the file refers to.</param>
    public static void Check(AssetSource source, AssetResolver checkAddress)
    {
        if (Decode(source).Create(checkAddress) is [SceneAsset scene])
        {
            scene.Build();
        }
    }
}
