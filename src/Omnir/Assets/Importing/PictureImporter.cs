namespace Omnir;

/// <summary>
/// Makes a texture of a picture file, and a sprite of all of it. Its members are the side file's settings.
/// </summary>
internal sealed class PictureImporter
{
    public float PixelsPerUnit { get; set; } = 100;

    /// <summary>As fractions of the picture, from its lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>The left, bottom, right and top margins that slicing does not stretch, in pixels.</summary>
    public Vector4 Border { get; set; }

    public SpriteMeshType MeshType { get; set; } = SpriteMeshType.FullRect;

    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;

    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Clamp;

    public bool HasMips { get; set; }

    public static DecodedAsset Decode(AssetSource source) => source.ReadSettings<PictureImporter>().Import(source);

    private DecodedAsset Import(AssetSource source)
    {
        var texture = Texture2D.Decode(source.Bytes, source.FileName, HasMips);
        (texture.Name, texture.FilterMode, texture.WrapMode) = (source.AssetName, FilterMode, WrapMode);
        var whole = new Rect(0, 0, texture.Width, texture.Height);
        return DecodedAsset.Of(texture, Sprite.Create(texture, whole, Pivot, PixelsPerUnit, 0, MeshType, Border));
    }
}
