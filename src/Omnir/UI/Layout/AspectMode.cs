namespace Omnir;

/// <summary>How an <see cref="AspectFitter"/> reaches its ratio.</summary>
public enum AspectMode
{
    None,
    WidthControlsHeight,
    HeightControlsWidth,

    /// <summary>As large as it can be inside its parent.</summary>
    FitInParent,

    /// <summary>As small as it can be while it covers its parent.</summary>
    CoverParent,
}
