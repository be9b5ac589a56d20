namespace Omnir;

/// <summary>The usual ways to tie a <see cref="LayoutRect"/> to its parent.</summary>
public enum AnchorPreset
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,

    /// <summary>Covers the parent.</summary>
    Stretch,

    /// <summary>A bar along the parent's top edge.</summary>
    StretchTop,
    StretchBottom,
    StretchLeft,
    StretchRight,

    /// <summary>Anchors that are none of the others. Setting it changes nothing.</summary>
    Custom,
}
