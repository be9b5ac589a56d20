namespace Omnir;

/// <summary>A point on a grid in the plane.</summary>
public record struct Vector2Int(int X, int Y);
