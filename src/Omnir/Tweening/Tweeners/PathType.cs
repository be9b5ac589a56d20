namespace Omnir;

/// <summary>How a path runs through its points.</summary>
public enum PathType
{
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    CatmullRom,

    /// <summary>Points come in threes: two control points, then the point that the curve reaches.</summary>
    CubicBezier,
}
