/*
 * Draws the art of the balloon game: a cover, one balloon for each colour, the numerals 1 to 10, a
 * string, a tray and a slot. Draw saves all but the cover through the album. Colors and Numerals
 * are shared by both, and their order decides file names and which numeral is drawn.
 */
namespace Lumora.Art;

/// <summary>The balloons, and the numerals that they count out.</summary>
internal sealed class BalloonsArt : IModuleArt
{
    private static readonly SKColor[] Colors = [Coral, Orange, Yellow, Green, Blue, Violet, Pink];

    // Written as a child learns them, with a round pen, about 56 by 90.
    private static readonly string[] Numerals =
    [
        "M-16 -28 L6 -45 V45",
        "M-25 -24 C-20 -54 28 -52 25 -19 C23 2 -8 20 -26 45 H27",
        "M-23 -33 C-6 -56 30 -44 22 -18 Q17 -4 -4 -3 Q24 -4 26 18 C28 50 -12 54 -26 32",
        "M14 45 V-45 L-30 20 H31",
        "M22 -45 H-17 L-22 -4 C2 -18 27 -6 27 17 C27 48 -10 54 -25 34",
        "M16 -45 C-14 -42 -27 -10 -27 18 A27 27 0 0 0 27 18 A27 27 0 0 0 -27 18",
        "M-27 -45 H27 Q2 -6 -8 45",
        "M0 -5 A22 20 0 0 1 0 -45 A22 20 0 0 1 0 -5 A27 25 0 0 0 0 45 A27 25 0 0 0 0 -5",
        "M-16 45 C14 42 27 10 27 -18 A27 27 0 0 0 -27 -18 A27 27 0 0 0 27 -18",
        "M-56 -30 L-37 -45 V45 M26 -45 C-8 -45 -8 45 26 45 C60 45 60 -45 26 -45",
    ];

    public string Module => "Balloons";

    /// <summary>The picture on the game's card.</summary>
    public static void Cover(Sheet sheet)
    {
        sheet.Fill(new Ink(Pink.Lighter(0.55f), Yellow.Lighter(0.65f)));
        sheet.At(50, 270, sheet.Cloud, scale: 0.9f);
        sheet.At(250, 280, sheet.Cloud);
        // The strings go down before the balloons, which then hide their upper ends.
        sheet.Line("M84 180 Q120 250 146 310 M218 176 Q180 250 152 310 M150 200 Q140 250 150 310", 3, Plum.Faded(0.45f));
        sheet.At(68, 124, () => Numbered(sheet, Blue, 1), scale: 0.76f, angle: -16);
        sheet.At(234, 120, () => Numbered(sheet, Green, 3), scale: 0.76f, angle: 16);
        // Drawn last because it overlaps the balloons on both sides.
        sheet.At(150, 116, () => Numbered(sheet, Coral, 2), scale: 0.98f);
        foreach (var (x, y, scale) in new[] { (36, 38, 1.2f), (262, 34, 1f), (40, 208, 0.8f), (268, 206, 0.9f) })
        {
            sheet.At(x, y, () => sheet.Sparkle(White), scale);
        }
    }

    public void Draw(Album album)
    {
        foreach (var (index, color) in Colors.Index())
        {
            // The balloon reaches from 78 above its origin to 86 below, so an origin at 80 fits it
            // into 170.
            album.Add($"balloon-{index + 1}", 140, 170, sheet => sheet.At(70, 80, () =>
            {
                sheet.Balloon(color);
                sheet.At(0, 4, sheet.Face, scale: 1.2f);
            }));
        }
        foreach (var (index, path) in Numerals.Index())
        {
            // Ten numerals share seven colours, so number 8 starts again with Coral. The higher
            // density makes each picture 400 by 375 pixels.
            album.Add($"number-{index + 1}", 160, 150, sheet =>
                sheet.At(80, 73, () => sheet.Lettering(path, 21, Colors[index % Colors.Length])), density: 2.5f);
        }
        album.Add("string", 30, 100, sheet => sheet.Line("M15 2 C0 24 30 42 15 62 S10 86 17 97", 3, White));
        album.Add("tray", 700, 84, Tray);
        // A slot apart from the tray, so that the game can hide it under the number that fills it.
        album.Add("slot", 30, 30, sheet => sheet.Circle(15, 15, 13, Sky.Faded(0.45f)));
    }

    private static void Numbered(Sheet sheet, SKColor color, int number)
    {
        // Numbers start at 1 and the array at 0, so only 1 to 10 are valid.
        sheet.Balloon(color);
        sheet.At(0, -4, () => sheet.Line(Numerals[number - 1], 21, White), scale: 0.68f);
    }

    /// <summary>
    /// A radius of half the height makes the ends half circles.
    /// </summary>
    private static void Tray(Sheet sheet) => sheet.Box(2, 2, 696, 80, 40, White.Faded(0.75f));
}
