using System.Globalization;
using Lumora.Host.Screens;
using Lumora.Host.Text;
using Omnir;

namespace Lumora.Cli.Tests.Delivery;

/// <summary>
/// Reads the digits that the host's parental check asks for off a screenshot, as a grown-up would read them: it finds
/// the words of the request and tells the number words apart by drawing each with the host's own text renderer.
/// </summary>
internal static class ParentalCheckReader
{
    private const int FontSize = 34;
    private const int DigitCount = 4;

    // A space at this size is about nine pixels wide; letters of one word stand at most three apart.
    private const int WordGap = 6;

    // The rows of one line may part between an "i" and its dot, but never by as much as the space between lines.
    private const int LineGap = 6;

    private static readonly string[] Words = ["one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];

    /// <summary>The digits asked for, from the request drawn inside an area counted from the lower left.</summary>
    /// <exception cref="InvalidOperationException">The area shows no request of four number words.</exception>
    public static int[] Read(Texture2D screen, Rect area)
    {
        var blobs = Blobs(screen, area);
        if (blobs.Count < DigitCount)
        {
            throw new InvalidOperationException($"The check shows {blobs.Count} words, too few for a request.");
        }
        return blobs[^DigitCount..]
            .Select((blob, index) => Recognise(blob, withComma: index < DigitCount - 1))
            .ToArray();
    }

    /// <summary>
    /// The digits asked for, or null while the screenshot shows no clear request: a picture taken as the check comes
    /// up, or while the machine is busy, can hold a frame that is not yet whole.
    /// </summary>
    public static int[]? TryRead(Texture2D screen, Rect area)
    {
        try
        {
            return Read(screen, area);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>The ink of each word of the request, in reading order.</summary>
    private static List<float[,]> Blobs(Texture2D screen, Rect area)
    {
        var (left, bottom) = ((int)area.X, (int)area.Y);
        var ink = new float[(int)area.Width, (int)area.Height];
        for (var x = 0; x < ink.GetLength(0); x++)
        {
            for (var y = 0; y < ink.GetLength(1); y++)
            {
                ink[x, y] = Coverage(screen.GetPixel(left + x, bottom + y));
            }
        }

        var blobs = new List<float[,]>();
        // Lines are read from the top, which is the highest row here.
        foreach (var (lineBottom, lineTop) in Enumerable.Reverse(Runs(ink, 0, ink.GetLength(0), 1, LineGap)))
        {
            foreach (var (start, end) in Runs(ink, lineBottom, lineTop, 0, WordGap))
            {
                blobs.Add(Crop(ink, start, end, lineBottom, lineTop));
            }
        }
        return blobs;
    }

    private static int Recognise(float[,] blob, bool withComma)
    {
        var scores = Words.Select(word => Difference(blob, Drawn(withComma ? word + "," : word))).ToArray();
        var ranked = scores.Order().ToArray();
        // The right word differs from what is seen only at the edges of its strokes; any other differs in them.
        if (ranked[0] > 0.3 || ranked[0] > 0.5 * ranked[1])
        {
            throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture,
                $"No number word stands out as this one ({ranked[0]:0.00} against {ranked[1]:0.00})."));
        }
        return Array.IndexOf(scores, ranked[0]) + 1;
    }

    /// <summary>The ink of a word as the host draws it, cropped to its bounds.</summary>
    private static float[,] Drawn(string word)
    {
        var request = HostDrawing.TextRequest(FontSize, width: 0, wrap: false);
        var picture = Texture2D.Decode(TextPicture.Render(word, request).AsSpan(8), word);
        var ink = new float[picture.Width, picture.Height];
        for (var x = 0; x < picture.Width; x++)
        {
            for (var y = 0; y < picture.Height; y++)
            {
                ink[x, y] = picture.GetPixel(x, y).A;
            }
        }
        var columns = Runs(ink, 0, picture.Height, 0, int.MaxValue).Single();
        return Crop(ink, columns.Start, columns.End, 0, picture.Height);
    }

    /// <summary>
    /// How much two inks differ, as a share of the ink of both, at the best of a few small shifts. The host may draw
    /// a picture half a pixel off the grid, which spreads each stroke over two pixels, so the drawn word is also
    /// tried spread that way.
    /// </summary>
    private static double Difference(float[,] seen, float[,] drawn)
    {
        var best = double.MaxValue;
        foreach (var spread in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            var candidate = Spread(drawn, spread.Item1, spread.Item2);
            for (var dx = -2; dx <= 2; dx++)
            {
                for (var dy = -2; dy <= 2; dy++)
                {
                    best = Math.Min(best, Difference(seen, candidate, dx, dy));
                }
            }
        }
        return best;
    }

    private static double Difference(float[,] seen, float[,] drawn, int dx, int dy)
    {
        var width = Math.Max(seen.GetLength(0), drawn.GetLength(0));
        var height = Math.Max(seen.GetLength(1), drawn.GetLength(1));
        var (differing, total) = (0.0, 0.0);
        for (var x = -3; x < width + 3; x++)
        {
            for (var y = -3; y < height + 3; y++)
            {
                var (a, b) = (At(seen, x, y), At(drawn, x + dx, y + dy));
                differing += Math.Abs(a - b);
                total += Math.Max(a, b);
            }
        }
        return differing / Math.Max(total, 1);
    }

    /// <summary>Ink drawn half a pixel over, along either axis or both.</summary>
    private static float[,] Spread(float[,] ink, int alongX, int alongY)
    {
        var spread = new float[ink.GetLength(0) + alongX, ink.GetLength(1) + alongY];
        for (var x = 0; x < spread.GetLength(0); x++)
        {
            for (var y = 0; y < spread.GetLength(1); y++)
            {
                spread[x, y] = (At(ink, x, y) + At(ink, x - alongX, y) + At(ink, x, y - alongY)
                    + At(ink, x - alongX, y - alongY)) / 4;
            }
        }
        return spread;
    }

    private static float At(float[,] ink, int x, int y) =>
        x >= 0 && y >= 0 && x < ink.GetLength(0) && y < ink.GetLength(1) ? ink[x, y] : 0;

    /// <summary>
    /// How much of a pixel the request's dark blue grey covers, over the pale panel. The close button's red and the
    /// keys' blue are no ink.
    /// </summary>
    private static float Coverage(Color pixel) => pixel.R < 0.95f && pixel.G < 0.95f && pixel.B < 0.92f
        && pixel.R <= pixel.G + 0.05f
        ? Math.Clamp((1 - pixel.R) / (1 - 0.2f), 0, 1)
        : 0;

    /// <summary>
    /// Stretches of columns (along 0) or rows (along 1) within a band that hold ink, joined where they part by less
    /// than a gap.
    /// </summary>
    private static List<(int Start, int End)> Runs(float[,] ink, int from, int to, int along, int gap)
    {
        var runs = new List<(int Start, int End)>();
        for (var index = 0; index < ink.GetLength(along); index++)
        {
            var holds = false;
            for (var across = from; across < to && !holds; across++)
            {
                holds = (along == 0 ? ink[index, across] : ink[across, index]) > 0.5f;
            }
            if (!holds)
            {
                continue;
            }
            if (runs.Count > 0 && index - runs[^1].End < gap)
            {
                runs[^1] = (runs[^1].Start, index + 1);
            }
            else
            {
                runs.Add((index, index + 1));
            }
        }
        return runs;
    }

    /// <summary>A word's ink, in the rows that it fills itself rather than its whole line's.</summary>
    private static float[,] Crop(float[,] ink, int left, int right, int bottom, int top)
    {
        var band = new float[right - left, top - bottom];
        for (var x = 0; x < band.GetLength(0); x++)
        {
            for (var y = 0; y < band.GetLength(1); y++)
            {
                band[x, y] = ink[left + x, bottom + y];
            }
        }
        // Faint edges count as the word's, so they widen its rows by one on each side.
        var rows = Runs(band, 0, band.GetLength(0), 1, int.MaxValue).Single();
        var (low, high) = (Math.Max(rows.Start - 1, 0), Math.Min(rows.End + 1, band.GetLength(1)));
        var cropped = new float[band.GetLength(0), high - low];
        for (var x = 0; x < cropped.GetLength(0); x++)
        {
            for (var y = 0; y < cropped.GetLength(1); y++)
            {
                cropped[x, y] = band[x, low + y];
            }
        }
        return cropped;
    }
}
