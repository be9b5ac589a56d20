/*
 * Draws a star with a face for each entry of Colors, a white glint, and a cover that shows one
 * large star among sparkles. Draw, called by Program, registers them with the album.
 */
namespace Lumora.Art;

/// <summary>The stars of the small downloadable game, and its cover.</summary>
internal sealed class StarsArt : IModuleArt
{
    /// <summary>
    /// The position gives the image its name: Yellow becomes star-1, Grass star-5. A new order
    /// would put other colours under the same names.
    /// </summary>
    private static readonly SKColor[] Colors = [Yellow, Orange, Pink, Sky, Grass];

    public string Module => "Stars";

    public void Draw(Album album)
    {
        album.AddIcon(Cover);
        foreach (var (index, color) in Colors.Index())
        {
            album.Add($"star-{index + 1}", 120, 120, sheet => sheet.At(60, 62, () =>
            {
                sheet.Star(new Ink(color.Lighter(0.3f), color));
                sheet.At(0, 6, sheet.Face, scale: 0.7f);
            }));
        }
        album.Add("glint", 40, 40, sheet => sheet.At(20, 20, () => sheet.Sparkle(White), scale: 1.8f));
    }

    private static void Cover(Sheet sheet)
    {
        sheet.Fill(new Ink(Plum.Lighter(0.2f), Violet));
        foreach (var (x, y, scale) in new[] { (50, 60, 1.4f), (250, 50, 1f), (60, 240, 1.1f), (256, 250, 1.5f) })
        {
            sheet.At(x, y, () => sheet.Sparkle(White), scale);
        }
        sheet.At(150, 156, () =>
        {
            sheet.Star(new Ink(Yellow.Lighter(0.3f), Orange));
            // Scales multiply: 0.7 * 2.2 = 1.54.
            sheet.At(0, 6, sheet.Face, scale: 0.7f);
        }, scale: 2.2f);
    }
}
