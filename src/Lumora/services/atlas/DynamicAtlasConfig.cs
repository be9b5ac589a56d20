using Omnir;

namespace Quillo;

/// <summary>What every atlas page is made of.</summary>
public static class DynamicAtlasConfig
{
    /// <summary>The pixel format of the pages; only pictures of this format can be copied in.</summary>
    public const TextureFormat kTextureFormat = TextureFormat.Rgba32;
}
