using Omnir;

namespace Lumora.NativeFont;

/// <summary>The settings of text that the host draws; scenes store them under these member names.</summary>
public sealed class NativeFontData
{
    // The largest font size, in pixels, that the host is asked for.
    private const int MaxFontSize = 300;

    /// <summary>The settings of a new component.</summary>
    public static NativeFontData defaultFontData => new();

    public string m_FontName { get; set; } = "Arial";

    /// <summary>In pixels; kept within 0 to 300 however it is set, a stored scene too.</summary>
    public int m_FontSize { get; set => field = ClampFontSize(value); } = 14;

    public Alignment m_Alignment { get; set; } = Alignment.Center;

    public Vector2 m_SizePixels { get; set; } = new(100, 100);

    public NativeFontOverflow m_Overflow { get; set; }

    public bool m_EnableWrapText { get; set; }

    /// <summary>The font size that is kept for one that is asked for.</summary>
    internal static int ClampFontSize(int size) => Math.Clamp(size, 0, MaxFontSize);
}
