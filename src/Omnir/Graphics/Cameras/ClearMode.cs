namespace Omnir;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>Everything, to its background colour.</summary>
    SolidColor = 2,

    /// <summary>Only depth, so that it draws over the cameras before it.</summary>
    Depth = 3,

    Nothing = 4,
}
