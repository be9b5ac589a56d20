namespace Lumora.Modules.External.Fluvia;

/// <summary>The kinds of collision shape; a box is a polygon.</summary>
public enum FvShapeTypes
{
    Box = 0,
    Polygon = 0,
    Circle = 1,
    Edge = 2,
    ChainShape = 3,
}
