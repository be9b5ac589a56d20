using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Omnir;

/// <summary>The solver's body for a rigid body, or for a collider that has none.</summary>
internal sealed class SolverBody
{
    // The solver lets no trigger notice a kinematic body. So ours is a dynamic one that is too heavy to be moved.
    private const float KinematicMass = 1e9f;

    private readonly SceneObject owner;
    private int? transformVersion;

    public SolverBody(World world, SceneObject owner, Rigidbody2D? rigidbody)
    {
        (this.owner, Rigidbody, Body) = (owner, rigidbody, world.CreateBody());
        Body.SleepingAllowed = false;
        CopyPoseIn();
    }

    public Body Body { get; }

    public Rigidbody2D? Rigidbody { get; }

    public bool IsDynamic => Rigidbody is { BodyType: RigidbodyType2D.Dynamic };

    public Vector2 VelocityBeforeStep => Rigidbody?.Velocity ?? Vector2.Zero;

    /// <summary>From the world to the body's own space, which has no scale.</summary>
    public Matrix4x4 WorldToBody =>
        Matrix4x4.Compose(owner.Transform.Position, Quaternion.Euler(0, 0, Angle), Vector3.One).Inverse;

    private float Angle => Vector2.SignedAngle(Vector2.Right, owner.Transform.Right);

    /// <summary>Not-a-number becomes zero: the solver would spread it to every body it touches.</summary>
    public static SolverVector ToSolver(Vector2 vector) =>
        float.IsFinite(vector.SqrMagnitude) ? new SolverVector(vector.X, vector.Y) : default;

    public void Remove() => Body.World?.Remove(Body);

    public void CopyPoseIn()
    {
        if (transformVersion != owner.Transform.Version)
        {
            Body.SetTransform(ToSolver(owner.Transform.Position), Finite(Angle) * Maths.DegreesToRadians);
            transformVersion = owner.Transform.Version;
        }
    }

    public void CopyIn(Vector2 gravity)
    {
        var rigidbody = Rigidbody!;
        CopyPoseIn();
        Body.BodyType = rigidbody.BodyType == RigidbodyType2D.Static ? BodyType.Static : BodyType.Dynamic;
        Body.FixedRotation = rigidbody.FreezeRotation;
        SetMass(IsDynamic ? rigidbody.Mass : KinematicMass);
        Body.LinearVelocity = ToSolver(rigidbody.Velocity);
        Body.AngularVelocity = rigidbody.FreezeRotation
            ? 0
            : Finite(rigidbody.AngularVelocity) * Maths.DegreesToRadians;
        (Body.LinearDamping, Body.AngularDamping) =
            IsDynamic ? (Finite(rigidbody.LinearDamping), Finite(rigidbody.AngularDamping)) : (0, 0);
        if (IsDynamic)
        {
            Body.ApplyForce(
                ToSolver(rigidbody.Load.Force + gravity * (rigidbody.GravityScale * rigidbody.Mass)), Body.WorldCenter);
            Body.ApplyTorque(Finite(rigidbody.Load.Torque));
        }
        rigidbody.Load = default;
    }

    public void CopyOut()
    {
        if (Body.BodyType == BodyType.Static)
        {
            return;
        }
        if (IsDynamic)
        {
            Rigidbody!.Velocity = new Vector2(Body.LinearVelocity.X, Body.LinearVelocity.Y);
            Rigidbody.AngularVelocity = Body.AngularVelocity * Maths.RadiansToDegrees;
        }
        var transform = owner.Transform;
        transform.Position = new Vector3(Body.Position.X, Body.Position.Y, transform.Position.Z);
        transform.Rotate(0, 0, Maths.DeltaAngle(Angle, Body.Rotation * Maths.RadiansToDegrees), Space.World);
        transformVersion = transform.Version;
    }

    private static float Finite(float value) => float.IsFinite(value) ? value : 0;

    /// <summary>Scales the mass that the shapes give, and the inertia with it.</summary>
    private void SetMass(float mass)
    {
        if (Body.BodyType == BodyType.Dynamic && !Maths.Approximately(Body.Mass, mass))
        {
            var inertia = Body.Inertia * mass / Body.Mass;
            Body.Mass = mass;
            Body.Inertia = inertia;
        }
    }
}
