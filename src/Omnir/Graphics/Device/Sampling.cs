namespace Omnir;

/// <summary>How a texture is read when it is drawn.</summary>
/// <param name="FirstMip">The largest level that may be used; 0 is the full size.</param>
public readonly record struct Sampling(FilterMode Filter, TextureWrapMode Wrap, bool HasMips, int FirstMip);
