/*
 * Draws the firefly as separate images, so that body, head, wing and arm can move on their own and
 * faces can be swapped. Draw registers them, and AddFace joins one painter for the eyes with one
 * for the mouth. Head leaves eyes and mouth out, because they come from the face images.
 */
namespace Lumora.Art;

/// <summary>Lumi the firefly, in the parts that her animations move.</summary>
internal sealed class MascotArt : IModuleArt
{
    /// <summary>
    /// These images are picked on the command line as Common, not by the name of the class.
    /// </summary>
    public string Module => "Common";

    public void Draw(Album album)
    {
        album.Add("Lumi/body", 150, 150, sheet => sheet.At(75, 70, () => Body(sheet)));
        album.Add("Lumi/head", 160, 190, sheet => sheet.At(80, 125, () => Head(sheet)));
        album.Add("Lumi/wing", 90, 90, Wing);
        album.Add("Lumi/arm", 50, 26, Arm);
        AddFace(album, "smile", OpenEyes, Smile);
        AddFace(album, "blink", sheet => sheet.Mirrored(() => sheet.Line("M16 -2 Q26 6 36 -2", 4.5f, Plum)), Smile);
        AddFace(album, "talk", OpenEyes, Laugh);
        AddFace(album, "laugh", sheet => sheet.Mirrored(() => sheet.Line("M16 0 Q26 -14 36 0", 5, Plum)), Laugh);
    }

    /// <summary>
    /// The shared origin keeps the eyes in place when one face replaces another. Features must fit
    /// the 90 by 70 sheet: the laughing mouth reaches about y 35, which lands at 28 + 35 = 63.
    /// </summary>
    private static void AddFace(Album album, string name, Action<Sheet> eyes, Action<Sheet> mouth) =>
        album.Add($"Lumi/{name}", 90, 70, sheet => sheet.At(45, 28, () =>
        {
            eyes(sheet);
            mouth(sheet);
        }));

    private static void Body(Sheet sheet)
    {
        const string Belly = "M0 -46 C30 -46 42 -18 42 6 C42 34 22 50 0 50 C-22 50 -42 34 -42 6 C-42 -18 -30 -46 0 -46 Z";
        sheet.Circle(0, 16, 44, Ink.Soft(Yellow.Lighter(0.5f), 7));
        sheet.Mirrored(() => sheet.Line("M15 44 V58 H21", 12, Violet.Darker(0.25f)));
        sheet.Shape(Belly, new Ink(Cream, Yellow));
        // The clip trims the violet oval, 62 to either side, to a body that is only 42.
        sheet.Inside(Belly, () =>
        {
            sheet.Line("M-46 14 Q0 34 46 14", 7, Mix(Yellow, Orange, 0.6f));
            sheet.Oval(0, -30, 62, 36, new Ink(Violet.Darker(0.3f), Violet));
        });
    }

    private static void Head(Sheet sheet)
    {
        sheet.Mirrored(() =>
        {
            // Drawn before the head, whose oval reaches up to -62 and so hides the roots at -52.
            sheet.Line("M20 -52 Q22 -86 44 -98", 5.5f, Violet.Darker(0.25f));
            sheet.Circle(47, -100, 15, Ink.Soft(Yellow.Lighter(0.6f), 3.5f));
            sheet.Circle(47, -100, 11, Yellow.Lit());
        });
        sheet.Oval(0, 0, 73, 62, Violet.Lit());
        sheet.Shape(
            "M0 -26 C16 -46 62 -38 62 8 C62 42 32 56 0 56 C-32 56 -62 42 -62 8 C-62 -38 -16 -46 0 -26 Z",
            new Ink(Cream, Mix(Cream, Orange, 0.16f)));
        sheet.Mirrored(() => sheet.Oval(42, 24, 11, 7.5f, Pink.Faded(0.65f)));
        sheet.Line("M-48 -37 Q-38 -48 -24 -52", 5, White.Faded(0.5f));
    }

    private static void Wing(Sheet sheet)
    {
        const string Outline = "M6 58 C14 18 52 -2 76 10 C94 24 78 50 48 57 C70 62 68 84 48 84 C30 84 14 72 6 58 Z";
        sheet.Shape(Outline, new Ink(White.Faded(0.9f), Sky.Lighter(0.55f).Faded(0.9f)));
        sheet.Line(Outline, 3.5f, White);
        sheet.Line("M16 54 Q38 32 64 22", 2.5f, Sky.Lighter(0.3f));
    }

    private static void Arm(Sheet sheet)
    {
        sheet.Line("M8 13 H34", 13, Violet.Darker(0.12f));
        sheet.Circle(38, 13, 10, Cream);
    }

    private static void OpenEyes(Sheet sheet)
    {
        // Not mirrored like the closed eyes, since both glints must lie on the same side: x + 3
        // gives -23 and 29, a mirror -29 and 29.
        foreach (var x in new[] { -26, 26 })
        {
            sheet.Oval(x, -3, 10, 13, new Ink(Plum, Mix(Plum, Violet, 0.35f)));
            sheet.Circle(x + 3, -8, 4.2f, White);
            sheet.Circle(x - 3.5f, 3, 2, White);
        }
    }

    private static void Smile(Sheet sheet) => sheet.Line("M-11 18 Q0 30 11 18", 4.2f, Plum);

    private static void Laugh(Sheet sheet)
    {
        const string Mouth = "M-14 15 Q0 18 14 15 C15 42 -15 42 -14 15 Z";
        sheet.Shape(Mouth, Plum, rounding: 1.5f);
        // The tongue spans 26 to 42, but the mouth ends near 35, so the clip cuts it.
        sheet.Inside(Mouth, () => sheet.Oval(0, 34, 10, 8, Coral.Lighter(0.2f)));
    }
}
