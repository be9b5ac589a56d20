namespace Omnir;

/// <summary>A point on a grid in space.</summary>
public record struct Vector3Int(int X, int Y, int Z);
