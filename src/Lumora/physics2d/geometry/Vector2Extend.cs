using Omnir;

namespace Lumora.Modules.External.MathLib;

/// <summary>Takes 2D points between an object's space and the world's.</summary>
public static class Vector2Extend
{
    public static Vector2 ToWorld(this Vector2 point, Transform transform) => transform.TransformPoint(point);

    public static Vector2 ToLocal(this Vector2 worldPoint, Transform transform) =>
        transform.InverseTransformPoint(worldPoint);
}
