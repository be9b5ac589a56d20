using Omnir;

namespace Quillo;

/// <summary>A picture placed in an atlas: its page, its rectangle and how many users share it.</summary>
public sealed class SaveTextureData
{
    /// <summary>The index of the page; -1 while new.</summary>
    public int texIndex { get; set; } = -1;

    public int referenceCount { get; set; }

    /// <summary>In page pixels.</summary>
    public Rect rect { get; set; }
}
