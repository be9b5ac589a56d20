namespace Fluvia;

/// <summary>
/// Powder as grains: two grains nearer than rest spacing touch, press no further into each other and hold on by
/// Coulomb friction, as they do on the fixtures they lie on. A heap stands because its weight is carried from grain to
/// grain down to the ground within one substep, which needs the contacts of all of them solved together.
/// </summary>
/// <remarks>
/// The liquid's pressure is soft and acts over a reach, so on its own it lets grains slip between each other, and a
/// heap runs flat however hard they rub. Grains that have stood still on their supports for a while come to rest, so
/// that the slight stir of the pressure does not wear a heap down over the seconds.
/// </remarks>
internal sealed class GrainSolver(ParticleStore particles, ParticleScale scale)
{
    /// <summary>Gauss-Seidel sweeps over the contacts; each carries the weight a few grains further down.</summary>
    private const int Sweeps = 8;

    private const float Friction = 1;

    /// <summary>The share of an overlap that is undone each substep; more makes grains pop apart.</summary>
    private const float Correction = 0.2f;

    /// <summary>In reaches per second: however deep their overlap, grains part no faster, or a block bursts.</summary>
    private const float FastestParting = 2;

    /// <summary>In reaches per second: a supported grain slower than this is still.</summary>
    private const float StillSpeed = 0.35f;

    /// <summary>Substeps for which a grain must have been still before it comes to rest.</summary>
    private const int StillSubsteps = 10;

    // By pair, then by contact with a fixture: the impulses gathered over the sweeps, as changes of speed.
    private float[] pressed = [];
    private float[] rubbed = [];
    private float[] groundPressed = [];
    private float[] groundRubbed = [];

    // By particle.
    private bool[] supported = [];
    private int[] stillFor = [];

    public void Solve(ReadOnlySpan<ParticlePair> pairs, ReadOnlySpan<BodyContact> contacts, float seconds)
    {
        Reserve(ref pressed, pairs.Length);
        Reserve(ref rubbed, pairs.Length);
        Reserve(ref groundPressed, contacts.Length);
        Reserve(ref groundRubbed, contacts.Length);
        var touching = scale.Spacing / scale.Reach;
        var fastest = FastestParting * scale.Reach;
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            for (var i = 0; i < contacts.Length; i++)
            {
                ref readonly var contact = ref contacts[i];
                if (particles.Has(contact.Particle, ParticleFlags.Powder) && contact.Distance < scale.Spacing / 2)
                {
                    var parting = MathF.Min(Correction * (scale.Spacing / 2 - contact.Distance) / seconds, fastest);
                    Rest(contact, parting, ref groundPressed[i], ref groundRubbed[i]);
                }
            }
            for (var i = 0; i < pairs.Length; i++)
            {
                ref readonly var pair = ref pairs[i];
                var gap = 1 - pair.Nearness;
                if (gap < touching && particles.Has(pair.A, ParticleFlags.Powder)
                    && particles.Has(pair.B, ParticleFlags.Powder))
                {
                    var parting = MathF.Min(Correction * (touching - gap) * scale.Reach / seconds, fastest);
                    Touch(pair, parting, ref pressed[i], ref rubbed[i]);
                }
            }
        }
        Settle(pairs, contacts);
        pressed.AsSpan(0, pairs.Length).Clear();
        rubbed.AsSpan(0, pairs.Length).Clear();
        groundPressed.AsSpan(0, contacts.Length).Clear();
        groundRubbed.AsSpan(0, contacts.Length).Clear();
    }

    private void Touch(in ParticlePair pair, float parting, ref float press, ref float rub)
    {
        var share = particles.Mobility(pair.A) + particles.Mobility(pair.B);
        if (share == 0)
        {
            return;
        }
        var total = MathF.Max(press + (parting - RelativeVelocity(pair).Dot(pair.Normal)) / share, 0);
        Exchange(pair, pair.Normal * (total - press));
        press = total;

        var tangent = pair.Normal.Left();
        var held = Math.Clamp(rub - RelativeVelocity(pair).Dot(tangent) / share, -Friction * press, Friction * press);
        Exchange(pair, tangent * (held - rub));
        rub = held;
    }

    private void Rest(in BodyContact contact, float parting, ref float press, ref float rub)
    {
        var (body, point) = (contact.Fixture.Owner, particles.Positions[contact.Particle]);
        var share = 1 + scale.Mass * body.MobilityAt(point, contact.Normal);
        var speed = (particles.Velocities[contact.Particle] - body.VelocityAt(point)).Dot(contact.Normal);
        var total = MathF.Max(press + (parting - speed) / share, 0);
        Push(contact, contact.Normal * (total - press));
        press = total;

        var tangent = contact.Normal.Left();
        share = 1 + scale.Mass * body.MobilityAt(point, tangent);
        var slip = (particles.Velocities[contact.Particle] - body.VelocityAt(point)).Dot(tangent);
        var held = Math.Clamp(rub - slip / share, -Friction * press, Friction * press);
        Push(contact, tangent * (held - rub));
        rub = held;
    }

    /// <summary>Brings to rest the grains that have long been slow while something beneath bore them.</summary>
    private void Settle(ReadOnlySpan<ParticlePair> pairs, ReadOnlySpan<BodyContact> contacts)
    {
        if (supported.Length < particles.Count)
        {
            (supported, stillFor) = (new bool[particles.Velocities.Length], new int[particles.Velocities.Length]);
        }
        supported.AsSpan(0, particles.Count).Clear();
        for (var i = 0; i < contacts.Length; i++)
        {
            supported[contacts[i].Particle] |= groundPressed[i] > 0;
        }
        for (var i = 0; i < pairs.Length; i++)
        {
            // The normal points from A to B, so A bears B when it points up.
            if (pressed[i] > 0)
            {
                supported[pairs[i].B] |= pairs[i].Normal.Y > 0.3f;
                supported[pairs[i].A] |= pairs[i].Normal.Y < -0.3f;
            }
        }
        var still = StillSpeed * scale.Reach;
        for (var i = 0; i < particles.Count; i++)
        {
            var isStill = supported[i] && particles.Velocities[i].LengthSquared() < still * still;
            stillFor[i] = isStill ? stillFor[i] + 1 : 0;
            if (stillFor[i] >= StillSubsteps)
            {
                particles.Velocities[i] = Vector2.Zero;
            }
        }
    }

    private void Push(in BodyContact contact, Vector2 change)
    {
        particles.Velocities[contact.Particle] += change;
        if (!contact.Fixture.Owner.IsStatic && change != Vector2.Zero)
        {
            contact.Fixture.Owner.ApplyImpulse(change * -scale.Mass, particles.Positions[contact.Particle]);
        }
    }

    private Vector2 RelativeVelocity(in ParticlePair pair) =>
        particles.Velocities[pair.B] - particles.Velocities[pair.A];

    private void Exchange(in ParticlePair pair, Vector2 change)
    {
        particles.Velocities[pair.A] -= change * particles.Mobility(pair.A);
        particles.Velocities[pair.B] += change * particles.Mobility(pair.B);
    }

    private static void Reserve(ref float[] values, int count)
    {
        if (values.Length < count)
        {
            values = new float[Math.Max(count, 2 * values.Length)];
        }
    }
}
