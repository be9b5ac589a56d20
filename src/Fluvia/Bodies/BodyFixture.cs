using nkast.Aether.Physics2D.Dynamics;

namespace Fluvia;

/// <summary>An Aether fixture with its user data and the surfaces that the liquid meets.</summary>
internal sealed class BodyFixture
{
    public BodyFixture(RigidBody owner, Fixture fixture, Surface[] surfaces, int userData)
    {
        Owner = owner;
        Fixture = fixture;
        Surfaces = surfaces;
        UserData = userData;
        Handle = owner.World.Objects.Add(this);
        fixture.Tag = this;
    }

    public RigidBody Owner { get; }

    public Fixture Fixture { get; }

    public Surface[] Surfaces { get; }

    public int UserData { get; }

    public nint Handle { get; }

    public static BodyFixture Of(Fixture fixture) => (BodyFixture)fixture.Tag;
}
