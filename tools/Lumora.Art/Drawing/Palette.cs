/*
 * Holds the shared colours and the helpers that derive shades from them. Lighter and Darker go
 * through Mix, towards White and Plum, and Lit builds a blend on top of Lighter.
 */
namespace Lumora.Art;

/// <summary>The app's colours. Nothing is black or grey: lines and shadows are plum.</summary>
internal static class Palette
{
    public static readonly SKColor White = SKColors.White;
    public static readonly SKColor Cream = new(0xFFFFF6E0);
    public static readonly SKColor Plum = new(0xFF45305F);
    public static readonly SKColor Coral = new(0xFFFF6262);
    public static readonly SKColor Orange = new(0xFFFF9A36);
    public static readonly SKColor Yellow = new(0xFFFFD23C);
    public static readonly SKColor Grass = new(0xFF84D45A);
    public static readonly SKColor Green = new(0xFF3CBF6C);
    public static readonly SKColor Teal = new(0xFF2CC7C0);
    public static readonly SKColor Sky = new(0xFF6CCBFA);
    public static readonly SKColor Blue = new(0xFF3D9BF5);
    public static readonly SKColor Violet = new(0xFF9B72F2);
    public static readonly SKColor Pink = new(0xFFFF85BC);
    public static readonly SKColor Wood = new(0xFFB57A50);

    public static readonly SKColor[] Rainbow = [Coral, Orange, Yellow, Green, Blue, Violet];

    public static SKColor Lighter(this SKColor color, float share) => Mix(color, White, share);

    public static SKColor Darker(this SKColor color, float share) => Mix(color, Plum, share);

    /// <summary>
    /// Replaces the alpha instead of scaling it, and cuts off the fraction: 0.25 gives 63. Opacity
    /// must lie between 0 and 1.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)(255 * opacity));

    /// <summary>The colour as if lit from above.</summary>
    public static Ink Lit(this SKColor color) => new(color.Lighter(0.28f), color);

    /// <summary>
    /// The result is opaque whatever alpha the inputs had, so Faded has to come last in a chain.
    /// Channels are cut to whole numbers: halfway from Plum to White, red is 162.
    /// </summary>
    public static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));
}
