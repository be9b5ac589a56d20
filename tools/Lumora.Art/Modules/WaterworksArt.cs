/*
 * Paints the scenery and pieces of the water game, its button and its icon. Draw registers them,
 * and passes WorldPixels with those that belong to the game's world. Some painters, such as Duck
 * and Wheel, draw round the origin and are placed by their caller, while others, such as Tub, draw
 * from the top left corner. Earth and GrassEdge scatter their details with seeded random numbers,
 * so the order of their calls to Random is part of the picture.
 */
namespace Lumora.Art;

/// <summary>The earth to dig through, the tub with its duck, the paddle wheel and the acid.</summary>
/// <remarks>Drawn at 100 pixels to a unit of the game's world, in which the screen is 10 units high.</remarks>
internal sealed class WaterworksArt : IModuleArt
{
    /// <summary>
    /// Goes with the images of the game's world; the button and the icon leave this argument out.
    /// </summary>
    private const float WorldPixels = 1;

    private static readonly SKColor Soil = new(0xFFA0643C);
    private static readonly SKColor Stone = Mix(Violet, Cream, 0.55f).Darker(0.25f);
    private static readonly SKColor Acid = new(0xFF8CE53C);

    public string Module => "Waterworks";

    public void Draw(Album album)
    {
        album.Add("earth", 1800, 1000, Earth, WorldPixels);
        album.Add("cave", 64, 64, sheet => sheet.Fill(new Ink(Soil.Darker(0.55f), Soil.Darker(0.62f))), WorldPixels);
        album.Add("grass", 1800, 40, GrassEdge, WorldPixels);
        album.Add("stone", 100, 100, sheet => StoneBlock(sheet, 100, 100), WorldPixels);
        album.Add("tub", 520, 280, Tub, WorldPixels);
        album.Add("duck", 100, 90, sheet => sheet.At(50, 48, () => Duck(sheet)), WorldPixels);
        album.Add("wheel", 240, 240, sheet => sheet.At(120, 120, () => Wheel(sheet)), WorldPixels);
        album.Add("acid-pool", 320, 170, AcidPool, WorldPixels);
        album.Add("goal", 440, 14, Goal, WorldPixels);

        // White, to be tinted; soft, so that neighbouring drops run together into one body of liquid.
        album.Add("drop", 64, 64, sheet => sheet.Circle(32, 32, 17, Ink.Soft(White, 9)), WorldPixels);
        album.AddButton("next", Blue, NextSign);
        album.AddIcon(Cover);
    }

    private static void Earth(Sheet sheet)
    {
        sheet.Fill(new Ink(Soil.Lighter(0.08f), Soil.Darker(0.3f)));
        // The fixed seed gives the same earth on a repeated run. Adding, removing or moving a call
        // to random changes whatever is drawn from it afterwards, the stones as well as the bands.
        var random = new Random(7);

        // Bands of darker and lighter soil, as in a cutting.
        for (var band = 0; band < 7; band++)
        {
            // Next leaves out its upper bound, so band 0 starts between 60 and 119 and band 6
            // between 900 and 959. Two neighbours start at least 140 - 59 = 81 apart, more than
            // the band's thickness of 40 to 46 at its ends.
            var y = 90 + band * 140 + random.Next(-30, 30);
            var (rise, fall) = (random.Next(-40, 40), random.Next(-40, 40));
            var shade = band % 2 == 0 ? Soil.Darker(0.18f).Faded(0.35f) : Soil.Lighter(0.12f).Faded(0.3f);
            sheet.Shape(
                FormattableString.Invariant(
                    $"M0 {y} C450 {y + rise} 900 {y + fall} 1350 {y + rise} S1800 {y} 1800 {y} V{y + 46} C1350 {y + 46 + fall} 900 {y + 40 + rise} 450 {y + 50 + fall} S0 {y + 40} 0 {y + 40} Z"),
                shade);
        }
        for (var i = 0; i < 260; i++)
        {
            var (x, y, size) = (random.Next(0, 1800), random.Next(0, 1000), 3 + (float)random.NextDouble() * 9);
            // Every third stone leans towards Cream and the others towards Plum, by a quarter to a
            // half, so that none stands out sharply from the soil.
            var color = Mix(Soil, i % 3 == 0 ? Cream : Plum, 0.25f + (float)random.NextDouble() * 0.25f);
            // The shadow has the stone's own size but sits a quarter of it lower, so only a
            // crescent shows once the stone covers it.
            sheet.Oval(x, y + size * 0.25f, size * 1.3f, size * 0.9f, Soil.Darker(0.45f).Faded(0.4f));
            sheet.Oval(x, y, size * 1.3f, size * 0.9f, color);
        }
        foreach (var (x, y, angle) in new[] { (260, 420, 20), (1320, 760, -30), (820, 880, 70), (1560, 300, 10) })
        {
            sheet.At(x, y, () => Bone(sheet), angle: angle);
        }
    }

