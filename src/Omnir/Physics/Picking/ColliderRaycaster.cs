namespace Omnir;

/// <summary>
/// Lets the event system find the colliders of one kind. They rank by their renderers' order, then by distance.
/// </summary>
public abstract class ColliderRaycaster<TCollider> : CameraRaycaster where TCollider : ColliderBase
{
    protected override void Raycast(Ray ray, float maxDistance, LayerMask layers, List<RaycastResult> results)
    {
        foreach (var collider in Engine.Current.GetSystem<MousePicker>().Colliders)
        {
            if (collider is TCollider && layers.Contains(collider.Owner.Layer)
                && collider.Pick(ray) is { } distance && distance <= maxDistance)
            {
                var renderer = collider is Collider2D ? collider.GetComponent<Renderer>() : null;
                results.Add(new RaycastResult
                {
                    SceneObject = collider.Owner,
                    Distance = distance,
                    WorldPosition = ray.GetPoint(distance),
                    SortingLayer = renderer?.SortingLayer ?? 0,
                    SortingOrder = renderer?.SortingOrder ?? 0,
                });
            }
        }
    }
}
