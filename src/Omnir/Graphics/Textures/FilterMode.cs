namespace Omnir;

/// <summary>How a texture looks between its pixels.</summary>
public enum FilterMode
{
    Point,
    Bilinear,

    /// <summary>Bilinear, and blended between mip levels too.</summary>
    Trilinear,
}
