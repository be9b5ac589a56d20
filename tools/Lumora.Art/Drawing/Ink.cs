namespace Lumora.Art;

/// <summary>What a shape is filled with: a colour, or a blend from its top to its bottom.</summary>
/// <param name="Blur">How far the edge is softened, in units.</param>
internal readonly record struct Ink(SKColor Top, SKColor Bottom, float Blur = 0)
{
    public static implicit operator Ink(SKColor color) => new(color, color);

    public static Ink Soft(SKColor color, float blur) => new(color, color, blur);
}
