/*
 * Does for four floats what Vector3 does for three, with W counted as a full axis in Dot and so in
 * lengths, distances and normalisation. Dot feeds SqrMagnitude, then Magnitude, then Normalized
 * and Distance. Conversions link the two types: widening to four is implicit, while narrowing
 * needs a cast because it loses W.
 */
namespace Omnir;

/// <summary>Four numbers that travel together, such as a shader parameter or a tangent.</summary>
public record struct Vector4
{
    public float X;
    public float Y;
    public float Z;
    public float W;

    public Vector4(float x, float y, float z, float w) => (X, Y, Z, W) = (x, y, z, w);

    public static Vector4 Zero => default;
    public static Vector4 One => new(1, 1, 1, 1);

    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>
    /// W counts here too: (1, 1, 1, 1) gives 4, so its Magnitude is 2.
    /// </summary>
    public readonly float SqrMagnitude => Dot(this, this);

    /// <summary>The same direction at length 1; zero when there is no direction.</summary>
    public readonly Vector4 Normalized => Magnitude is var length and > Maths.Epsilon ? this / length : Zero;

    public float this[int axis]
    {
        readonly get => axis switch
        {
            0 => X,
            1 => Y,
            2 => Z,
            3 => W,
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };
        // An axis outside 0 to 3 throws before the assignment, which leaves the vector as it was.
        set => this = axis switch
        {
            0 => this with { X = value },
            1 => this with { Y = value },
            2 => this with { Z = value },
            3 => this with { W = value },
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };
    }

    public static Vector4 operator +(Vector4 a, Vector4 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z, a.W + b.W);

    public static Vector4 operator -(Vector4 a, Vector4 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z, a.W - b.W);

    public static Vector4 operator -(Vector4 a) => new(-a.X, -a.Y, -a.Z, -a.W);

    public static Vector4 operator *(Vector4 a, float factor) =>
        new(a.X * factor, a.Y * factor, a.Z * factor, a.W * factor);

    public static Vector4 operator *(float factor, Vector4 a) => a * factor;

    public static Vector4 operator /(Vector4 a, float divisor) =>
        new(a.X / divisor, a.Y / divisor, a.Z / divisor, a.W / divisor);

    public static float Dot(Vector4 a, Vector4 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z + a.W * b.W;

    public static float Distance(Vector4 a, Vector4 b) => (a - b).Magnitude;

    public static Vector4 Lerp(Vector4 from, Vector4 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Vector4 LerpUnclamped(Vector4 from, Vector4 to, float t) => from + (to - from) * t;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector4 Scale(Vector4 a, Vector4 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z, a.W * b.W);

    /// <summary>
    /// W becomes 0, so the length stays the same as the Vector3's; a caller that needs another W
    /// must set it afterwards.
    /// </summary>
    public static implicit operator Vector4(Vector3 vector) => new(vector.X, vector.Y, vector.Z, 0);

    /// <summary>
    /// Drops W without dividing by it: (2, 4, 6, 2) becomes (2, 4, 6).
    /// </summary>
    public static explicit operator Vector3(Vector4 vector) => new(vector.X, vector.Y, vector.Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z}, {W})");
}
