namespace Fluvia;

/// <summary>
/// Powder as grains: two grains nearer than rest spacing touch, press no further into each other and hold on by
/// Coulomb friction, as they do on the fixtures they lie on. A heap stands because its weight is carried from grain to
/// grain down to the ground within one substep, which needs the contacts of all of them solved together.
/// </summary>
/// <remarks>
/// The liquid's pressure is soft and acts over a reach, so on its own it lets grains slip between each other, and a
/// heap runs flat however hard they rub. Round grains hold on only where they lie in a hollow; one that sits on a
/// single grain rolls off it, so a block of powder slumps instead of standing in rows and columns like a wall. Grains
/// that have lain still in a hollow for a while come to rest, so that the slight stir of the pressure does not wear a
/// heap down over the seconds.
/// </remarks>
internal sealed class GrainSolver(ParticleStore particles, ParticleScale scale)
{
    /// <summary>Gauss-Seidel sweeps over the contacts; each carries the weight a few grains further down.</summary>
    private const int Sweeps = 8;

    private const float Friction = 1.2f;

    /// <summary>The share of the friction that holds a grain which does not lie in a hollow.</summary>
    private const float RollingGrip = 0.25f;

    /// <summary>The share of an overlap that is undone each substep; more makes grains pop apart.</summary>
    private const float Correction = 0.2f;

    /// <summary>In reaches per second: however deep their overlap, grains part no faster, or a block bursts.</summary>
    private const float FastestParting = 2;

    /// <summary>
    /// The share of the last substep's impulses that a contact starts from. All of it, and the grains boil: the
    /// contacts have turned a little since.
    /// </summary>
    private const float Remembrance = 0.8f;

    /// <summary>The most contacts with other grains that a grain remembers from one substep to the next.</summary>
    private const int Remembered = 8;

    /// <summary>In reaches per second: a grain in a hollow that is slower than this is still.</summary>
    private const float StillSpeed = 0.7f;

    /// <summary>Substeps for which a grain must have been still before it comes to rest.</summary>
    private const int StillSubsteps = 10;

    /// <summary>How far a contact beneath a grain must lean from the vertical to hold it from one side.</summary>
    private const float Lean = 0.1f;

    /// <summary>
    /// In reaches per second, each substep: how fast a grain perched on a single other starts to roll off it, to one
    /// side or the other. A grain is never quite balanced; without this, a block of powder would stand in columns.
    /// </summary>
    private const float Toppling = 0.05f;

    // The pairs that touch and the contacts with fixtures that bear a grain, by place in these lists.
    private int[] touches = [];
    private float[] touchPartings = [];
    private float[] touchFrictions = [];
    private int[] rests = [];
    private float[] restPartings = [];

    // By pair, then by contact with a fixture: the impulses gathered over the sweeps, as changes of speed.
    private float[] pressed = [];
    private float[] rubbed = [];
    private float[] groundPressed = [];
    private float[] groundRubbed = [];

    // By particle: the sides from which the last substep's contacts held it up (Left, Right, both or Perched), and for
    // how many substeps it has been still.
    private byte[] holds = [];
    private int[] stillFor = [];

    // What the last substep's contacts gathered, by particle, for this one to start from: the pairs that a particle
    // leads, in Remembered places each, and its contact with a fixture.
    private int[] partnerCounts = [];
    private int[] partners = [];
    private Vector2[] partnerImpulses = [];
    private BodyFixture?[] grounds = [];
    private Vector2[] groundImpulses = [];
    private int remembered;

    private const byte Left = 1;
    private const byte Right = 2;
    private const byte Hollow = Left | Right;

    /// <summary>Held up from straight beneath.</summary>
    private const byte Perched = 4;

    public void Solve(ReadOnlySpan<ParticlePair> pairs, ReadOnlySpan<BodyContact> contacts, float seconds)
    {
        Reserve(pairs.Length, contacts.Length);
        Recall(pairs, contacts);
        var (touchCount, restCount) = FindTouches(pairs, contacts, seconds);
        for (var sweep = 0; sweep < Sweeps; sweep++)
        {
            for (var k = 0; k < restCount; k++)
            {
                var i = rests[k];
                Rest(contacts[i], restPartings[k], ref groundPressed[i], ref groundRubbed[i]);
            }
            for (var k = 0; k < touchCount; k++)
            {
                var i = touches[k];
                Touch(pairs[i], touchPartings[k], touchFrictions[k], ref pressed[i], ref rubbed[i]);
            }
        }
        Settle(pairs, contacts);
        Remember(pairs, contacts);
        pressed.AsSpan(0, pairs.Length).Clear();
        rubbed.AsSpan(0, pairs.Length).Clear();
        groundPressed.AsSpan(0, contacts.Length).Clear();
        groundRubbed.AsSpan(0, contacts.Length).Clear();
    }

