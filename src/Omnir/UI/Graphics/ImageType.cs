namespace Omnir;

/// <summary>How an <see cref="Image"/> fills its rectangle.</summary>
public enum ImageType
{
    /// <summary>Stretches the sprite.</summary>
    Simple,

    /// <summary>Stretches the middle of the sprite, and keeps the size of its borders.</summary>
    Sliced,

    /// <summary>Shows a share of the sprite, as a progress bar or a clock does.</summary>
    Filled,
}
