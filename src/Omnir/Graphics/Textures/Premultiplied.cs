namespace Omnir;

/// <summary>Converts between plain colours and the device's, which are multiplied by their alpha.</summary>
/// <remarks>
/// Only so do filtered edges, and pictures drawn into a transparent target, come out without dark rims.
/// </remarks>
internal static class Premultiplied
{
    public static Color From(Color color) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    public static void From(ReadOnlySpan<Color32> plain, Span<Color32> result)
    {
        for (var index = 0; index < plain.Length; index++)
        {
            var pixel = plain[index];
            result[index] = pixel.A == byte.MaxValue
                ? pixel
                : new Color32(Scale(pixel.R, pixel.A), Scale(pixel.G, pixel.A), Scale(pixel.B, pixel.A), pixel.A);
        }
    }

    public static void Undo(Span<Color32> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            if (pixel.A is not (0 or byte.MaxValue) and var alpha)
            {
                pixel = new Color32(Unscale(pixel.R, alpha), Unscale(pixel.G, alpha), Unscale(pixel.B, alpha), alpha);
            }
        }
    }

    /// <summary>Multiplies two fractions of 255.</summary>
    public static byte Scale(byte channel, byte factor) => (byte)((channel * factor + 127) / 255);

    private static byte Unscale(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
