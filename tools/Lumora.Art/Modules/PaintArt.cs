/*
 * Paints the images of the painting game: white ones to be tinted, stamps, buttons, scenery and
 * the icon. Draw registers them, with short painters written in place and longer ones as methods
 * of their own. Outlines needed more than once are constants, so that a shadow, a fill and a clip
 * follow the same edge. Within a painter the order of calls is the order of layers, from the
 * shadow up to the highlights.
 */
namespace Lumora.Art;

/// <summary>The easel, the paints and stamps, the pond and the flag of the painting game.</summary>
internal sealed class PaintArt : IModuleArt
{
    /// <summary>
    /// Spans -44 to 44, so at x 45 on the 90 pixel stamp it has one pixel to spare on either side.
    /// </summary>
    private const string Heart = "M0 34 C-30 14 -44 -2 -44 -18 C-44 -34 -32 -42 -21 -42 C-10 -42 -3 -35 0 -27 "
        + "C3 -35 10 -42 21 -42 C32 -42 44 -34 44 -18 C44 -2 30 14 0 34 Z";

    private const string Blob =
        "M-4 -27 C14 -30 29 -18 27 -2 C26 12 19 27 2 27 C-14 28 -28 17 -27 1 C-27 -14 -19 -25 -4 -27 Z";

    public string Module => "Paint";

    public void Draw(Album album)
    {
        // White, to be tinted: the round brush, a blob of paint, the paper and the ring round the chosen paint.
        album.Add("brush", 64, 64, sheet => sheet.Circle(32, 32, 27, Ink.Soft(White, 3)));
        album.Add("paper", 8, 8, sheet => sheet.Fill(White));
        album.Add("chip", 64, 64, sheet => sheet.At(32, 32, () =>
        {
            // This darker blob shows as a rim round the smaller white one, and shows more below,
            // because that one sits 1.5 higher.
            sheet.Shape(Blob, White.Darker(0.18f), rounding: 3);
            sheet.At(0, -1.5f, () => sheet.Shape(Blob, White, rounding: 1), scale: 0.9f);
            sheet.Circle(-9, -10, 5, White);
        }));
        album.Add("ring", 80, 80, sheet => sheet.Ring(40, 40, 34, 6, White));

        album.Add("star", 90, 90, sheet => sheet.At(45, 47, () =>
        {
            sheet.Star(new Ink(Yellow.Lighter(0.35f), Orange.Lighter(0.1f)));
            sheet.At(0, 2, sheet.Face, scale: 0.5f);
        }));
        album.Add("heart", 90, 90, sheet => sheet.At(45, 47, () =>
        {
            sheet.Shape(Heart, Coral.Lit(), rounding: 2);
            sheet.Line("M-30 -22 Q-28 -32 -18 -34", 5, White.Faded(0.6f));
        }));
        album.Add("flower", 90, 90, sheet => sheet.At(45, 45, () =>
        {
            // A petal reaches from 5 to 43 out of the centre. The disc of radius 15 covers the
            // inner ends, and 45 + 43 = 88 still fits the 90 pixels.
            sheet.Around(6, () => sheet.Oval(0, -24, 14, 19, Pink.Lit()));
            sheet.Circle(0, 0, 15, new Ink(Yellow.Lighter(0.3f), Orange));
        }));

        album.AddButton("bin", Coral, Bin);
        album.AddButton("save", Blue, Save);
        album.Add("frame", 560, 400, Frame);
        album.Add("pond", 360, 230, Pond);
        album.Add("flag", 200, 130, Flag);
        album.Add("pole", 16, 300, sheet =>
        {
            sheet.Box(4, 10, 8, 290, 4, new Ink(Wood.Lighter(0.2f), Wood.Darker(0.2f)));
            sheet.Circle(8, 10, 8, Yellow.Lit());
        });
        album.AddIcon(Icon);
    }

    private static void Bin(Sheet sheet, SKColor ink)
    {
        sheet.Line("M-20 -16 H20 M-8 -16 V-22 H8 V-16", 6, ink);
        sheet.Shape("M-16 -10 H16 L13 24 H-13 Z", ink, rounding: 3);
    }

    private static void Save(Sheet sheet, SKColor ink)
    {
        sheet.Line("M0 -24 V6 M-13 -7 L0 6 L13 -7", 7, ink);
        sheet.Line("M-22 12 V22 H22 V12", 6, ink);
    }

