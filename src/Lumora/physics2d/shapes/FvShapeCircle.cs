/*
 * Passes the radius ahead of the centre, as the library expects, and drops Z.
 */
using Fluvia;
using Omnir;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Defines circles in the library.</summary>
public static class FvShapeCircle
{
    public static nint Initialise(Vector3 pos, float Radius) => FvAPIShape.GetCircleShapeDef(Radius, pos.X, pos.Y);
}
