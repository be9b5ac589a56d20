namespace Fluvia;

/// <summary>
/// Moves the particles without letting any cross a fixture, however thin. Each move is tested in the frame of the
/// fixture's body, so a wall that sweeps over a particle is caught like a particle that flies at a wall.
/// </summary>
internal sealed class ParticleMover(ParticleStore particles, NearbySurfaces nearby, ParticleScale scale)
{
    /// <summary>A deflection can lead into another surface; after this many rounds the particle is wedged.</summary>
    private const int Rounds = 4;

    /// <summary>Call once the bodies have been advanced by the same time.</summary>
    public void Move(float seconds)
    {
        var (positions, velocities) = (particles.Positions, particles.Velocities);
        var topSpeed = scale.Reach / seconds;
        var entries = nearby.Entries;
        for (var i = 0; i < particles.Count; i++)
        {
            var count = 0;
            while (count < entries.Length && entries[count].Particle == i)
            {
                count++;
            }
            var velocity = velocities[i] = velocities[i].AtMost(topSpeed);
            if (count == 0)
            {
                positions[i] += velocity * seconds;
            }
            else
            {
                MoveAmong(i, entries[..count], seconds);
                entries = entries[count..];
            }
        }
    }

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

    private void Recoil(RigidBody? body, Vector2 point, Vector2 change)
    {
        if (body is not null && change.Length() is > 0 and var speed)
        {
            var mobility = scale.Mass * body.MobilityAt(point, change / speed);
            body.ApplyImpulse(change * (-scale.Mass * BodyCoupling.Share(body, mobility) / (1 + mobility)), point);
        }
    }
}
