/*
 * Provides plane vector arithmetic in which operations return new values and only the fields and
 * the indexer's setter change one in place. Lengths build up from Dot through SqrMagnitude and
 * Magnitude to Normalized, which MoveTowards and ClampMagnitude use to set a step or a limit.
 * Angles come from Cross and Dot together, which gives them a sign and needs no unit vectors.
 * Implicit conversions link it with Vector3 in both directions.
 */
namespace Omnir;

/// <summary>A point or direction in the plane.</summary>
public record struct Vector2
{
    public float X;
    public float Y;

    public Vector2(float x, float y) => (X, Y) = (x, y);

    public static Vector2 Zero => default;
    public static Vector2 One => new(1, 1);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Left => new(-1, 0);
    public static Vector2 Right => new(1, 0);

    public readonly float Magnitude => MathF.Sqrt(SqrMagnitude);

    /// <summary>
    /// Enough for comparing lengths, without the square root. Squares overflow to infinity for
    /// components beyond about 1.8e19, and Magnitude with them.
    /// </summary>
    public readonly float SqrMagnitude => Dot(this, this);

    /// <summary>The same direction at length 1; zero when there is no direction.</summary>
    public readonly Vector2 Normalized => Magnitude is var length and > Maths.Epsilon ? this / length : Zero;

    public float this[int axis]
    {
        readonly get => axis switch
        {
            0 => X,
            1 => Y,
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };
        // Replaces the whole value with a changed copy; a bad axis throws before the assignment,
        // so the vector stays as it was.
        set => this = axis switch
        {
            0 => this with { X = value },
            1 => this with { Y = value },
            _ => throw new ArgumentOutOfRangeException(nameof(axis)),
        };
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);

    /// <summary>
    /// The result points from b to a, which is why MoveTowards subtracts the current point from the
    /// target.
    /// </summary>
    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2 operator -(Vector2 a) => new(-a.X, -a.Y);

    public static Vector2 operator *(Vector2 a, float factor) => new(a.X * factor, a.Y * factor);

    public static Vector2 operator *(float factor, Vector2 a) => a * factor;

    /// <summary>
    /// A zero divisor does not throw but gives infinities or NaN, so Normalized checks the length
    /// before dividing.
    /// </summary>
    public static Vector2 operator /(Vector2 a, float divisor) => new(a.X / divisor, a.Y / divisor);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Magnitude;

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// Goes past the ends when t leaves the range from 0 to 1: from (0, 0) to (2, 4), a t of 1.5
    /// gives (3, 6).
    /// </summary>
    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>Multiplies axis by axis.</summary>
    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    /// <summary>
    /// Works axis by axis, so the result may be neither input: (1, 5) and (3, 2) give (1, 2).
    /// </summary>
    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    /// <summary>Steps towards a target without passing it.</summary>
    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
        Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

    /// <summary>
    /// Vectors within the limit come back untouched. (3, 4) has length 5, so a limit of 2 scales it
    /// to (1.2, 1.6).
    /// </summary>
    public static Vector2 ClampMagnitude(Vector2 vector, float maxLength) =>
        vector.Magnitude > maxLength ? vector.Normalized * maxLength : vector;

    /// <summary>The direction after a bounce off a surface with the given unit normal.</summary>
    public static Vector2 Reflect(Vector2 direction, Vector2 normal) => direction - 2 * Dot(direction, normal) * normal;

    /// <summary>
    /// Multiplies axis by axis and yields a vector; Dot gives the scalar product.
    /// </summary>
    public static Vector2 operator *(Vector2 a, Vector2 b) => Scale(a, b);

    public static Vector2 operator /(Vector2 a, Vector2 b) => new(a.X / b.X, a.Y / b.Y);

    /// <summary>
    /// Drops Z without a cast, so a Vector3 passed to Distance here is measured in the plane only.
    /// </summary>
    public static implicit operator Vector2(Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Z becomes 0, so a Vector3 sent through Vector2 and back loses its depth.
    /// </summary>
    public static implicit operator Vector3(Vector2 vector) => new(vector.X, vector.Y, 0);

    /// <summary>Positive when <paramref name="b"/> lies anticlockwise of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The direction a quarter turn anticlockwise.</summary>
    public static Vector2 Perpendicular(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
    public static float Angle(Vector2 from, Vector2 to) => MathF.Abs(SignedAngle(from, to));

    /// <summary>The anticlockwise turn from one direction to another, from -180 to 180 degrees.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(Cross(from, to), Dot(from, to)) * Maths.RadiansToDegrees;

    public override readonly string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
