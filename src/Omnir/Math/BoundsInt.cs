namespace Omnir;

/// <summary>A box of grid cells, from its lowest corner.</summary>
public record struct BoundsInt(Vector3Int Position, Vector3Int Size);
