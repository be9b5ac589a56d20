using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Fluvia;

/// <summary>
/// Moves the particles without letting any cross a fixture, however thin. Each move is tested in the frame of the
/// fixture's body, so a wall that sweeps over a particle is caught like a particle that flies at a wall.
/// </summary>
internal sealed class ParticleMover(ParticleStore particles, NearbySurfaces nearby, ParticleScale scale)
{
    /// <summary>A deflection can lead into another surface; after this many rounds the particle is wedged.</summary>
    private const int Rounds = 4;

    private Vector2[] origins = [];

    /// <summary>Call once the bodies have been advanced by the same time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Move(float seconds)
    {
        var entries = nearby.Entries;
        var count = Remember(entries);
        MoveFreely(seconds);

        // Those near a surface go back to where they were and move again, among the surfaces.
        var positions = particles.Positions;
        for (var (first, group) = (0, 0); group < count; group++)
        {
            var particle = entries[first].Particle;
            var end = first + 1;
            while (end < entries.Length && entries[end].Particle == particle)
            {
                end++;
            }
            positions[particle] = origins[group];
            MoveAmong(particle, entries[first..end], seconds);
            first = end;
        }
    }

    /// <summary>Notes where each particle near a surface starts, in the entries' order; returns how many.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Remember(ReadOnlySpan<NearbySurfaces.Entry> entries)
    {
        if (origins.Length < entries.Length)
        {
            origins = new Vector2[Math.Max(entries.Length, 2 * origins.Length)];
        }
        var count = 0;
        for (var i = 0; i < entries.Length; i++)
        {
            if (i == 0 || entries[i].Particle != entries[i - 1].Particle)
            {
                origins[count++] = particles.Positions[entries[i].Particle];
            }
        }
        return count;
    }

    /// <summary>Limits every particle's speed and moves it straight on, a vector of coordinates at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MoveFreely(float seconds)
    {
        var count = particles.Count;
        var topSpeed = scale.Reach / seconds;
        var positions = MemoryMarshal.Cast<Vector2, float>(particles.Positions.AsSpan(0, count));
        var velocities = MemoryMarshal.Cast<Vector2, float>(particles.Velocities.AsSpan(0, count));
        var (top, squaredTop, step) = (Vector256.Create(topSpeed), Vector256.Create(topSpeed * topSpeed),
            Vector256.Create(seconds));

        // Even lanes hold x and odd ones y: a swap of neighbours pairs each with the other.
        var partner = Vector256.Create(1, 0, 3, 2, 5, 4, 7, 6);
        ref var position = ref MemoryMarshal.GetReference(positions);
        ref var velocity = ref MemoryMarshal.GetReference(velocities);
        var vectors = positions.Length / Vector256<float>.Count;
        for (var i = 0; i < vectors; i++)
        {
            var at = (nuint)(i * Vector256<float>.Count);
            var speed = Vector256.LoadUnsafe(ref velocity, at);
            var squares = speed * speed;
            var squared = squares + Vector256.Shuffle(squares, partner);
            speed = Vector256.ConditionalSelect(
                Vector256.GreaterThan(squared, squaredTop), speed * (top / Vector256.Sqrt(squared)), speed);
            speed.StoreUnsafe(ref velocity, at);
            (Vector256.LoadUnsafe(ref position, at) + speed * step).StoreUnsafe(ref position, at);
        }
        for (var i = vectors * Vector256<float>.Count / 2; i < count; i++)
        {
            var speed = particles.Velocities[i] = particles.Velocities[i].AtMost(topSpeed);
            particles.Positions[i] += speed * seconds;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MoveAmong(int particle, ReadOnlySpan<NearbySurfaces.Entry> surfaces, float seconds)
    {
        if (particles.Has(particle, ParticleFlags.Wall))
        {
            return;
        }
        var from = particles.Positions[particle];
        var aim = from + particles.Velocities[particle] * seconds;
        var to = aim;
        RigidBody? pusher = null;
        if (!Steer(from, ref to, surfaces, staticOnly: false, ref pusher))
        {
            // Wedged: it rides along with the body that pushes it, unless that would take it through the ground.
            to = pusher is null ? from : Pose.Of(pusher.Body).ToWorld(pusher.PreviousPose.ToLocal(from));
            to = from + (to - from).AtMost(scale.Reach);
            to = Steer(from, ref to, surfaces, staticOnly: true, ref pusher) ? to : from;
        }
        particles.Positions[particle] = to;
        if (to != aim)
        {
            particles.Velocities[particle] = (to - from) / seconds;
            Recoil(pusher, to, (to - aim) / seconds);
        }
    }

    /// <summary>Deflects a move until its straight path is clear of every surface; false if it never is.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Steer(
        Vector2 from, ref Vector2 to, ReadOnlySpan<NearbySurfaces.Entry> surfaces, bool staticOnly,
        ref RigidBody? pusher)
    {
        for (var round = 0; round < Rounds; round++)
        {
            var isClear = true;
            foreach (ref readonly var entry in surfaces)
            {
                var body = entry.Fixture.Owner;
                var pose = Pose.Of(body.Body);
                var end = pose.ToLocal(to);
                if ((body.IsStatic || !staticOnly)
                    && entry.Surface.Deflect(body.PreviousPose.ToLocal(from), ref end, scale.Skin))
                {
                    // No further than a reach: surfaces beyond that were not looked for.
                    to = from + (pose.ToWorld(end) - from).AtMost(scale.Reach);
                    pusher = body.IsStatic ? pusher : body;
                    isClear = false;
                }
            }
            if (isClear)
            {
                return true;
            }
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Recoil(RigidBody? body, Vector2 point, Vector2 change)
    {
        if (body is not null && change.Length() is > 0 and var speed)
        {
            var mobility = scale.Mass * body.MobilityAt(point, change / speed);
            body.ApplyImpulse(change * (-scale.Mass * BodyCoupling.Share(body, mobility) / (1 + mobility)), point);
        }
    }
}
