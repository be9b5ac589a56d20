namespace Fluvia;

/// <summary>Particles that were made together or joined. A group ends when its last particle goes.</summary>
internal sealed class ParticleGroup
{
    /// <summary>A member with less of the rest density than this from its own group lies on the rim.</summary>
    private const float RimWeight = 0.8f;

    // The group's own handle, and those of the groups that were joined to it.
    private readonly List<nint> handles = [];
    private readonly ParticleStore particles;
    private ParticleGroupFlags flags;

    public ParticleGroup(ParticleSystem system, ParticleGroupFlags flags, float strength, float stride)
    {
        System = system;
        Strength = strength;
        Stride = stride;
        particles = system.Particles;
        this.flags = flags;
        handles.Add(system.World.Objects.Add(this));
    }

    public ParticleSystem System { get; }

    public nint Handle => handles[0];

    /// <summary>Scales the stiffness of the bonds between members.</summary>
    public float Strength { get; }

    /// <summary>The distance between members when they were made.</summary>
    public float Stride { get; }

    public List<int> Members { get; } = [];

    public bool IsSolid => (flags & ParticleGroupFlags.Solid) != 0;

    public bool IsRigid => (flags & ParticleGroupFlags.Rigid) != 0;

    public Vector2 Position => Mean(particles.Positions);

    public Vector2 Velocity => Mean(particles.Velocities);

    /// <summary>Takes over another group's particles, flags and handles.</summary>
    public void Absorb(ParticleGroup other)
    {
        other.Members.ForEach(member => particles.Groups[member] = this);
        other.handles.ForEach(handle => Handles.Redirect(handle, this));
        Members.AddRange(other.Members);
        handles.AddRange(other.handles);
        flags |= other.flags;
    }

    /// <summary>Follows a sweep of the particles.</summary>
    public void Renumber(ReadOnlySpan<int> newIndices)
    {
        for (var i = 0; i < Members.Count; i++)
        {
            Members[i] = newIndices[Members[i]];
        }
        Members.RemoveAll(member => member < 0);
    }

    public void ReleaseHandles() => handles.ForEach(Handles.Release);

    /// <summary>Makes the present arrangement the shape that a rigid group keeps.</summary>
    public void RememberShape()
    {
        var centre = Position;
        foreach (var member in Members)
        {
            particles.RestPlaces[member] = particles.Positions[member] - centre;
        }
    }

    /// <summary>
    /// Steers the members to the placement of the remembered shape that best fits where they were heading, as in
    /// Müller, Heidelberger, Teschner and Gross, "Meshless deformations based on shape matching".
    /// </summary>
    public void KeepShape(float seconds)
    {
        var (positions, velocities, places) = (particles.Positions, particles.Velocities, particles.RestPlaces);
        var (centre, velocity, restCentre) = (Position, Velocity, Mean(places));
        var (fit, offCentre) = (Vector2.Zero, Vector2.Zero);
        foreach (var i in Members)
        {
            var (rest, aim) = (places[i] - restCentre, positions[i] - centre + (velocities[i] - velocity) * seconds);
            fit += new Vector2(rest.Dot(aim), rest.Cross(aim));
            offCentre += aim - rest;
        }

        // The offsets from a rounded centre do not quite cancel; left in, the remainder would propel the group.
        var pose = new Pose(offCentre / Members.Count, fit == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(fit));
        foreach (var i in Members)
        {
            velocities[i] = velocity + (pose.ToWorld(places[i] - restCentre) - (positions[i] - centre)) / seconds;
        }
    }

    /// <summary>Measures how far each member lies from the rim, by relaxing along the pairs inside the group.</summary>
    public void MeasureDepths(ReadOnlySpan<ParticlePair> pairs)
    {
        var (depths, inner) = (particles.Depths, new List<ParticlePair>());
        Members.ForEach(member => depths[member] = 0);
        foreach (var pair in pairs)
        {
            if (particles.Groups[pair.A] == this && particles.Groups[pair.B] == this)
            {
                inner.Add(pair);
                depths[pair.A] += pair.Nearness * pair.Nearness;
                depths[pair.B] += pair.Nearness * pair.Nearness;
            }
        }
        Members.ForEach(i => depths[i] = depths[i] < RimWeight * PressureSolver.RestDensity ? 0 : Members.Count);
        for (var isSettled = false; !isSettled;)
        {
            isSettled = true;
            foreach (var (a, b, _, nearness) in inner)
            {
                var (deeper, depth) = (depths[a] > depths[b] ? a : b, MathF.Min(depths[a], depths[b]) + (1 - nearness));
                if (depth < depths[deeper])
                {
                    (depths[deeper], isSettled) = (depth, false);
                }
            }
        }
    }

    private Vector2 Mean(Vector2[] values)
    {
        var (x, y) = (0d, 0d);
        foreach (var member in Members)
        {
            x += values[member].X;
            y += values[member].Y;
        }
        return new((float)(x / Members.Count), (float)(y / Members.Count));
    }
}