    /// <summary>
    /// Lists the pairs of grains and the grains on fixtures that touch, with how fast each would part and how hard each
    /// pair rubs, which stay the same over the sweeps.
    /// </summary>
    private (int Touches, int Rests) FindTouches(
        ReadOnlySpan<ParticlePair> pairs, ReadOnlySpan<BodyContact> contacts, float seconds)
    {
        var size = scale.Spacing / scale.Reach;
        var fastest = FastestParting * scale.Reach;
        var restCount = 0;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref readonly var contact = ref contacts[i];
            if (particles.Has(contact.Particle, ParticleFlags.Powder) && contact.Distance < scale.Spacing / 2)
            {
                rests[restCount] = i;
                restPartings[restCount++] =
                    MathF.Min(Correction * (scale.Spacing / 2 - contact.Distance) / seconds, fastest);
            }
        }
        var touchCount = 0;
        for (var i = 0; i < pairs.Length; i++)
        {
            ref readonly var pair = ref pairs[i];
            var gap = 1 - pair.Nearness;
            if (gap < size && particles.Has(pair.A, ParticleFlags.Powder) && particles.Has(pair.B, ParticleFlags.Powder)
                && particles.Mobility(pair.A) + particles.Mobility(pair.B) > 0)
            {
                touches[touchCount] = i;
                touchFrictions[touchCount] = Friction * MathF.Min(Grip(pair.A), Grip(pair.B));
                touchPartings[touchCount++] = MathF.Min(Correction * (size - gap) * scale.Reach / seconds, fastest);
            }
        }
        return (touchCount, restCount);
    }

    private void Reserve(int pairCount, int contactCount)
    {
        Reserve(ref touches, pairCount);
        Reserve(ref touchPartings, pairCount);
        Reserve(ref touchFrictions, pairCount);
        Reserve(ref rests, contactCount);
        Reserve(ref restPartings, contactCount);
        Reserve(ref pressed, pairCount);
        Reserve(ref rubbed, pairCount);
        Reserve(ref groundPressed, contactCount);
        Reserve(ref groundRubbed, contactCount);
        if (holds.Length < particles.Count)
        {
            var size = particles.Velocities.Length;
            Array.Resize(ref holds, size);
            Array.Resize(ref stillFor, size);
            Array.Resize(ref partnerCounts, size);
            Array.Resize(ref partners, size * Remembered);
            Array.Resize(ref partnerImpulses, size * Remembered);
            Array.Resize(ref grounds, size);
            Array.Resize(ref groundImpulses, size);
        }
        if (particles.Count < remembered)
        {
            // Particles were removed and the others renumbered.
            partnerCounts.AsSpan(0, remembered).Clear();
            grounds.AsSpan(0, remembered).Clear();
            holds.AsSpan(0, remembered).Clear();
            stillFor.AsSpan(0, remembered).Clear();
        }
        else if (particles.Count > remembered)
        {
            holds.AsSpan(remembered, particles.Count - remembered).Clear();
            stillFor.AsSpan(remembered, particles.Count - remembered).Clear();
        }
    }

    /// <summary>Starts each contact from what it gathered in the last substep, so that a heap does not sag.</summary>
    private void Recall(ReadOnlySpan<ParticlePair> pairs, ReadOnlySpan<BodyContact> contacts)
    {
        for (var i = 0; i < contacts.Length; i++)
        {
            ref readonly var contact = ref contacts[i];
            if (contact.Particle < remembered && grounds[contact.Particle] == contact.Fixture)
            {
                var impulse = groundImpulses[contact.Particle] * Remembrance;
                (groundPressed[i], groundRubbed[i]) = (impulse.X, impulse.Y);
                Push(contact, contact.Normal * impulse.X + contact.Normal.Left() * impulse.Y);
            }
        }
        for (var i = 0; i < pairs.Length; i++)
        {
            ref readonly var pair = ref pairs[i];
            var found = pair.A < remembered
                ? Array.IndexOf(partners, pair.B, pair.A * Remembered, partnerCounts[pair.A])
                : -1;
            if (found >= 0)
            {
                var impulse = partnerImpulses[found] * Remembrance;
                (pressed[i], rubbed[i]) = (impulse.X, impulse.Y);
                Exchange(pair, pair.Normal * impulse.X + pair.Normal.Left() * impulse.Y);
            }
        }
    }

    private void Remember(ReadOnlySpan<ParticlePair> pairs, ReadOnlySpan<BodyContact> contacts)
    {
        remembered = particles.Count;
        partnerCounts.AsSpan(0, remembered).Clear();
        grounds.AsSpan(0, remembered).Clear();
        for (var i = 0; i < contacts.Length; i++)
        {
            if (groundPressed[i] > 0)
            {
                grounds[contacts[i].Particle] = contacts[i].Fixture;
                groundImpulses[contacts[i].Particle] = new(groundPressed[i], groundRubbed[i]);
            }
        }
        for (var i = 0; i < pairs.Length; i++)
        {
            var a = pairs[i].A;
            if (pressed[i] > 0 && partnerCounts[a] < Remembered)
            {
                var at = a * Remembered + partnerCounts[a]++;
                partners[at] = pairs[i].B;
                partnerImpulses[at] = new(pressed[i], rubbed[i]);
            }
        }
    }

    private void Touch(in ParticlePair pair, float parting, float friction, ref float press, ref float rub)
    {
        var share = particles.Mobility(pair.A) + particles.Mobility(pair.B);
        var total = MathF.Max(press + (parting - RelativeVelocity(pair).Dot(pair.Normal)) / share, 0);
        Exchange(pair, pair.Normal * (total - press));
        press = total;

        var tangent = pair.Normal.Left();
        var limit = friction * press;
        var held = Math.Clamp(rub - RelativeVelocity(pair).Dot(tangent) / share, -limit, limit);
        Exchange(pair, tangent * (held - rub));
        rub = held;
    }

    /// <summary>The ground is a hollow of its own: a grain holds on to it with the whole friction.</summary>
    private void Rest(in BodyContact contact, float parting, ref float press, ref float rub)
    {
        var (body, point) = (contact.Fixture.Owner, particles.Positions[contact.Particle]);

        // The ground neither moves nor yields, and asking it costs more than the rest of the contact.
        var isStatic = body.IsStatic;
        var share = isStatic ? 1 : 1 + scale.Mass * body.MobilityAt(point, contact.Normal);
        var ground = isStatic ? Vector2.Zero : body.VelocityAt(point);
        var speed = (particles.Velocities[contact.Particle] - ground).Dot(contact.Normal);
        var total = MathF.Max(press + (parting - speed) / share, 0);
        Push(contact, contact.Normal * (total - press));
        press = total;

        var tangent = contact.Normal.Left();
        share = isStatic ? 1 : 1 + scale.Mass * body.MobilityAt(point, tangent);
        ground = isStatic ? Vector2.Zero : body.VelocityAt(point);
        var slip = (particles.Velocities[contact.Particle] - ground).Dot(tangent);
        var held = Math.Clamp(rub - slip / share, -Friction * press, Friction * press);
        Push(contact, tangent * (held - rub));
        rub = held;
    }

    private float Grip(int particle) => (holds[particle] & Hollow) == Hollow ? 1 : RollingGrip;

    /// <summary>Notes which grains lie in a hollow, and brings to rest those that have lain still in one.</summary>
    private void Settle(ReadOnlySpan<ParticlePair> pairs, ReadOnlySpan<BodyContact> contacts)
    {
        holds.AsSpan(0, particles.Count).Clear();
        for (var i = 0; i < contacts.Length; i++)
        {
            holds[contacts[i].Particle] |= groundPressed[i] > 0 ? Hollow : (byte)0;
        }
        for (var i = 0; i < pairs.Length; i++)
        {
            // The normal points from A to B: turned to point up, it goes from the grain beneath to the one it holds.
            var (above, up) = pairs[i].Normal.Y > 0 ? (pairs[i].B, pairs[i].Normal) : (pairs[i].A, -pairs[i].Normal);
            if (pressed[i] > 0 && up.Y > Lean)
            {
                holds[above] |= up.X > Lean ? Left : up.X < -Lean ? Right : Perched;
            }
        }
        var still = StillSpeed * scale.Reach;
        for (var i = 0; i < particles.Count; i++)
        {
            if (holds[i] == Perched)
            {
                // Which side is a matter of chance, and the same on every run.
                particles.Velocities[i].X += ((uint)i * 2654435769u >> 31 == 0 ? -Toppling : Toppling) * scale.Reach;
            }
            var isStill = (holds[i] & Hollow) == Hollow && particles.Velocities[i].LengthSquared() < still * still;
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

    private static void Reserve<T>(ref T[] values, int count)
    {
        if (values.Length < count)
        {
            values = new T[Math.Max(count, 2 * values.Length)];
        }
    }
}
