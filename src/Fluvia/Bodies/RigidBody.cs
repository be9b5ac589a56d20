using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;

namespace Fluvia;

/// <summary>
/// An Aether body with what Fluvia adds: user data, a gravity scale, and forces that last a whole step.
/// </summary>
internal sealed class RigidBody
{
    private readonly float gravityScale;
    private Vector2 force;
    private float torque;

    public RigidBody(PhysicsWorld world, Body body, float gravityScale, int userData)
    {
        World = world;
        Body = body;
        UserData = userData;
        Handle = world.Objects.Add(this);
        this.gravityScale = gravityScale;
        body.Tag = this;
    }

    public PhysicsWorld World { get; }

    public Body Body { get; }

    public nint Handle { get; }

    public int UserData { get; }

    public List<BodyFixture> Fixtures { get; } = [];

    public bool IsStatic => Body.BodyType == BodyType.Static;

    /// <summary>The pose before the latest advance of the rigid bodies.</summary>
    public Pose PreviousPose { get; private set; }

    /// <summary>How many particles touch the body; the liquid's working value.</summary>
    public int TouchingParticles { get; set; }

    public static RigidBody Of(Body body) => (RigidBody)body.Tag;

    /// <summary>The handle of a new fixture, or zero when a fixture cannot have that shape.</summary>
    public nint AddFixture(ShapeDefinition shape, float density, float friction, float bounce, bool isSensor, int data)
    {
        if (shape.ToCollisionShape(density) is not { } collisionShape)
        {
            return 0;
        }
        var fixture = new Fixture(collisionShape) { Friction = friction, Restitution = bounce, IsSensor = isSensor };
        Body.Add(fixture);
        Fixtures.Add(new(this, fixture, shape.ToSurfaces(), data));
        return Fixtures[^1].Handle;
    }

    public void RemoveFixture(BodyFixture fixture)
    {
        if (!Fixtures.Remove(fixture))
        {
            return;
        }
        WakeNeighbours();
        Body.Remove(fixture.Fixture);
        Handles.Release(fixture.Handle);
    }

    /// <summary>
    /// Wakes what rests on the body, which would otherwise sleep on in mid-air once the body changes.
    /// </summary>
    public void WakeNeighbours()
    {
        for (var edge = Body.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Other.Awake = true;
        }
    }

    /// <summary>Whether a push takes effect: the body is dynamic, and awake or woken for it.</summary>
    public bool AcceptsPush(bool wake)
    {
        if (Body.BodyType != BodyType.Dynamic)
        {
            return false;
        }
        if (wake)
        {
            Body.Awake = true;
        }
        return Body.Awake;
    }

    /// <summary>Adds a force at a world point, which acts throughout the next step.</summary>
    public void AddForce(Vector2 added, Vector2 point)
    {
        force += added;
        torque += (point - Body.WorldCenter.ToVector()).Cross(added);
    }

    public void ClearForces() => (force, torque) = (Vector2.Zero, 0);

    /// <summary>Notes the pose and hands Aether the forces for one advance.</summary>
    public void PrepareToAdvance(Vector2 gravity)
    {
        PreviousPose = Pose.Of(Body);
        if (AcceptsPush(wake: false))
        {
            Body.ApplyForce((force + gravity * ((gravityScale - 1) * Body.Mass)).ToAether(), Body.WorldCenter);
            Body.ApplyTorque(torque);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector2 VelocityAt(Vector2 point) => Body.GetLinearVelocityFromWorldPoint(point.ToAether()).ToVector();

    /// <summary>The speed that a unit impulse along a direction gives the body at a world point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float MobilityAt(Vector2 point, Vector2 direction)
    {
        if (Body.BodyType != BodyType.Dynamic)
        {
            return 0;
        }
        var arm = (point - Body.WorldCenter.ToVector()).Cross(direction);

        // Aether gives the inertia about the body's origin.
        var inertia = Body.Inertia - Body.Mass * Body.LocalCenter.LengthSquared();
        return 1 / Body.Mass + (Body.FixedRotation || inertia <= 0 ? 0 : arm * arm / inertia);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ApplyImpulse(Vector2 impulse, Vector2 point) =>
        Body.ApplyLinearImpulse(impulse.ToAether(), point.ToAether());

    public void ReleaseHandles()
    {
        Fixtures.ForEach(fixture => Handles.Release(fixture.Handle));
        Handles.Release(Handle);
    }
}
