/*
 * Derives bounds and picking distance from the shape and ray cast that each subclass supplies, and
 * keeps the collider in OverlapWorld's list from enabling to disabling, so that overlap tests and
 * Physics.Raycast find it only then.
 */
namespace Omnir;

/// <summary>A solid shape in space.</summary>
public abstract class Collider : ColliderBase
{
    private protected Collider()
    {
    }

    /// <summary>The shape's middle, in its object's space.</summary>
    public Vector3 Center { get; set; }

    public override Bounds Bounds => Shape.Bounds;

    internal abstract RoundedBox Shape { get; }

    internal abstract RaycastHit? Cast(Ray ray);

    internal override float? Pick(Ray ray) => Cast(ray)?.Distance;

    protected override void OnEnable()
    {
        base.OnEnable();
        OverlapWorld.Current.Colliders.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OverlapWorld.Current.Colliders.Remove(this);
    }
}
