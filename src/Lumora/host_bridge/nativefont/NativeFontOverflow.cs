namespace Lumora.NativeFont;

/// <summary>What the host does with text that does not fit the picture's size.</summary>
public enum NativeFontOverflow
{
    /// <summary>Whatever lies outside the picture is cut off.</summary>
    None,

    /// <summary>Lines that do not fit are left out, and the last one shown ends in an ellipsis.</summary>
    Clamp,

    /// <summary>The letters are made smaller until all of the text fits.</summary>
    Shrink,

    /// <summary>The picture takes the text's own size.</summary>
    ResizeHeight,
}