    private static void Frame(Sheet sheet)
    {
        sheet.Box(6, 12, 548, 384, 26, Ink.Soft(Plum.Faded(0.28f), 6));
        sheet.Box(4, 4, 552, 388, 24, new Ink(Wood.Lighter(0.25f), Wood.Darker(0.15f)));
        // A filled box, not a hole as in the menu's frame, so a painting has to lie over it to be
        // seen.
        sheet.Box(18, 18, 524, 364, 10, Cream);
    }

    private static void Pond(Sheet sheet)
    {
        const string Water = "M30 110 C20 40 120 12 190 18 C270 24 350 50 336 120 C324 190 240 214 170 212 "
            + "C90 210 40 180 30 110 Z";
        sheet.At(0, 6, () => sheet.Shape(Water, Ink.Soft(Plum.Faded(0.18f), 5)));
        sheet.Shape(Water, new Ink(Sky.Lighter(0.35f), Blue.Darker(0.05f)), rounding: 8);
        // Only the light and the ripples are clipped to the water. The pads, the flower and the
        // fish come after it and lie on top.
        sheet.Inside(Water, () =>
        {
            sheet.Oval(150, 70, 90, 22, White.Faded(0.25f));
            sheet.Line("M70 150 Q110 140 150 152 M200 170 Q240 160 280 170", 4, White.Faded(0.35f));
        });
        foreach (var (x, y, size) in new[] { (90f, 80f, 1f), (262f, 140f, 1.2f), (210f, 60f, 0.7f) })
        {
            sheet.At(x, y, () =>
            {
                // The arc takes the long way round, which leaves a notch between (24, -8) and (24,
                // 8). Seen from the origin that is about 37 degrees, the cut in a lily pad.
                sheet.Shape("M0 0 L24 -8 A26 26 0 1 0 24 8 Z", new Ink(Grass.Lighter(0.2f), Green), rounding: 2);
                sheet.Line("M-4 2 L-14 10 M-6 -4 L-16 -8", 2, Green.Darker(0.1f));
            }, scale: size);
        }
        // The flower stands on the second pad, at (262, 140); move the two together.
        sheet.At(262, 128, () => sheet.Around(5, () => sheet.Oval(0, -8, 5, 8, Pink.Lit())), scale: 1.1f);
        sheet.At(150, 140, () =>
        {
            sheet.Shape("M-22 0 C-10 -14 14 -14 22 0 C14 14 -10 14 -22 0 Z M20 0 L34 -10 V10 Z", Orange.Lit());
            sheet.Circle(-10, -3, 2.5f, Plum);
        });
    }

    private static void Flag(Sheet sheet)
    {
        foreach (var (index, color) in Rainbow.Index())
        {
            // Six stripes share the height, so the 6 must match the number of colours in Rainbow.
            // The extra pixel closes the seams: stripe 0 ends at 22.67 while stripe 1 starts at
            // 21.67 and covers the overlap. The last one runs to 131, one pixel past the sheet.
            sheet.Box(0, index * 130 / 6f, 200, 130 / 6f + 1, 0, color);
        }
        sheet.At(100, 66, () => sheet.Star(White.Faded(0.92f)), scale: 0.62f);
    }

    private static void Icon(Sheet sheet)
    {
        sheet.Fill(new Ink(Cream, Yellow.Lighter(0.7f)));
        const string Palette = "M150 52 C220 52 262 100 262 150 C262 196 230 214 204 204 C182 196 168 206 174 226 "
            + "C182 252 160 262 136 256 C84 244 42 204 42 150 C42 92 88 52 150 52 Z";
        sheet.At(0, 6, () => sheet.Shape(Palette, Ink.Soft(Plum.Faded(0.25f), 6)));
        sheet.Shape(Palette, new Ink(Wood.Lighter(0.45f), Wood.Lighter(0.1f)), rounding: 4);
        foreach (var (index, (x, y)) in new[] { (100, 110), (146, 88), (196, 104), (86, 164), (214, 152) }.Index())
        {
            // Takes the first five colours of Rainbow, in the order of the points.
            sheet.Circle(x, y, 19, Rainbow[index].Lit());
        }
        sheet.Line("M120 250 C150 220 200 180 262 96", 12, Ink.Soft(Violet.Faded(0.9f), 1));
        sheet.At(250, 60, () => sheet.Sparkle(White), scale: 1.4f);
    }
}
