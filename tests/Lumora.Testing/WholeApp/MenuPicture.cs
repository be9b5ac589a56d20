using Omnir;

namespace Lumora.Testing;

/// <summary>
/// What the project's menu shows in a window of the default size, read off a screenshot. Points count from the lower
/// left, as clicks do. Tests and benchmarks share them, so that a change to the menu's art shows in every one.
/// </summary>
public static class MenuPicture
{
    /// <summary>The sky at the top left corner.</summary>
    public static readonly Color Sky = Color.Parse("#6DCBFA");

    /// <summary>The card of the built-in game, the first.</summary>
    public static readonly (int X, int Y) BalloonsCard = (158, 300);

    /// <summary>The card of the first downloadable game, the third.</summary>
    public static readonly (int X, int Y) StarsCard = (662, 300);

    // A point on the disc of that card's badge, beside the sign on it.
    private static readonly (int X, int Y) Badge = (715, 204);

    public static bool IsMenu(Texture2D picture) => picture.Shows(5, 595, Sky);

    /// <summary>Whether the downloadable game's badge offers a download: blue, unlike the paler sky behind it.</summary>
    public static bool OffersDownload(Texture2D picture) => picture.GetPixel(Badge.X, Badge.Y) is var pixel
        && pixel.R < 0.45f && pixel.B > 0.8f;

    /// <summary>Whether the downloadable game's badge offers an update: orange.</summary>
    public static bool OffersUpdate(Texture2D picture) => picture.GetPixel(Badge.X, Badge.Y) is var pixel
        && pixel.R > pixel.G + 0.1f && pixel.G > pixel.B + 0.2f;

    /// <summary>Whether the downloadable game's badge says it is ready to play: green.</summary>
    public static bool IsReady(Texture2D picture) => picture.GetPixel(Badge.X, Badge.Y) is var pixel
        && pixel.G > pixel.R + 0.2f && pixel.G > pixel.B + 0.1f;
}