    private static void GrassEdge(Sheet sheet)
    {
        sheet.Box(0, 12, 1800, 22, 10, new Ink(Grass.Lighter(0.2f), Mix(Grass, Green, 0.5f)));
        var random = new Random(3);
        // Blades are 10 wide and start 14 to 23 apart, so at least 4 pixels stay free between
        // them. Their feet at y 16 stand in the turf, which begins at 12. With a height of 8 to 17
        // the tips lie between 6 and -3, so the tallest are cut by the sheet's upper edge.
        for (var x = 6f; x < 1800; x += 14 + random.Next(0, 10))
        {
            var height = 8 + random.Next(0, 10);
            // Invariant formatting writes a decimal point whatever the machine's culture; a comma
            // would be read as a separator in the path.
            sheet.Shape(FormattableString.Invariant($"M{x - 5} 16 Q{x} {16 - height} {x + 3} {14 - height} Q{x + 2} 8 {x + 5} 16 Z"),
                Grass.Lighter(0.1f));
        }
    }

    private static void Bone(Sheet sheet)
    {
        var bone = Cream.Darker(0.08f);
        sheet.Box(-30, -6, 60, 12, 6, bone);
        foreach (var (x, y) in new[] { (-32, -7), (-32, 7), (32, -7), (32, 7) })
        {
            sheet.Circle(x, y, 8, bone);
        }
    }

    private static void StoneBlock(Sheet sheet, float width, float height)
    {
        sheet.Box(0, 0, width, height, 14, Stone.Darker(0.3f));
        // The inset leaves 3 pixels of the dark block above, 4 at the sides and 7 below, so the
        // stone looks lit from the top.
        sheet.Box(4, 3, width - 8, height - 10, 11, new Ink(Stone.Lighter(0.25f), Stone));
        sheet.Oval(width * 0.3f, height * 0.28f, width * 0.14f, height * 0.08f, White.Faded(0.25f));
    }

    private static void Tub(Sheet sheet)
    {
        // The inside, seen from the front: a pale back wall behind the water.
        sheet.Box(20, 30, 480, 210, 30, Sky.Lighter(0.7f).Faded(0.55f));
        // The feet come before the shell, which hides their upper part: they run from 230 to 272,
        // and the shell's underside is at 256, so 16 pixels show.
        foreach (var x in new[] { 70f, 450f })
        {
            sheet.Shape(FormattableString.Invariant($"M{x - 18} 230 L{x + 18} 230 L{x + 10} 272 L{x - 10} 272 Z"),
                Yellow.Darker(0.2f), rounding: 5);
        }
        // One closed outline runs down the inside and back round the outside. The walls are 30
        // thick, the opening is 460 wide and the floor lies at 232.
        const string Shell = "M0 20 H30 V200 Q30 232 70 232 H450 Q490 232 490 200 V20 H520 V210 Q520 256 470 256 H50 Q0 256 0 210 Z";
        sheet.Shape(Shell, new Ink(White, Sky.Lighter(0.6f)), rounding: 6);
        sheet.Box(-4, 6, 42, 24, 12, White);
        sheet.Box(482, 6, 42, 24, 12, White);
        sheet.Line("M12 40 V190", 5, White.Faded(0.8f));
    }

