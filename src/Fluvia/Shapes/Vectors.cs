namespace Fluvia;

/// <summary>Plane geometry that the base library lacks, and the passage to and from Aether's vectors.</summary>
internal static class Vectors
{
    public static Vector2 ToVector(this AetherVector vector) => new(vector.X, vector.Y);

    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static float Dot(this Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    public static float Cross(this Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The vector turned a quarter anticlockwise.</summary>
    public static Vector2 Left(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The vector, shortened if it is longer than <paramref name="length"/>.</summary>
    public static Vector2 AtMost(this Vector2 vector, float length)
    {
        var squared = vector.Dot(vector);
        return squared > length * length ? vector * (length / MathF.Sqrt(squared)) : vector;
    }
}
