namespace Omnir;

/// <summary>What a texture shows beyond its edges.</summary>
public enum TextureWrapMode
{
    Repeat,
    Clamp,
    Mirror,
}
