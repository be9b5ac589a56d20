using Omnir;

namespace Lumora.Modules.Touch;

/// <summary>Replaces the 2D colliders of its object and all below it with one box round them all.</summary>
public sealed class TouchMerge : Behaviour
{
    /// <summary>Grows the object's box, made if it has none, over every collider below, and removes the others.</summary>
    /// <remarks>Without any collider there is nothing to enclose, and nothing changes.</remarks>
    public void ColliderMerge()
    {
        var colliders = SceneObject.GetComponentsInChildren<Collider2D>(includeInactive: true);
        if (colliders.Length == 0)
        {
            return;
        }
        var target = GetComponent<BoxCollider2D>();
        var bounds = target?.Bounds ?? colliders[0].Bounds;
        target ??= SceneObject.AddComponent<BoxCollider2D>();
        foreach (var collider in colliders)
        {
            bounds.Encapsulate(collider.Bounds.Min);
            bounds.Encapsulate(collider.Bounds.Max);
            if (collider != target)
            {
                DestroyImmediate(collider);
            }
        }
        var position = Transform.Position;
        target.Offset = new Vector2(bounds.Center.X - position.X, bounds.Center.Y - position.Y);
        target.Size = new Vector2(bounds.Extents.X * 2, bounds.Extents.Y * 2);
    }

    protected override void Start() => ColliderMerge();
}
