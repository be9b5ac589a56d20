using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Fluvia;

/// <summary>Rigid bodies, joints and particle systems that are stepped together.</summary>
internal sealed class PhysicsWorld
{
    /// <summary>
    /// Aether meets every chain through a scratch edge of its own in a static field, when it steps and when it casts
    /// rays: so worlds on different threads step and cast one at a time.
    /// </summary>
    public static readonly Lock AetherGate = new();

    private readonly Vector2 gravity;
    private ContactListener? listener;

    public PhysicsWorld(Vector2 gravity)
    {
        this.gravity = gravity;
        Rigid = new World(gravity.ToAether());
        Handle = Objects.Add(this);
    }

    public World Rigid { get; }

    /// <summary>The world itself and everything in it that a handle names.</summary>
    public HandleTable Objects { get; } = Handles.Open();

    public nint Handle { get; }

    public List<RigidBody> Bodies { get; } = [];

    public List<ParticleSystem> Systems { get; } = [];

    /// <summary>The world's one listener, which starts to gather contacts when it is first asked for.</summary>
    public ContactListener Listener => listener ??= new(this);

    public RigidBody AddBody(Body body, float gravityScale, int userData)
    {
        Rigid.Add(body);
        Bodies.Add(new(this, body, gravityScale, userData));
        return Bodies[^1];
    }

    /// <summary>Removes a body with its fixtures and joints.</summary>
    public void RemoveBody(RigidBody body)
    {
        if (!Bodies.Remove(body))
        {
            return;
        }
        while (body.Body.JointList is { } edge)
        {
            RemoveJoint(edge.Joint);
        }
        body.WakeNeighbours();
        Rigid.Remove(body.Body);
        body.ReleaseHandles();
    }

    public nint AddJoint(Joint joint, bool collideConnected)
    {
        var handle = Objects.Add(joint);
        joint.Tag = handle;
        joint.CollideConnected = collideConnected;
        Rigid.Add(joint);
        return handle;
    }

    /// <summary>Removes a joint, and first the gears that it drives.</summary>
    public void RemoveJoint(Joint joint)
    {
        var gears = Rigid.JointList.OfType<GearJoint>().Where(gear => gear.JointA == joint || gear.JointB == joint);
        foreach (var gone in gears.Append(joint).ToList())
        {
            Rigid.Remove(gone);
            Handles.Release((nint)gone.Tag);
        }
    }

    /// <summary>
    /// Advances the world. While there is liquid the bodies take the same small steps as the particles, so that each
    /// answers the other's push at once and the liquid always knows exactly how a wall has moved.
    /// </summary>
    public void Step(float seconds, SolverIterations iterations, int particleIterations)
    {
        listener?.BeginStep();
        var substeps = 1;
        foreach (var system in Systems)
        {
            system.BeginStep(seconds);
            substeps = system.Particles.Count > 0 ? particleIterations : substeps;
        }
        for (var i = 0; i < substeps; i++)
        {
            Advance(seconds / substeps, ref iterations);
        }
        Bodies.ForEach(body => body.ClearForces());
        Systems.ForEach(system => system.EndStep());
    }

    /// <summary>Makes the handles of the world and of everything in it stale.</summary>
    public void End() => Handles.Close(Objects);

    private void Advance(float seconds, ref SolverIterations iterations)
    {
        foreach (var system in Systems)
        {
            system.Accelerate(seconds, gravity);
        }
        foreach (var body in Bodies)
        {
            body.PrepareToAdvance(gravity);
        }
        lock (AetherGate)
        {
            Rigid.Step(seconds, ref iterations);
        }
        Rigid.ClearForces();
        foreach (var system in Systems)
        {
            system.Move(seconds);
        }
    }
}
