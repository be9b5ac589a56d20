namespace Omnir;

/// <summary>What a <see cref="CanvasScaler"/> keeps constant.</summary>
public enum ScaleMode
{
    ConstantPixelSize,

    /// <summary>The share of the screen that things take up.</summary>
    ScaleWithScreenSize,

    /// <summary>Their size in inches, at 96 units to the inch.</summary>
    ConstantPhysicalSize,
}
