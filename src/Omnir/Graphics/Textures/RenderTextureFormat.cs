namespace Omnir;

/// <summary>The channels of a render texture.</summary>
public enum RenderTextureFormat
{
    /// <summary>Colour and alpha, eight bits each.</summary>
    Rgba32 = 0,

    /// <summary>What suits the device; the same as <see cref="Rgba32"/>.</summary>
    Default = 7,
}
