using System.Runtime.CompilerServices;

namespace Fluvia;

/// <summary>
/// The push between liquid and bodies. A wall stands in for the liquid that would lie behind it: it adds to a
/// particle's weight and answers its pressure. The body takes the opposite impulse, which is all there is to buoyancy.
/// </summary>
internal sealed class BodyCoupling(ParticleStore particles, NearbySurfaces nearby, ParticleScale scale, float damping)
{
    /// <summary>
    /// The weight that a wall adds at no distance; at half a spacing it makes up for the missing row.
    /// </summary>
    private const float WallWeight = 0.8f;

    /// <summary>The slope of that weight, in the units of the pressure between particles.</summary>
    private const float WallPressure = 1.6f;

    /// <summary>Holds a lone particle, which has no pressure, half a spacing off the wall.</summary>
    private const float WallStiffness = 0.2f;

    private const float ViscousGrip = 0.5f;

    /// <summary>
    /// In reaches per second: slower slips along a wall are damped in full, so that liquid at rest keeps still, while
    /// a flow feels no more drag than at this speed and slides.
    /// </summary>
    private const float DampedSlip = 2;

    private const float PowderFriction = 1f;

    private readonly float viscosity = 0.5f * Math.Clamp(damping, 0, 1);
    private readonly float drag = 0.15f * Math.Clamp(damping, 0, 1);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddWeights()
    {
        foreach (ref readonly var contact in nearby.Contacts)
        {
            particles.Weights[contact.Particle] += WallWeight * contact.Weight * contact.Weight;
        }
    }

    /// <summary>Exchanges the impulses one after another, so that each sees what the earlier ones did.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Push(float seconds)
    {
        foreach (ref readonly var contact in nearby.Contacts)
        {
            if (!particles.Has(contact.Particle, ParticleFlags.Wall))
            {
                Rub(contact, Repel(contact, seconds));
            }
            else if (contact.Fixture.Owner.MobilityAt(particles.Positions[contact.Particle], contact.Normal) > 0)
            {
                Support(contact, seconds);
            }
        }
    }

    /// <summary>
    /// The part of a push that a particle may give a body: all the particles around a very light body must not throw
    /// it further than they are moved themselves.
    /// </summary>
    public static float Share(RigidBody body, float mobility) => 1 / (1 + 0.25f * mobility * body.TouchingParticles);

    /// <summary>Returns the speed that the particle was given.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Repel(in BodyContact contact, float seconds)
    {
        var (particle, body) = (contact.Particle, contact.Fixture.Owner);
        var mobility = scale.Mass * body.MobilityAt(particles.Positions[particle], contact.Normal);
        var overlap = Math.Clamp(scale.Spacing / 2 - contact.Distance, 0, scale.Spacing / 2);
        var pressure = PressureSolver.Pressure(particles, particle) * WallPressure * contact.Weight * scale.Reach;
        var push = (pressure + WallStiffness * overlap) / seconds * Share(body, mobility);

        // Damps the approach, and at least so much that the particle stops short of the skin.
        var approach = -RelativeVelocity(contact).Dot(contact.Normal);
        var excess = approach - MathF.Max(contact.Distance - scale.Skin, 0) / seconds;
        var brake = MathF.Max(MathF.Max(viscosity * contact.Weight * approach, excess), 0) / (1 + mobility);

        // A particle that was made inside a fixture is eased out, not shot out.
        var speed = contact.Distance < 0 ? Math.Clamp(approach + overlap / 2 / seconds, 0, push + brake) : push + brake;
        Exchange(contact, contact.Normal * speed);
        return speed;
    }

    /// <summary>Powder grips and viscous particles cling; water slides, however damped its strikes are.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Rub(in BodyContact contact, float pressed)
    {
        var tangent = contact.Normal.Left();
        var mobility = scale.Mass * contact.Fixture.Owner.MobilityAt(particles.Positions[contact.Particle], tangent);
        var slip = RelativeVelocity(contact).Dot(tangent) / (1 + mobility);
        var grip = particles.Has(contact.Particle, ParticleFlags.Powder)
            ? Math.Clamp(slip, -PowderFriction * pressed, PowderFriction * pressed)
            : particles.Has(contact.Particle, ParticleFlags.Viscous)
                ? slip * contact.Weight * ViscousGrip
                : Math.Clamp(slip, -DampedSlip * scale.Reach, DampedSlip * scale.Reach) * contact.Weight * drag;
        Exchange(contact, tangent * -grip);
    }

    /// <summary>A wall particle cannot yield, so the body takes the whole of the correction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Support(in BodyContact contact, float seconds)
    {
        var (body, point) = (contact.Fixture.Owner, particles.Positions[contact.Particle]);
        var gap = contact.Distance - scale.Radius;
        var excess = body.VelocityAt(point).Dot(contact.Normal) - (gap > 0 ? gap : WallStiffness * gap) / seconds;
        if (excess > 0)
        {
            body.ApplyImpulse(contact.Normal * (-excess / body.MobilityAt(point, contact.Normal)), point);
        }
    }

    // Most contacts are with the ground and walls, which neither move nor take impulses: they skip both questions.
    private Vector2 RelativeVelocity(in BodyContact contact)
    {
        var (particle, body) = (contact.Particle, contact.Fixture.Owner);
        return body.IsStatic
            ? particles.Velocities[particle]
            : particles.Velocities[particle] - body.VelocityAt(particles.Positions[particle]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Exchange(in BodyContact contact, Vector2 change)
    {
        particles.Velocities[contact.Particle] += change;
        if (change != Vector2.Zero && !contact.Fixture.Owner.IsStatic)
        {
            contact.Fixture.Owner.ApplyImpulse(change * -scale.Mass, particles.Positions[contact.Particle]);
        }
    }
}
