using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Fluvia;

/// <summary>Creates and deletes the ten kinds of joint.</summary>
/// <remarks>
/// A joint takes two different bodies of its world and goes with either of them. Anchors are in the frame of their own
/// body and axes in that of body A; ground points and targets are in the world's.
/// </remarks>
public static partial class FvAPIJoint
{
    public static nint CreateDistanceJoint(
        nint world, nint bodyA, nint bodyB, float anchorAX, float anchorAY, float anchorBX, float anchorBY,
        float length, bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [anchorAX, anchorAY, anchorBX, anchorBY, length], (a, b) =>
            new DistanceJoint(a, b, new(anchorAX, anchorAY), new(anchorBX, anchorBY)) { Length = length });

    public static nint CreateFrictionJoint(
        nint world, nint bodyA, nint bodyB, float anchorAX, float anchorAY, float anchorBX, float anchorBY,
        bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [anchorAX, anchorAY, anchorBX, anchorBY], (a, b) =>
            new FrictionJoint(a, b, AetherVector.Zero)
            {
                LocalAnchorA = new(anchorAX, anchorAY),
                LocalAnchorB = new(anchorBX, anchorBY),
            });

    /// <summary>Couples two joints, each revolute or prismatic as stated, and goes with either of them.</summary>
    public static nint CreateGearJoint(
        nint world, nint bodyA, nint bodyB, nint jointA, bool isARevolute, nint jointB, bool isBRevolute, float ratio,
        bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [ratio], (a, _) =>
            Gear(a.World, jointA, isARevolute) is { } first && Gear(a.World, jointB, isBRevolute) is { } second
            && MovingBody(first) != MovingBody(second)
                ? new GearJoint(MovingBody(first), MovingBody(second), first, second, ratio)
                : null);

    /// <summary>Draws the point of body B that is now at the target after that target.</summary>
    public static nint CreateMouseJoint(
        nint world, nint bodyA, nint bodyB, float targetX, float targetY, bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [targetX, targetY], (_, b) =>
            new FixedMouseJoint(b, new(targetX, targetY)));

    public static nint CreatePrismaticJoint(
        nint world, nint bodyA, nint bodyB, float anchorAX, float anchorAY, float anchorBX, float anchorBY,
        float axisX, float axisY, bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [anchorAX, anchorAY, anchorBX, anchorBY, axisX, axisY], (a, b) =>
            new PrismaticJoint(a, b, new(anchorAX, anchorAY), new(anchorBX, anchorBY), Axis(a, axisX, axisY)));

    /// <summary>Keeps length A plus <paramref name="ratio"/> times length B constant.</summary>
    public static nint CreatePulleyJoint(
        nint world, nint bodyA, nint bodyB, float groundAX, float groundAY, float groundBX, float groundBY,
        float anchorAX, float anchorAY, float anchorBX, float anchorBY, float ratio, float lengthA, float lengthB,
        bool collideConnected)
    {
        ReadOnlySpan<float> values =
            [groundAX, groundAY, groundBX, groundBY, anchorAX, anchorAY, anchorBX, anchorBY, ratio, lengthA, lengthB];

        // Aether takes the rope's length from the anchors it is constructed with, so it is first given two that hang
        // the wanted lengths below the ground points.
        return Create(world, bodyA, bodyB, collideConnected, values, (a, b) => ratio <= 0 ? null : new PulleyJoint(
            a, b, new(groundAX, groundAY - lengthA), new(groundBX, groundBY - lengthB),
            new(groundAX, groundAY), new(groundBX, groundBY), ratio, useWorldCoordinates: true)
        {
            LocalAnchorA = new(anchorAX, anchorAY),
            LocalAnchorB = new(anchorBX, anchorBY),
        });
    }

    public static nint CreateRevoluteJoint(
        nint world, nint bodyA, nint bodyB, float anchorAX, float anchorAY, float anchorBX, float anchorBY,
        bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [anchorAX, anchorAY, anchorBX, anchorBY], (a, b) =>
            new RevoluteJoint(a, b, new AetherVector(anchorAX, anchorAY), new AetherVector(anchorBX, anchorBY)));

    public static nint CreateRopeJoint(
        nint world, nint bodyA, nint bodyB, float anchorAX, float anchorAY, float anchorBX, float anchorBY,
        float maxLength, bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [anchorAX, anchorAY, anchorBX, anchorBY, maxLength], (a, b) =>
            new RopeJoint(a, b, new(anchorAX, anchorAY), new(anchorBX, anchorBY)) { MaxLength = maxLength });

    public static nint CreateWeldJoint(
        nint world, nint bodyA, nint bodyB, float anchorAX, float anchorAY, float anchorBX, float anchorBY,
        bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [anchorAX, anchorAY, anchorBX, anchorBY], (a, b) =>
            new WeldJoint(a, b, new(anchorAX, anchorAY), new(anchorBX, anchorBY)));

    public static nint CreateWheelJoint(
        nint world, nint bodyA, nint bodyB, float anchorAX, float anchorAY, float anchorBX, float anchorBY,
        float axisX, float axisY, bool collideConnected) =>
        Create(world, bodyA, bodyB, collideConnected, [anchorAX, anchorAY, anchorBX, anchorBY, axisX, axisY], (a, b) =>
            new WheelJoint(a, b, AetherVector.Zero, Axis(a, axisX, axisY))
            {
                LocalAnchorA = new(anchorAX, anchorAY),
                LocalAnchorB = new(anchorBX, anchorBY),
            });

    /// <summary>Deletes a joint and the gears that it drives; returns 1, or 0 when there was no such joint.</summary>
    public static float DeleteJoint(nint world, nint joint)
    {
        if (Handles.Find<PhysicsWorld>(world) is not { } found || Handles.Find<Joint>(joint) is not { } doomed
            || doomed.World != found.Rigid)
        {
            return 0;
        }
        found.RemoveJoint(doomed);
        return 1;
    }

    private static nint Create(
        nint world, nint bodyA, nint bodyB, bool collideConnected, ReadOnlySpan<float> values,
        Func<Body, Body, Joint?> make) =>
        Handles.Find<RigidBody>(bodyA) is { } a && Handles.Find<RigidBody>(bodyB) is { } b && a != b
        && a.World.Handle == world && b.World.Handle == world && Numbers.AreUsable(values)
        && make(a.Body, b.Body) is { } joint
            ? a.World.AddJoint(joint, collideConnected)
            : 0;

    /// <summary>The world's unit vector for an axis in a body's frame; an axis of no length counts as x.</summary>
    private static AetherVector Axis(Body body, float x, float y) =>
        body.GetWorldVector(new Segment(Vector2.Zero, new(x, y)).Direction.ToAether());

    private static Joint? Gear(World world, nint joint, bool isRevolute) =>
        Handles.Find<Joint>(joint) is { } found && found.World == world
        && (isRevolute ? found is RevoluteJoint : found is PrismaticJoint)
            ? found
            : null;

    /// <summary>A gear is tied to the bodies that its joints move: only then are all of them solved together.</summary>
    private static Body MovingBody(Joint joint) => joint.BodyB.BodyType == BodyType.Static ? joint.BodyA : joint.BodyB;
}
