namespace Omnir;

/// <summary>What a <see cref="CanvasScaler"/> does on a screen of another shape than its reference.</summary>
public enum MatchMode
{
    /// <summary>Keeps the width, the height or a blend: see <see cref="CanvasScaler.MatchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,

    /// <summary>The canvas is never smaller than the reference, so all of a design stays in sight.</summary>
    Expand,

    /// <summary>The canvas is never larger than the reference, so a design always fills the screen.</summary>
    Shrink,
}
