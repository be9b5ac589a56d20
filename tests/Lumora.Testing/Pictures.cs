using Omnir;

namespace Lumora.Testing;

/// <summary>Makes small pictures, and checks the pixels of any.</summary>
public static class Pictures
{
    /// <summary>Out of 255: drivers round blending and filtering in their own ways.</summary>
    private const int Tolerance = 3;

    public static Texture2D Load(string path) => Texture2D.Decode(File.ReadAllBytes(path), path);

    public static void Save(this Texture2D picture, string path) => File.WriteAllBytes(path, picture.EncodeToPng());

    public static Texture2D Solid(Color color, int width = 1, int height = 1) =>
        Painted(width, height, (_, _) => color);

    /// <summary>Red and green quarters below, blue and white above, so that any flip or turn shows.</summary>
    public static Texture2D Quarters(int size = 2) => Painted(size, size, (x, y) => (x < size / 2, y < size / 2) switch
    {
        (true, true) => Color.Red,
        (false, true) => Color.Green,
        (true, false) => Color.Blue,
        _ => Color.White,
    });

    /// <summary>A picture with sharp pixels, each the colour that a function gives for its place.</summary>
    public static Texture2D Painted(int width, int height, Func<int, int, Color> paint)
    {
        var picture = new Texture2D(width, height) { FilterMode = FilterMode.Point };
        picture.SetPixels(
            [.. Enumerable.Range(0, width * height).Select(index => paint(index % width, index / width))]);
        picture.Apply();
        return picture;
    }

    /// <summary>
    /// Whether the pixel at a place, counted from the lower-left corner, has a colour or very nearly.
    /// </summary>
    public static bool Shows(this Texture2D picture, int x, int y, Color color, int tolerance = Tolerance) =>
        (uint)x < picture.Width && (uint)y < picture.Height && IsNear(picture.GetPixel(x, y), color, tolerance);

    /// <summary>Throws unless each place shows its colour.</summary>
    public static void AssertShows(this Texture2D picture, params (int X, int Y, Color Color)[] expected)
    {
        var misses = expected.Where(pixel => !picture.Shows(pixel.X, pixel.Y, pixel.Color)).Select(pixel =>
            $"({pixel.X}, {pixel.Y}) is {picture.GetPixel(pixel.X, pixel.Y).ToHtml()}, not {pixel.Color.ToHtml()}");
        if (string.Join("; ", misses) is not "" and var message)
        {
            throw new InvalidOperationException(message);
        }
    }

    /// <summary>How many pixels have a colour or very nearly.</summary>
    public static int Count(this Texture2D picture, Color color, int tolerance = Tolerance) =>
        picture.GetPixels32().Count(pixel => IsNear(pixel, color, tolerance));

    private static bool IsNear(Color32 a, Color32 b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance
        && Math.Abs(a.B - b.B) <= tolerance && Math.Abs(a.A - b.A) <= tolerance;
}