    private static void Duck(Sheet sheet)
    {
        sheet.Oval(4, 18, 38, 22, new Ink(Yellow.Lighter(0.3f), Yellow));
        sheet.Shape("M26 8 Q48 -2 44 20 Q40 34 22 32 Z", Yellow.Darker(0.05f));
        sheet.Circle(-14, -14, 22, new Ink(Yellow.Lighter(0.3f), Yellow));
        sheet.Shape("M-34 -12 Q-50 -16 -48 -6 Q-44 0 -32 -4 Z", Orange, rounding: 2);
        sheet.Circle(-18, -20, 3.8f, Plum);
        sheet.Circle(-19.2f, -21.4f, 1.3f, White);
        sheet.Line("M-4 16 Q10 26 26 16", 4, Yellow.Darker(0.2f));
    }

    private static void Wheel(Sheet sheet)
    {
        // Four spokes stand at right angles, and the ring and hub drawn later cover the place
        // where they meet. A paddle's outer corner, (16, -116), is about 117 from the centre, so
        // it stays inside the 120 of the half sheet at any turn.
        sheet.Around(4, () =>
        {
            sheet.Box(-9, -112, 18, 112, 6, Wood.Darker(0.2f));
            sheet.Box(-16, -116, 32, 50, 8, new Ink(Wood.Lighter(0.25f), Wood));
        });
        sheet.Ring(0, 0, 62, 12, Wood.Darker(0.1f));
        sheet.Circle(0, 0, 24, new Ink(Wood.Lighter(0.2f), Wood.Darker(0.15f)));
        sheet.Circle(0, 0, 9, Stone.Darker(0.2f));
    }

    private static void AcidPool(Sheet sheet)
    {
        sheet.Box(0, 0, 32, 170, 14, Stone.Darker(0.3f));
        sheet.Box(288, 0, 32, 170, 14, Stone.Darker(0.3f));
        sheet.Box(0, 138, 320, 32, 14, Stone.Darker(0.3f));
        // The light faces wait until the three dark slabs are down. Drawn slab by slab, the
        // floor's dark edge would cut across the walls at the corners.
        sheet.Box(4, 2, 24, 160, 10, new Ink(Stone.Lighter(0.25f), Stone));
        sheet.Box(292, 2, 24, 160, 10, new Ink(Stone.Lighter(0.25f), Stone));
        sheet.Box(4, 141, 312, 24, 10, new Ink(Stone.Lighter(0.25f), Stone));

        // A skull on the front says what the green is, to those who cannot read.
        sheet.At(160, 150, () =>
        {
            sheet.Circle(0, -2, 9, White);
            sheet.Box(-5, 3, 10, 7, 2, White);
            sheet.Circle(-3.5f, -3, 2.5f, Acid.Darker(0.5f));
            sheet.Circle(3.5f, -3, 2.5f, Acid.Darker(0.5f));
        });
    }

    private static void Goal(Sheet sheet)
    {
        // Gives twelve dashes with gaps of 14: the first starts at 4, the last at 400 and ends at
        // 422.
        for (var x = 4f; x < 436; x += 36)
        {
            sheet.Box(x, 2, 22, 10, 5, White.Faded(0.85f));
        }
    }

    private static void NextSign(Sheet sheet, SKColor ink) =>
        sheet.Shape("M-16 -24 L22 0 L-16 24 Z", ink, rounding: 6);

    private static void Cover(Sheet sheet)
    {
        sheet.Fill(new Ink(Sky.Lighter(0.3f), Sky));
        sheet.Shape("M0 110 C80 90 160 120 300 100 V300 H0 Z", new Ink(Soil.Lighter(0.1f), Soil.Darker(0.3f)));
        sheet.Shape("M40 100 C50 150 100 170 130 200 L180 200 C150 150 100 130 90 100 Z", Blue.Lighter(0.35f));
        // Covers the lower end of the water channel. Tub starts at its corner, so at 0.42 it spans
        // 76 to about 294, while Duck is placed by its middle.
        sheet.At(76, 186, () => Tub(sheet), scale: 0.42f);
        sheet.At(190, 196, () => Duck(sheet), scale: 0.8f);
        foreach (var (x, y, scale) in new[] { (70, 70, 3.2f), (98, 56, 2.4f), (120, 80, 2.8f) })
        {
            sheet.Circle(x, y, scale * 4, Blue.Lighter(0.3f));
        }
    }
}
