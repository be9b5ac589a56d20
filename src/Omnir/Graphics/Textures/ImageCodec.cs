/*
 * Turns PNG or JPG bytes into an array of pixels and back through SkiaSharp. Decoding lets the
 * library write straight into a pinned array, then flips its rows; both encoders share one path
 * that flips a copy and hands it over pinned. No state is kept between calls.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Omnir;

/// <summary>
/// Reads and writes picture files, on any thread. Files run from the top down, pixels from the bottom up.
/// </summary>
internal static unsafe class ImageCodec
{
    /// <summary>Several times faster than the usual level, for files a tenth larger.</summary>
    private const int PngCompressionLevel = 3;

    public static (int Width, int Height, Color32[] Pixels) Decode(ReadOnlySpan<byte> file, string name)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data)
            ?? throw new ContentException($"\"{name}\" is not a PNG or JPG picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        // The size comes from the file's header, so an oversized picture is refused before its
        // pixels are allocated.
        if (Math.Max(width, height) > Texture.MaxSize)
        {
            throw new ContentException(
                $"The picture \"{name}\" is {width} x {height}: a side is at most {Texture.MaxSize} pixels.");
        }

        var pixels = new Color32[width * height];
        fixed (Color32* start = pixels)
        {
            // A file cut short reports incomplete input rather than success, so it is refused too,
            // not returned half filled.
            if (codec.GetPixels(Layout(width, height), (nint)start) != SKCodecResult.Success)
            {
                throw new ContentException($"The picture \"{name}\" is damaged.");
            }
        }
        FlipRows(pixels, width);
        return (width, height, pixels);
    }

    public static byte[] EncodePng(ReadOnlySpan<Color32> pixels, int width, int height) => Encode(
        pixels, width, height,
        image => image.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompressionLevel)));

    public static byte[] EncodeJpg(ReadOnlySpan<Color32> pixels, int width, int height, int quality) =>
        Encode(pixels, width, height, image => image.Encode(SKEncodedImageFormat.Jpeg, Math.Clamp(quality, 1, 100)));

    private static byte[] Encode(ReadOnlySpan<Color32> pixels, int width, int height, Func<SKPixmap, SKData?> encode)
    {
        // The flip works in place, so it needs a copy to leave the caller's pixels alone.
        var topDown = pixels.ToArray();
        FlipRows(topDown, width);
        fixed (Color32* start = topDown)
        {
            // The pixmap only points at the array, so encoding must finish while the array is
            // pinned.
            using var image = new SKPixmap(Layout(width, height), (nint)start);
            using var file = encode(image) ?? throw new InvalidOperationException("The picture could not be encoded.");
            return file.ToArray();
        }
    }

    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>
    /// The length must be a multiple of the width, or the last slice throws.
    /// </summary>
    internal static void FlipRows(Span<Color32> pixels, int width)
    {
        // Reversing everything turns the picture half round; reversing each row undoes the mirroring in that.
        var words = MemoryMarshal.Cast<Color32, uint>(pixels);
        // With width 2, the rows 1 2 and 3 4 become 4 3 2 1 here, then 3 4 and 1 2 below.
        words.Reverse();
        for (var start = 0; start < words.Length; start += width)
        {
            words.Slice(start, width).Reverse();
        }
    }
}
