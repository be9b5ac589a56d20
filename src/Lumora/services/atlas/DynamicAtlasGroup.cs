namespace Quillo;

/// <summary>The atlases that pictures can share; each value is the edge of its square pages, in pixels.</summary>
public enum DynamicAtlasGroup
{
    Size_256 = 256,
    Size_512 = 512,
    Size_1024 = 1024,
    Size_2048 = 2048,
}
