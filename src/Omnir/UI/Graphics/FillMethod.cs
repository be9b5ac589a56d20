namespace Omnir;

/// <summary>The way that a filled <see cref="Image"/> grows.</summary>
public enum FillMethod
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    Counterclockwise,
}
