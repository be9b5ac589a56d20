using Omnir;

namespace Lumora.Framework.Assets;

/// <summary>Turns some locations' internal ids into the paths they are read from.</summary>
public interface ICustomIdTransormer
{
    /// <summary>The load path, or null or empty for a location that this transformer does not handle.</summary>
    string? Transform(ResourceLocation location);
}
