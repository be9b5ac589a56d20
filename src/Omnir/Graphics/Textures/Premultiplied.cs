using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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
        // Four pixels at a time: a picture is converted as it is first drawn, on the way to the menu's first frame.
        // Most of a picture is wholly opaque or wholly clear, which four at a time stays as it is or becomes zero.
        // The slice refuses a result too short for the stores below, which no bounds check guards.
        result = result[..plain.Length];
        var index = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            ref var source = ref Unsafe.As<Color32, byte>(ref MemoryMarshal.GetReference(plain));
            ref var target = ref Unsafe.As<Color32, byte>(ref MemoryMarshal.GetReference(result));
            for (; index + 4 <= plain.Length; index += 4)
            {
                var offset = (nuint)index * 4;
                var pixels = Vector128.LoadUnsafe(ref source, offset);

                // Alpha is each pixel's highest byte: at least 0xFF000000 is opaque, below 0x01000000 clear.
                var words = pixels.AsUInt32();
                if (Vector128.GreaterThanOrEqualAll(words, Vector128.Create(0xFF000000u)))
                {
                    pixels.StoreUnsafe(ref target, offset);
                }
                else if (Vector128.LessThanAll(words, Vector128.Create(0x01000000u)))
                {
                    Vector128<byte>.Zero.StoreUnsafe(ref target, offset);
                }
                else
                {
                    var (low, high) = Vector128.Widen(pixels);
                    Vector128.Narrow(Scale(low), Scale(high)).StoreUnsafe(ref target, offset);
                }
            }
        }
        for (; index < plain.Length; index++)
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

    // Two pixels' channels, scaled as Scale does: (x + 128 + ((x + 128) >> 8)) >> 8 is exactly (x + 127) / 255 for
    // any product x of two bytes. The alpha channel is scaled by 255, which leaves it as it is.
    private static Vector128<ushort> Scale(Vector128<ushort> channels)
    {
        var alpha = Vector128.Shuffle(channels, Vector128.Create((ushort)3, 3, 3, 3, 7, 7, 7, 7));
        var factor = Vector128.ConditionalSelect(AlphaLanes, Vector128.Create((ushort)255), alpha);
        var rounded = channels * factor + Vector128.Create((ushort)128);
        return (rounded + (rounded >>> 8)) >>> 8;
    }

    private static Vector128<ushort> AlphaLanes => Vector128.Create((ushort)0, 0, 0, ushort.MaxValue, 0, 0, 0, ushort.MaxValue);

    private static byte Unscale(byte channel, byte alpha) => (byte)Math.Min(255, (channel * 255 + alpha / 2) / alpha);
}
