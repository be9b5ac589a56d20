namespace Omnir;

/// <summary>
/// What one object adds to its canvas. Drawing and hit testing read the tree through this, and so agree.
/// </summary>
internal readonly record struct CanvasNode(Graphic? Graphic, RectMask? Mask)
{
    /// <summary>False when the object and all below it are no part of what the canvas draws.</summary>
    public static bool TryRead(Transform transform, Canvas canvas, out CanvasNode node)
    {
        node = default;
        if (!transform.Owner.ActiveInHierarchy)
        {
            return false;
        }
        var components = transform.Owner.Components;
        for (var index = 1; index < components.Count; index++)
        {
            switch (components[index])
            {
                case Graphic { IsActiveAndEnabled: true } graphic:
                    node = node with { Graphic = node.Graphic ?? graphic };
                    break;
                case RectMask { IsActiveAndEnabled: true } mask:
                    node = node with { Mask = mask };
                    break;
                case Canvas inner when inner != canvas && (inner.OverrideSorting || !inner.IsActiveAndEnabled):
                    return false;
            }
        }
        return true;
    }
}
