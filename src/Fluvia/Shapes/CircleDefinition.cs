/*
 * Describes a disc in local coordinates by its centre and radius, from which it derives its
 * bounds, its containment test, a collision circle and a single surface for the liquid.
 */
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Fluvia;

/// <summary>A disc.</summary>
internal sealed class CircleDefinition(Vector2 centre, float radius) : ShapeDefinition
{
    public override Box Bounds { get; } = Box.Around(centre).Grown(radius);

    public override bool Contains(Vector2 point) => Vector2.DistanceSquared(point, centre) <= radius * radius;

    public override Shape ToCollisionShape(float density) =>
        new CircleShape(radius, density) { Position = centre.ToAether() };

    public override Surface[] ToSurfaces() => [new CircleSurface(centre, radius)];
}
