namespace Omnir;

/// <summary>
/// The base of the raycasters that pick objects of the world, along a ray from the camera on their object.
/// </summary>
[RequiresComponent(typeof(Camera))]
public abstract class CameraRaycaster : Raycaster
{
    /// <summary>The layers that can be hit, among those that the camera draws.</summary>
    public LayerMask EventMask { get; set; } = LayerMask.Everything;

    public override Camera? EventCamera => GetComponent<Camera>();

    public sealed override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        if (EventCamera is { } camera && camera.PixelRect.Contains(eventData.Position))
        {
            var ray = camera.ScreenPointToRay(eventData.Position);
            var slant = Vector3.Dot(ray.Direction, camera.Transform.Forward);
            var reach = (camera.FarClipPlane - camera.NearClipPlane) / slant;
            Raycast(ray, reach, EventMask & camera.CullingMask, results);
        }
    }

    /// <summary>
    /// Adds a result with its object, distance, position and sorting for each thing that the ray meets.
    /// </summary>
    protected abstract void Raycast(Ray ray, float maxDistance, LayerMask layers, List<RaycastResult> results);
}
