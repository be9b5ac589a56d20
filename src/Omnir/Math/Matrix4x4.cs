using System.Runtime.CompilerServices;
using Numerics = System.Numerics;

namespace Omnir;

/// <summary>
/// A transformation of column vectors: <c>a * b</c> applies <c>b</c> first. <c>M12</c> is row 1, column 2, and the
/// fields lie column by column, as the graphics device reads them.
/// </summary>
public record struct Matrix4x4
{
    public float M00, M10, M20, M30;
    public float M01, M11, M21, M31;
    public float M02, M12, M22, M32;
    public float M03, M13, M23, M33;

    public static Matrix4x4 Identity => From(Numerics.Matrix4x4.Identity);

    /// <summary>The reverse transformation; all zeros when there is none, as at a scale of zero.</summary>
    public readonly Matrix4x4 Inverse => Numerics.Matrix4x4.Invert(Simd, out var inverse) ? From(inverse) : default;

    /// <summary>Where the origin ends up.</summary>
    public readonly Vector3 Translation => new(M03, M13, M23);

    // The base library multiplies row vectors and stores row by row, which comes to the same sixteen floats.
    private readonly Numerics.Matrix4x4 Simd => Unsafe.BitCast<Matrix4x4, Numerics.Matrix4x4>(this);

    public static Matrix4x4 operator *(in Matrix4x4 a, in Matrix4x4 b) => From(b.Simd * a.Simd);

    public static Vector4 operator *(in Matrix4x4 matrix, Vector4 vector) => Unsafe.BitCast<Numerics.Vector4, Vector4>(
        Numerics.Vector4.Transform(Unsafe.BitCast<Vector4, Numerics.Vector4>(vector), matrix.Simd));

    public static Matrix4x4 Translate(Vector3 offset) =>
        From(Numerics.Matrix4x4.CreateTranslation(offset.X, offset.Y, offset.Z));

    public static Matrix4x4 Rotate(Quaternion rotation) => From(Numerics.Matrix4x4.CreateFromQuaternion(rotation.Simd));

    public static Matrix4x4 Scale(Vector3 scale) => From(Numerics.Matrix4x4.CreateScale(scale.X, scale.Y, scale.Z));

    /// <summary>Scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Numerics.Matrix4x4.CreateFromQuaternion(rotation.Simd);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.W = new Numerics.Vector4(position.X, position.Y, position.Z, 1);
        return From(matrix);
    }

    /// <summary>Maps a box seen along +Z to the device's cube from -1 to 1.</summary>
    public static Matrix4x4 Orthographic(float left, float right, float bottom, float top, float near, float far) =>
        Scale(new Vector3(2 / (right - left), 2 / (top - bottom), 2 / (far - near)))
        * Translate(new Vector3(left + right, bottom + top, near + far) / -2);

    /// <summary>
    /// Maps a view along +Z, of the given vertical angle in degrees, to the device's cube from -1 to 1.
    /// </summary>
    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var focalLength = 1 / MathF.Tan(fieldOfView * Maths.DegreesToRadians / 2);
        return new Matrix4x4
        {
            M00 = focalLength / aspect,
            M11 = focalLength,
            M22 = (far + near) / (far - near),
            M23 = -2 * far * near / (far - near),
            M32 = 1,
        };
    }

    /// <summary>Transforms a point by a matrix that holds no projection.</summary>
    public readonly Vector3 MultiplyPoint(Vector3 point) => MultiplyVector(point) + Translation;

    /// <summary>Transforms a direction: rotation and scale apply, translation does not.</summary>
    public readonly Vector3 MultiplyVector(Vector3 vector) => new(
        M00 * vector.X + M01 * vector.Y + M02 * vector.Z,
        M10 * vector.X + M11 * vector.Y + M12 * vector.Z,
        M20 * vector.X + M21 * vector.Y + M22 * vector.Z);

    /// <summary>Transforms a point and divides by the perspective.</summary>
    public readonly Vector3 ProjectPoint(Vector3 point)
    {
        var projected = this * new Vector4(point.X, point.Y, point.Z, 1);
        return (Vector3)projected / projected.W;
    }

    public override readonly string ToString() => FormattableString.Invariant(
        $"[{M00} {M01} {M02} {M03}; {M10} {M11} {M12} {M13}; {M20} {M21} {M22} {M23}; {M30} {M31} {M32} {M33}]");

    private static Matrix4x4 From(Numerics.Matrix4x4 value) => Unsafe.BitCast<Numerics.Matrix4x4, Matrix4x4>(value);
}
