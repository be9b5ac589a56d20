namespace Omnir;

/// <summary>Lets pointers hit the graphics that the canvas on its object draws.</summary>
[RequiresComponent(typeof(Canvas))]
public sealed class GraphicRaycaster : Raycaster
{
    public override Camera? EventCamera => GetComponent<Canvas>()?.EventCamera;

    public override void Raycast(PointerEventData eventData, List<RaycastResult> results)
    {
        // A canvas that is drawn as a part of another is also hit as a part of it.
        if (GetComponent<Canvas>() is not { IsShown: true } own
            || own.SortingCanvas is var canvas && FirstRaycasterOf(canvas) != this)
        {
            return;
        }
        var camera = canvas.EventCamera;
        var area = camera?.PixelRect ?? (canvas.IsOverlay ? Screen.Area : default);
        if (!area.Contains(eventData.Position))
        {
            return;
        }

        var ray = LayoutRectUtility.RayThrough(eventData.Position, camera);
        var shared = new RaycastResult
        {
            // One distance for the whole canvas, since that is how it is sorted for drawing.
            Distance = camera is null
                ? 0
                : Vector3.Dot(canvas.Transform.Position - ray.Origin, camera.Transform.Forward),
            SortingLayer = camera is null ? 0 : canvas.SortingLayer,
            SortingOrder = canvas.SortingOrder,
            TieBreak = canvas.TieBreak,
        };
        Collect(Transform, canvas, ray, shared, results);
    }

    private static void Collect(
        Transform transform, Canvas canvas, in Ray ray, in RaycastResult shared, List<RaycastResult> results)
    {
        if (!CanvasNode.TryRead(transform, canvas, out var node))
        {
            return;
        }
        var point = Vector2.Zero;
        var isInside = (node.Graphic?.RaycastTarget == true || node.Mask is not null)
            && transform is LayoutRect layout
            && LayoutRectUtility.Intersect(layout, ray, out point)
            && layout.Rect.Contains(point);
        if (isInside && node.Graphic?.RaycastTarget == true)
        {
            var position = transform.TransformPoint(point);
            results.Add(shared with { SceneObject = transform.Owner, WorldPosition = position, Depth = results.Count });
        }
        if (isInside || node.Mask is null)
        {
            foreach (var child in transform.ChildSpan)
            {
                Collect(child, canvas, ray, shared, results);
            }
        }
    }

    /// <summary>The topmost enabled raycaster from this one up to a canvas.</summary>
    private GraphicRaycaster FirstRaycasterOf(Canvas canvas)
    {
        var (first, level) = (this, Transform);
        while (level != canvas.Transform)
        {
            level = level.ParentOrNull!;
            first = level.GetComponent<GraphicRaycaster>() is { IsActiveAndEnabled: true } higher ? higher : first;
        }
        return first;
    }
}
