namespace Lumora.NativeFont;

/// <summary>The host's codes for where text sits: the high digit is the row, the low one the column.</summary>
public enum NativeFontAlign
{
    TOP_LEFT = 17,
    TOP_RIGHT = 18,
    TOP = 19,
    BOTTOM_LEFT = 33,
    BOTTOM_RIGHT = 34,
    BOTTOM = 35,
    LEFT = 49,
    RIGHT = 50,
    CENTER = 51,
}
