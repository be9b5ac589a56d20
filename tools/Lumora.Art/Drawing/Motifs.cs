namespace Lumora.Art;

/// <summary>The things that recur all over the app, each drawn about the origin.</summary>
internal static class Motifs
{
    /// <summary>The side of a round button's picture, shadow included.</summary>
    public const int ButtonSize = 128;

    /// <summary>A turning arrow for a button.</summary>
    public static void AgainSign(this Sheet sheet, SKColor ink)
    {
        sheet.Line("M21 9 A22 22 0 1 1 12 -17", 11, ink);
        sheet.Shape("M25 -7 L7 -8 L21 -26 Z", ink, rounding: 3);
    }

    /// <summary>Adds a round button. Its sign is drawn in the colour given, within 30 units of the origin.</summary>
    public static void AddButton(this Album album, string name, SKColor color, Action<Sheet, SKColor> sign) =>
        album.Add(name, ButtonSize, ButtonSize, sheet => sheet.At(ButtonSize / 2, ButtonSize / 2, () =>
        {
            sheet.Circle(0, 3, 55, Ink.Soft(Plum.Faded(0.25f), 2.5f));
            sheet.Circle(0, 0, 56, White);
            sheet.Circle(0, 0, 49, color.Darker(0.2f));
            sheet.Oval(0, -2.5f, 48, 46.5f, color.Lit());
            sheet.Line("M-37 -17 A40 40 0 0 1 -20 -36", 5, White.Faded(0.5f));
            sheet.At(0, 2, () => sign(sheet, color.Darker(0.25f)));
            sheet.At(0, -1, () => sign(sheet, White));
        }));

    /// <summary>A plump star with a radius of 50.</summary>
    public static void Star(this Sheet sheet, Ink ink, float rounding = 9) => sheet.Shape(
        "M0 -41 L12.5 -17 L39 -12.5 L20 6.5 L24 33 L0 21 L-24 33 L-20 6.5 L-39 -12.5 L-12.5 -17 Z", ink, rounding);

    /// <summary>A four-pointed glint with a radius of 10.</summary>
    public static void Sparkle(this Sheet sheet, SKColor color) =>
        sheet.Shape("M0 -10 Q1 -1 10 0 Q1 1 0 10 Q-1 1 -10 0 Q-1 -1 0 -10 Z", color, rounding: 0.8f);

    /// <summary>A smiling face, 70 wide.</summary>
    public static void Face(this Sheet sheet)
    {
        sheet.Mirrored(() =>
        {
            sheet.Oval(27, 8, 8, 5.5f, Coral.Lighter(0.2f).Faded(0.6f));
            sheet.Oval(16, -4, 4.6f, 6, Plum);
        });
        sheet.Circle(-14.5f, -6.3f, 1.7f, White);
        sheet.Circle(17.5f, -6.3f, 1.7f, White);
        sheet.Line("M-8 8 Q0 17 8 8", 3.4f, Plum);
    }

    /// <summary>A cloud, 220 by 110.</summary>
    public static void Cloud(this Sheet sheet) => sheet.Shape(
        "M-76 52 A32 32 0 0 1 -72 -12 A50 50 0 0 1 22 -24 A34 34 0 0 1 74 -4 A28 28 0 1 1 80 52 Z",
        new Ink(White, Sky.Lighter(0.84f)));

    /// <summary>A balloon, 130 by 170, without its string, which starts 88 below the origin.</summary>
    public static void Balloon(this Sheet sheet, SKColor color)
    {
        const string Skin = "M0 -78 C40 -78 64 -48 64 -12 C64 32 28 72 0 76 C-28 72 -64 32 -64 -12 C-64 -48 -40 -78 0 -78 Z";
        sheet.Shape("M0 73 L8 86 L-8 86 Z", color.Darker(0.15f), rounding: 2.5f);
        sheet.Shape(Skin, color.Darker(0.12f));
        sheet.Inside(Skin, () => sheet.Oval(-7, -11, 66, 78, color.Lit()));
        sheet.Line("M-46 -26 Q-42 -50 -22 -60", 9, White.Faded(0.65f));
        sheet.Circle(-48, -9, 4.5f, White.Faded(0.65f));
    }

    /// <summary>Lettering like a sticker: a coloured stroke with a white rim and a shadow.</summary>
    public static void Lettering(this Sheet sheet, string path, float thickness, SKColor color)
    {
        sheet.At(0, 4, () => sheet.Line(path, thickness * 1.6f, Ink.Soft(Plum.Faded(0.22f), 2.5f)));
        sheet.Line(path, thickness * 1.65f, White);
        sheet.Line(path, thickness, color.Darker(0.15f));
        sheet.At(0, -thickness * 0.07f, () => sheet.Line(path, thickness * 0.86f, color.Lit()));
    }
}
