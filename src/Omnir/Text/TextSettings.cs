namespace Omnir;

/// <summary>Everything besides the words that decides where their glyphs go.</summary>
public readonly record struct TextSettings()
{
    /// <summary>Null, or a destroyed font, means the default.</summary>
    public Font? Font { get; init; }

    public float FontSize { get; init; } = 24;

    public FontStyle FontStyle { get; init; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether the color, b, i and size tags are followed rather than shown.</summary>
    public bool RichText { get; init; }

    /// <summary>The width at which lines wrap.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;
}
