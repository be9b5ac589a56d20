using System.Runtime.CompilerServices;
using Numerics = System.Numerics;

namespace Omnir;

/// <summary>A rotation in space. Euler angles are degrees, applied about Z, then X, then Y.</summary>
public record struct Quaternion
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Quaternion(float x, float y, float z, float w) => (X, Y, Z, W) = (x, y, z, w);

    public static Quaternion Identity => new(0, 0, 0, 1);

    /// <summary>The same rotation at length 1; no rotation when the length is zero.</summary>
    public readonly Quaternion Normalized =>
        Simd.LengthSquared() > Maths.Epsilon ? From(Numerics.Quaternion.Normalize(Simd)) : Identity;

    /// <summary>The rotation as angles about X, Y and Z, each from 0 up to 360.</summary>
    public readonly Vector3 EulerAngles
    {
        get
        {
            var (x, y, z, w) = ((double)X, (double)Y, (double)Z, (double)W);
            var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
            if (Math.Abs(sinPitch) > 0.9999999)
            {
                // Looking straight up or down, yaw and roll turn about one axis; all of it is given to yaw.
                return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
            }
            return new Vector3(
                Degrees(Math.Asin(sinPitch)),
                Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
        }
    }

    internal readonly Numerics.Quaternion Simd => Unsafe.BitCast<Quaternion, Numerics.Quaternion>(this);

    /// <summary>The rotation <paramref name="b"/> followed by <paramref name="a"/>.</summary>
    public static Quaternion operator *(Quaternion a, Quaternion b) => From(a.Simd * b.Simd);

    public static Vector3 operator *(Quaternion rotation, Vector3 point)
    {
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z);
        var twist = 2 * Vector3.Cross(axis, point);
        return point + rotation.W * twist + Vector3.Cross(axis, twist);
    }

    public static Quaternion Euler(float x, float y, float z) => From(Numerics.Quaternion.CreateFromYawPitchRoll(
        y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians / 2);
        var scaled = axis.Normalized * sin;
        return new Quaternion(scaled.X, scaled.Y, scaled.Z, cos).Normalized;
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized);
        return AngleAxis(Vector3.Angle(from, to), axis.Normalized == Vector3.Zero ? AnyPerpendicular(from) : axis);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    /// <summary>
    /// The rotation that points Z along <paramref name="forward"/>, with Y as near to up as it can be.
    /// </summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
        {
            return FromToRotation(Vector3.Forward, z);
        }
        var y = Vector3.Cross(z, x);
        return From(Numerics.Quaternion.CreateFromRotationMatrix(
            new Numerics.Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)));
    }

    public static Quaternion Inverse(Quaternion rotation) => new(-rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    public static float Dot(Quaternion a, Quaternion b) => Numerics.Quaternion.Dot(a.Simd, b.Simd);

    /// <summary>The angle between two rotations, from 0 to 180 degrees.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Inverse(a) * b;
        var sinHalf = new Vector3(turn.X, turn.Y, turn.Z).Magnitude;
        return 2 * MathF.Atan2(sinHalf, MathF.Abs(turn.W)) * Maths.RadiansToDegrees;
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        From(Numerics.Quaternion.Lerp(from.Simd, to.Simd, Maths.Clamp01(t)));

    /// <summary>Interpolates at a constant turning speed.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        SlerpUnclamped(from, to, Maths.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion from, Quaternion to, float t) =>
        From(Numerics.Quaternion.Slerp(from.Simd, to.Simd, t));

    /// <summary>Turns towards a target without passing it.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z}, {W})");

    private static Quaternion From(Numerics.Quaternion value) => Unsafe.BitCast<Numerics.Quaternion, Quaternion>(value);

    private static Vector3 AnyPerpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Vector3.Up : Vector3.Right);

    // Rounded so that a rounding error just below zero reads as 0 rather than as 359.99999.
    private static float Degrees(double radians) =>
        (float)((Math.Round(double.RadiansToDegrees(radians), 4) + 360) % 360);
}
