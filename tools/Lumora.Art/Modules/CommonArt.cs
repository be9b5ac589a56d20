/*
 * Draws the scenery, buttons and small effects shared by the games. Draw saves each picture
 * through the album, and the private methods paint the larger ones, mostly about an origin that At
 * has moved to the middle or the foot of the sheet. Shapes are painted from back to front, so the
 * order of calls decides what covers what.
 */
namespace Lumora.Art;

/// <summary>The meadow, the buttons and the confetti that all games share.</summary>
internal sealed class CommonArt : IModuleArt
{
    public string Module => "Common";

    public void Draw(Album album)
    {
        // The colour changes only from top to bottom, so a width of four pixels holds all of it.
        album.Add("sky", 4, 256, sheet => sheet.Fill(new Ink(Sky, Mix(Sky.Lighter(0.8f), Cream, 0.4f))), density: 1);
        album.Add("hills", 1280, 260, Hills);
        album.Add("cloud", 230, 120, sheet => sheet.At(115, 62, sheet.Cloud));
        album.Add("sun-rays", 240, 240, sheet => sheet.At(120, 120, () => Rays(sheet)));
        album.Add("sun", 130, 130, sheet => sheet.At(65, 65, () => Sun(sheet)));
        album.Add("tree", 170, 230, sheet => sheet.At(85, 220, () => Tree(sheet)));
        album.Add("flowers", 150, 90, Flowers);

        album.AddButton("home", Orange, HomeSign);
        album.AddButton("again", Green, Motifs.AgainSign);
        album.Add("star", 200, 200, sheet => sheet.At(100, 104, () => SmilingStar(sheet), scale: 1.7f));

        // White, to be tinted.
        album.Add("disc", 96, 96, sheet => sheet.Circle(48, 48, 47, White));
        album.Add("confetti", 28, 18, sheet => sheet.Box(1, 1, 26, 16, 5, White));
        album.Add("sparkle", 44, 44, sheet => sheet.At(22, 22, () => sheet.Star(White), scale: 0.42f));
    }

    /// <summary>
    /// Far hills come first and near ones last. The two nearer layers are drawn twice, pale and
    /// then 7 units lower in full colour, which leaves a pale rim along each crest.
    /// </summary>
    private static void Hills(Sheet sheet)
    {
        const string Middle = "M0 96 C130 50 270 70 420 116 S720 140 900 96 S1170 62 1280 92 V260 H0 Z";
        const string Near = "M0 176 C170 150 360 160 600 178 S1040 140 1280 168 V260 H0 Z";
        sheet.Shape(
            "M0 60 C90 20 190 26 290 62 S470 70 590 34 S790 16 900 56 S1160 0 1280 30 V260 H0 Z",
            new Ink(Mix(Teal, Grass, 0.4f).Lighter(0.5f), Grass.Lighter(0.4f)));
        sheet.Shape(Middle, Grass.Lighter(0.42f));
        sheet.At(0, 7, () => sheet.Shape(Middle, new Ink(Grass.Lighter(0.22f), Grass)));
        sheet.Shape(Near, Grass.Lighter(0.12f));
        sheet.At(0, 7, () => sheet.Shape(Near, new Ink(Mix(Grass, Green, 0.35f), Mix(Grass, Green, 0.75f))));
    }

    private static void Rays(Sheet sheet)
    {
        // The glow ends 36 units short of the sheet's edge, three times its blur, so that it can
        // fade out without a visible cut.
        sheet.Circle(0, 0, 84, Ink.Soft(Cream.Faded(0.6f), 12));
        sheet.Around(12, () => sheet.Shape("M-7 -73 L0 -92 L7 -73 Z", Yellow.Lighter(0.3f), rounding: 5));
    }

    private static void Sun(Sheet sheet)
    {
        sheet.Circle(0, 0, 62, new Ink(Yellow.Lighter(0.45f), Yellow));
        sheet.At(0, 4, sheet.Face, scale: 1.25f);
    }

    private static void Tree(Sheet sheet)
    {
        sheet.Oval(0, 0, 48, 8, Green.Darker(0.2f).Faded(0.3f));
        sheet.Shape("M-12 -2 Q-6 -40 -8 -90 H8 Q6 -40 12 -2 Z", new Ink(Wood.Darker(0.3f), Wood), rounding: 3);
        const string Crown = "M-42 -68 A40 40 0 0 1 -56 -144 A56 60 0 1 1 56 -144 A40 40 0 0 1 42 -68 Q0 -54 -42 -68 Z";
        sheet.Shape(Crown, Green.Darker(0.1f));
        // The lit circle is off centre to the upper left and clipped to the crown, so the darker
        // green beneath remains as shade at the lower right.
        sheet.Inside(Crown, () => sheet.Circle(-14, -160, 86, new Ink(Grass, Green)));
        foreach (var (x, y) in new[] { (-44, -106), (-18, -168), (30, -146), (4, -110), (48, -96) })
        {
            sheet.Circle(x, y, 9, Coral.Lit());
            sheet.Circle(x - 3, y - 3, 2.2f, White.Faded(0.7f));
        }
    }

    private static void Flowers(Sheet sheet)
    {
        // The pink flower is the largest and comes last, so it stands in front of the others.
        foreach (var (x, scale, angle, color) in new[] { (38, 0.8f, -12, White), (112, 0.7f, 14, Violet), (74, 1, 2, Pink) })
        {
            sheet.At(x, 86, () => Flower(sheet, color), scale, angle);
        }
    }

    private static void Flower(Sheet sheet, SKColor color)
    {
        sheet.Line("M0 0 Q-4 -26 0 -56", 5, Green.Darker(0.2f));
        sheet.Mirrored(() => sheet.Shape("M0 -4 Q4 -26 22 -26 Q20 -6 0 -4 Z", Green.Darker(0.12f), rounding: 1));
        sheet.At(0, -58, () =>
        {
            // Five petals sit 72 degrees apart, 14 units out. They stop 3.5 short of the middle,
            // and the yellow centre, drawn afterwards, covers that gap.
            sheet.Around(5, () => sheet.Circle(0, -14, 10.5f, color.Lighter(0.2f)));
            sheet.Circle(0, 0, 9, Yellow.Lit());
        });
    }

    /// <summary>
    /// The colour is a parameter because AddButton draws each sign twice, first as a dark edge and
    /// then in white 3 units higher.
    /// </summary>
    private static void HomeSign(Sheet sheet, SKColor ink)
    {
        sheet.Line("M-27 -2 L0 -26 L27 -2", 9, ink);
        // The doorway is a notch in the outline. Rounding grows the shape by 3 on each side, so
        // its 18 units end up as 12.
        sheet.Shape("M-17 -6 L0 -21 L17 -6 V21 H9 V9 A9 9 0 0 0 -9 9 V21 H-17 Z", ink, rounding: 3);
    }

    private static void SmilingStar(Sheet sheet)
    {
        // Rounding of 14 against the default 9 leaves a white rim 5 units wide around the yellow
        // star.
        sheet.Star(White, rounding: 14);
        sheet.Star(new Ink(Yellow.Lighter(0.35f), Mix(Yellow, Orange, 0.4f)));
        sheet.At(0, 0, sheet.Face, scale: 0.75f);
    }
}
