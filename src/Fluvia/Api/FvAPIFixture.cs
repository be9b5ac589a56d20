using nkast.Aether.Physics2D.Dynamics;

namespace Fluvia;

/// <summary>Gives bodies their collision outlines.</summary>
public static class FvAPIFixture
{
    /// <summary>
    /// Adds a copy of a shape to a body. The shape knows its kind, so <paramref name="shapeType"/> is not consulted.
    /// </summary>
    public static nint AddFixture(
        nint bodyPointer, int shapeType, nint shapePointer, float density, float friction, float restitution,
        bool isSensor, int userData) =>
        Handles.Find<RigidBody>(bodyPointer) is { } body && Handles.Find<ShapeDefinition>(shapePointer) is { } shape
        && Numbers.AreUsable(density, friction, restitution)
            ? body.AddFixture(shape, MathF.Max(density, 0), MathF.Max(friction, 0), restitution, isSensor, userData)
            : 0;

    /// <summary>
    /// Chooses the fixtures that this one collides with: always those of the same positive group, never those of the
    /// same negative group, and otherwise when each one's category is in the other's mask. Liquid ignores the filter.
    /// </summary>
    public static void SetFixtureFilterData(nint fixture, short groupIndex, ushort categoryBits, ushort maskBits)
    {
        if (Handles.Find<BodyFixture>(fixture)?.Fixture is { } found)
        {
            found.CollisionGroup = groupIndex;
            found.CollisionCategories = (Category)categoryBits;
            found.CollidesWith = (Category)maskBits;
        }
    }

    public static void DeleteFixture(nint bodyPointer, nint fixturePointer)
    {
        if (Handles.Find<BodyFixture>(fixturePointer) is { } fixture)
        {
            Handles.Find<RigidBody>(bodyPointer)?.RemoveFixture(fixture);
        }
    }
}
