using System.Numerics;

namespace Omnir;

/// <summary>Trades the sharpness of textures that have mip levels for speed.</summary>
public static class TextureQuality
{
    /// <summary>How many of its largest levels each such texture skips.</summary>
    public static int MipLimit
    {
        get => GraphicsSystem.Current.MipLimit;
        set => GraphicsSystem.Current.MipLimit = Math.Max(0, value);
    }

    /// <summary>Whether a texture skips further levels while they are larger than the screen could show.</summary>
    public static bool IsStreaming
    {
        get => GraphicsSystem.Current.IsStreamingMips;
        set => GraphicsSystem.Current.IsStreamingMips = value;
    }

    /// <summary>The most levels that streaming skips.</summary>
    public static int MaxStreamingReduction
    {
        get => GraphicsSystem.Current.MaxStreamingReduction;
        set => GraphicsSystem.Current.MaxStreamingReduction = Math.Max(0, value);
    }

    internal static int SkippedMips(Texture texture)
    {
        if (!IsStreaming)
        {
            return MipLimit;
        }
        var oversize = Math.Max(texture.Width / Screen.Width, texture.Height / Screen.Height);
        return Math.Max(MipLimit, Math.Min(BitOperations.Log2((uint)oversize), MaxStreamingReduction));
    }
}
