namespace Omnir;

/// <summary>On a camera, lets pointers reach the objects with 3D colliders that it sees.</summary>
public sealed class PhysicsRaycaster : ColliderRaycaster<Collider>;
