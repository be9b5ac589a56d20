namespace Omnir;

/// <summary>Where a ray meets a 2D collider.</summary>
public readonly record struct RaycastHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
