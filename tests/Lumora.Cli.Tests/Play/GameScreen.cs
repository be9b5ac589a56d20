using Lumora.Testing;
using Omnir;

namespace Lumora.Cli.Tests;

/// <summary>
/// Where things lie in a window of some size, counted in pixels from its lower left as clicks are. The games are
/// drawn for 1068 by 600 design pixels, which their cameras fit whole into any window, keeping the bottom edge and
/// the middle; the menu's canvas does the same with its cards.
/// </summary>
internal sealed record GameScreen(int Width, int Height)
{
    private const float DesignWidth = 1068;
    private const float DesignHeight = 600;

    // The host's banner: 84 design pixels of the window's height, 7.64 times as wide, at the top centre.
    private const float StripHeight = 84;
    private const float StripAspect = 7.64f;

    /// <summary>Window pixels to a design pixel, in the design that fits the window.</summary>
    public float Scale => MathF.Min(Width / DesignWidth, Height / DesignHeight);

    /// <summary>The advertisement strip, whose height follows the window's alone.</summary>
    public Rect Strip
    {
        get
        {
            var unit = Height / DesignHeight;
            var width = MathF.Ceiling(StripHeight * unit * StripAspect);
            return new Rect((Width - width) / 2, Height - StripHeight * unit, width, StripHeight * unit);
        }
    }

    /// <summary>The window's place for a point of the design, counted from the design's lower left.</summary>
    public (int X, int Y) Design(float x, float y) =>
        ((int)MathF.Round(Width / 2f + (x - DesignWidth / 2) * Scale), (int)MathF.Round(y * Scale));

    /// <summary>A point on the menu's card of that place in the row, level with the middle of the window.</summary>
    public (int X, int Y) Card(int index) => ((int)(Width / 2f + (-376 + 252 * index) * Scale), Height / 2);

    /// <summary>Whether a downloadable game's card says it is ready to play: its badge is green.</summary>
    public bool IsReady(Texture2D picture, int index) =>
        Badge(picture, index) is var pixel && pixel.G > pixel.R + 0.2f && pixel.G > pixel.B + 0.1f;

    /// <summary>Whether a downloadable game's card offers its download: its badge is blue.</summary>
    public bool OffersDownload(Texture2D picture, int index) => Badge(picture, index) is { R: < 0.45f, B: > 0.8f };

    public bool IsMenu(Texture2D picture) => picture.Shows(5, Height - 5, MenuPicture.Sky);

    /// <summary>
    /// The box of the orange home button in the top left corner, where no game draws anything else of that orange;
    /// null when it is not there.
    /// </summary>
    public Rect? Home(Texture2D picture)
    {
        // Below the strip when that leaves too little room beside it.
        var unit = Height / DesignHeight;
        var (right, bottom) = ((int)HomeColumn, Height - (int)(200 * unit));
        var (minX, minY, maxX, maxY, count) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue, 0);
        for (var y = Math.Max(bottom, 0); y < Height; y++)
        {
            for (var x = 0; x < right; x++)
            {
                if (picture.GetPixel(x, y) is { R: > 0.9f, G: > 0.5f and < 0.75f, B: < 0.5f })
                {
                    (minX, minY, maxX, maxY, count) =
                        (Math.Min(minX, x), Math.Min(minY, y), Math.Max(maxX, x), Math.Max(maxY, y), count + 1);
                }
            }
        }
        // Most of a disc 86 design pixels across.
        var side = 86 * unit;
        return count > side * side / 4 ? new Rect(minX, minY, maxX - minX + 1, maxY - minY + 1) : null;
    }

    /// <summary>
    /// How far from the left edge the home button and its margin reach: 106 design pixels of the window's height.
    /// </summary>
    public float HomeColumn => 106 * Height / DesignHeight;

    public bool IsOnScreen(Rect box) => box.X > 0 && box.Y > 0 && box.XMax < Width && box.YMax < Height;

    // A point on the disc of a card's badge, beside the sign on it.
    private Color Badge(Texture2D picture, int index)
    {
        var (x, y) = Card(index);
        return picture.GetPixel(x + (int)(53 * Scale), y - (int)(96 * Scale));
    }
}
