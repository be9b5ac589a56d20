/*
 * Computes lengths, directions, angles and blends from three floats held by value. SqrMagnitude is
 * a vector's Dot with itself, Magnitude is its root, and Normalized, Distance, ClampMagnitude and
 * MoveTowards build on that. The operators and static methods return new values, so only writing a
 * field or the indexer changes a vector in place. Equality comes from the record and compares the
 * fields exactly, with no tolerance for rounding.
 */
namespace Omnir;

/// <summary>A point or direction in space: X to the right, Y up, Z away from the viewer.</summary>
public record struct Vector3
{
    public float X;
    public float Y;
    public float Z;

    public Vector3(float x, float y, float z = 0) => (X, Y, Z) = (x, y, z);

    public static Vector3 Zero => default;
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Left => new(-1, 0, 0);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);

    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>
    /// Saves the square root when lengths are only compared: (3, 4, 0) gives 25, where Magnitude
    /// gives 5.
    /// </summary>
    public readonly float SqrMagnitude => Dot(this, this);

    /// <summary>The same direction at length 1; zero when there is no direction.</summary>
    public readonly Vector3 Normalized => Magnitude is var length and > Maths.Epsilon ? this / length : Zero;

    public float this[int axis]
    {
        readonly get => axis switch
        {
            0 => X,
            1 => Y,
            2 => Z,
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };
        // Replaces the whole struct with a copy that differs in one axis; a bad axis throws before
        // anything is assigned.
        set => this = axis switch
        {
            0 => this with { X = value },
            1 => this with { Y = value },
            2 => this with { Z = value },
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3 operator -(Vector3 a) => new(-a.X, -a.Y, -a.Z);

    public static Vector3 operator *(Vector3 a, float factor) => new(a.X * factor, a.Y * factor, a.Z * factor);

    public static Vector3 operator *(float factor, Vector3 a) => a * factor;

    /// <summary>
    /// Dividing by zero doesn't throw but gives infinities, or not-a-number for an axis that is 0.
    /// </summary>
    public static Vector3 operator /(Vector3 a, float divisor) => new(a.X / divisor, a.Y / divisor, a.Z / divisor);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Magnitude;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// Takes t as it is, so it can run past the ends: from 2 to 4 on an axis, 1.5 gives 5.
    /// </summary>
    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vector3 Min(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vector3 Max(Vector3 a, Vector3 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    /// <summary>Steps towards a target without passing it.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
        Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

    /// <summary>
    /// A vector within the limit comes back unchanged; (6, 8, 0) with a limit of 5 is 10 long and
    /// becomes (3, 4, 0).
    /// </summary>
    public static Vector3 ClampMagnitude(Vector3 vector, float maxLength) =>
        vector.Magnitude > maxLength ? vector.Normalized * maxLength : vector;

    /// <summary>The direction after a bounce off a surface with the given unit normal.</summary>
    public static Vector3 Reflect(Vector3 direction, Vector3 normal) => direction - 2 * Dot(direction, normal) * normal;

    /// <summary>
    /// At right angles to both, and zero when they are parallel. Order matters: Right with Up gives
    /// Forward, Up with Right gives Back. Angle uses only its length, so there the order makes no
    /// difference.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Cross(from, to).Magnitude, Dot(from, to)) * Maths.RadiansToDegrees;

    /// <summary>The share of a vector that lies along a direction.</summary>
    public static Vector3 Project(Vector3 vector, Vector3 direction) =>
        direction.Normalized * Dot(vector, direction.Normalized);

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y}, {Z})");
}
