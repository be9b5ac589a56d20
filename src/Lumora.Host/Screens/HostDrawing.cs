using System.Globalization;
using Lumora.Host.Text;
using Omnir;

namespace Lumora.Host.Screens;

/// <summary>
/// How the host's own overlays measure and draw: in units of a 600-pixel-high design, with flat fills and pictures of
/// text, and the one dialog panel that the interstitial and the parental check share.
/// </summary>
internal static class HostDrawing
{
    private static readonly Color Shade = new(0.05f, 0.06f, 0.12f, 0.88f);
    private static readonly Color Panel = new(1, 0.98f, 0.93f, 1);
    private static readonly Color Close = new(0.9f, 0.33f, 0.3f, 1);

    /// <summary>The dark blue grey of text on the pale panel.</summary>
    public static readonly Color Ink = new(0.2f, 0.2f, 0.3f, 1);

    /// <summary>Screen pixels to a pixel of the 600-pixel-high design.</summary>
    public static float Unit => Math.Max(Screen.Height, 1) / 600f;

    /// <summary>The dialog's panel, in the middle of the screen.</summary>
    public static Rect PanelRect()
    {
        var unit = Unit;
        var size = new Vector2(Math.Min(720 * unit, Screen.Width * 0.92f), Math.Min(520 * unit, Screen.Height * 0.92f));
        return new Rect((Screen.Width - size.X) / 2, (Screen.Height - size.Y) / 2, size.X, size.Y);
    }

    /// <summary>The dialog's close button, in the panel's top right corner.</summary>
    public static Rect CloseRect()
    {
        var (panel, side) = (PanelRect(), 64 * Unit);
        return new Rect(panel.XMax - side - 12 * Unit, panel.YMax - side - 12 * Unit, side, side);
    }

    /// <summary>Shades the whole screen and draws the dialog's panel with its close button.</summary>
    public static void DrawDialog(DrawBatch batch, Texture2D closePicture)
    {
        Fill(batch, new Rect(0, 0, Screen.Width, Screen.Height), Shade);
        Fill(batch, PanelRect(), Panel);
        Fill(batch, CloseRect(), Close);
        Show(batch, closePicture, CloseRect().Center, 1);
    }

    /// <summary>The close button's cross, drawn as text.</summary>
    public static Texture2D ClosePicture() => Picture("✕", 44, 0);

    public static void Fill(DrawBatch batch, Rect rect, Color color)
    {
        batch.Use(null);
        batch.AddRect(rect, color);
    }

    public static void Show(DrawBatch batch, Texture2D picture, Vector2 center, float scale, Color? tint = null)
    {
        var size = new Vector2(picture.Width, picture.Height) * scale;
        batch.Use(picture);
        batch.AddRect(new Rect(center - size / 2, size), tint ?? Color.White);
    }

    /// <summary>A white picture of a text at a font size of the design, at most a width in pixels when not 0.</summary>
    public static Texture2D Picture(string text, int fontSize, int width, bool wrap = false)
    {
        var request = TextRequest((int)MathF.Round(fontSize * Unit), width, wrap);
        return Texture2D.Decode(TextPicture.Render(text, request).AsSpan(8), "HostText");
    }

    /// <summary>How the host's own texts are drawn: white, centred, in pixels of the given size.</summary>
    public static string TextRequest(int size, int width, bool wrap) => string.Create(CultureInfo.InvariantCulture,
        $$"""{"fontName":"Noto Sans","fontSize":{{size}},"align":51,"width":{{width}},"height":0,"hasPremultipliedAlpha":false,"fontFillColor":"FFFFFF","fontAlpha":255,"enableWrap":{{(wrap ? "true" : "false")}},"overflow":3}""");
}
