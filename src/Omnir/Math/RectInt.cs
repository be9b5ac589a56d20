namespace Omnir;

/// <summary>A rectangle of grid cells, from its lowest corner.</summary>
public record struct RectInt(int X, int Y, int Width, int Height);
