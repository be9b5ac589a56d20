namespace Omnir;

/// <summary>The channels that a texture keeps, eight bits each.</summary>
public enum TextureFormat
{
    /// <summary>Alpha alone; the colour is white.</summary>
    Alpha8 = 1,

    /// <summary>Colour alone; the texture is opaque.</summary>
    Rgb24 = 3,

    Rgba32 = 4,
}
