/*
 * Paints the menu's images from vector shapes. Program creates the class and calls Draw, which
 * hands the album a name, a size and a painter for one image after another. The signs that take an
 * ink are drawn round the origin, so that another picture can place and scale them, as Dial does
 * with DownloadSign. Later shapes cover earlier ones, so shadows come first.
 */
namespace Lumora.Art;

/// <summary>The menu: its title, its cards and the badges that tell a card's state.</summary>
internal sealed class MainArt : IModuleArt
{
    /// <summary>
    /// X is where a letter starts on the title, and its foot lies near y 26. The last letter ends
    /// at 396 + 42 = 438, which leaves 32 of the 470 pixels, as much as before the first.
    /// </summary>
    private static readonly (float X, string Path)[] Letters =
    [
        (32, "M0 -36 V26 H34"),
        (100, "M0 -14 V7 A19 19 0 0 0 38 7 V-14 V26"),
        (173, "M0 26 V-14 V2 A16 16 0 0 1 32 2 V26 V2 A16 16 0 0 1 64 2 V26"),
        (270, "M0 6 A21 21 0 0 1 42 6 A21 21 0 0 1 0 6"),
        (345, "M0 26 V-14 V8 Q2 -16 24 -14"),
        (396, "M42 6 A21 21 0 0 0 0 6 A21 21 0 0 0 42 6 V-14 V26"),
    ];

    public string Module => "Main";

    public void Draw(Album album)
    {
        album.Add("title", 470, 130, Title);
        album.Add("frame", 370, 370, Frame);
        album.Add("present", Album.IconSize, Album.IconSize, Present);
        album.Add("balloons", Album.IconSize, Album.IconSize, BalloonsArt.Cover);
        album.Add("ring", 128, 128, sheet => sheet.Ring(64, 64, 40, 16, White));

        album.AddButton("play", Green, (sheet, ink) => sheet.Shape("M-11 -19 L21 0 L-11 19 Z", ink, rounding: 6));
        album.AddButton("download", Blue, DownloadSign);
        album.AddButton("update", Orange, UpdateSign);
        album.AddButton("waiting", Violet, Hourglass);
        album.AddButton("retry", Coral, Motifs.AgainSign);
        album.AddButton("language", Teal, Bubble);
        album.Add("progress", 128, 128, sheet => sheet.At(64, 64, () => Dial(sheet)));
    }

    private static void Title(Sheet sheet)
    {
        foreach (var (index, (x, path)) in Letters.Index())
        {
            // Neighbours tilt opposite ways and sit 4 pixels apart in height, so the word seems to
            // bounce. Rainbow must hold a colour for each of the six letters.
            var isEven = index % 2 == 0;
            sheet.At(x, isEven ? 72 : 68, () => sheet.Lettering(path, 19, Rainbow[index]), angle: isEven ? -3 : 3);
        }
        sheet.At(452, 26, () => sheet.Sparkle(White), scale: 1.3f);
        sheet.At(426, 16, () => sheet.Sparkle(Yellow.Lighter(0.4f)), scale: 0.8f);
    }

    /// <summary>It lies over a card's picture, and hides that picture's square corners.</summary>
    private static void Frame(Sheet sheet)
    {
        sheet.Box(22, 30, 326, 324, 52, Ink.Soft(Plum.Faded(0.3f), 5));
        sheet.Box(20, 24, 330, 330, 50, Sky.Lighter(0.6f).Darker(0.08f));
        sheet.Box(20, 19, 330, 329, 50, White);
        // Cut last, through the shadow and both boxes. Its corners follow the border: a radius of
        // 50 outside less 17 of border gives 33, close to the 34 used.
        sheet.Hole(37, 37, 296, 296, 34);
    }

    /// <summary>Stands in for a game's own picture. The card's colour shows through it.</summary>
    private static void Present(Sheet sheet) => sheet.At(150, 150, () =>
    {
        // Ten rays stand 36 degrees apart. One is 72 wide at a distance of 230, about 18 degrees,
        // so rays and gaps are equally wide.
        sheet.Around(10, () => sheet.Shape("M0 0 L-36 -230 H36 Z", White.Faded(0.2f)));
        sheet.Oval(0, 86, 84, 10, Plum.Faded(0.18f));
        sheet.Box(-68, -20, 136, 106, 14, new Ink(Cream.Darker(0.1f), Cream));
        sheet.Mirrored(() => sheet.Line("M0 -50 C14 -104 72 -92 48 -60 Q36 -48 0 -50", 13, Yellow.Lit()));
        sheet.Box(-80, -48, 160, 40, 13, White);
        sheet.Box(-14, -52, 28, 44, 6, Yellow);
        sheet.At(0, 34, sheet.Face, scale: 1.5f);
        foreach (var (x, y, scale) in new[] { (-104, -84, 1.6f), (108, -50, 1.2f), (-110, 40, 1f), (84, -112, 0.9f) })
        {
            sheet.At(x, y, () => sheet.Sparkle(White), scale);
        }
    });

    private static void DownloadSign(Sheet sheet, SKColor ink)
    {
        sheet.Line("M0 -24 V6 M-16 -7 L0 9 L16 -7", 11, ink);
        sheet.Line("M-18 25 H18", 8, ink);
    }

    private static void UpdateSign(Sheet sheet, SKColor ink)
    {
        sheet.At(-6, 5, () => sheet.Sparkle(ink), scale: 2.4f);
        sheet.At(19, -17, () => sheet.Sparkle(ink), scale: 1.15f);
    }

    private static void Hourglass(Sheet sheet, SKColor ink)
    {
        sheet.Line("M-18 -25 H18 M-18 25 H18", 7, ink);
        sheet.Mirrored(() => sheet.Line("M14 -24 C14 -6 3 -6 3 0 C3 6 14 6 14 24", 4.5f, ink));
        sheet.Shape("M-9 -11 H9 L0 0 Z M-13 24 L0 11 L13 24 Z", ink);
    }

    private static void Bubble(Sheet sheet, SKColor ink)
    {
        sheet.Box(-32, -26, 64, 48, 20, ink);
        sheet.Shape("M-15 18 L-18 31 L0 18 Z", ink, rounding: 2);
    }

    private static void Dial(Sheet sheet)
    {
        sheet.Circle(0, 3, 55, Ink.Soft(Plum.Faded(0.25f), 2.5f));
        sheet.Circle(0, 0, 56, White);
        // Same centre, radius and width as the "ring" image on its equal sheet, so one fits over
        // the other; change both together.
        sheet.Ring(0, 0, 40, 16, Sky.Lighter(0.7f));
        sheet.At(0, 0, () => DownloadSign(sheet, Blue), scale: 0.65f);
    }
}
