namespace Omnir;

/// <summary>On a camera, lets pointers reach the objects with 2D colliders that it sees.</summary>
public sealed class Physics2DRaycaster : ColliderRaycaster<Collider2D>;
