namespace Fluvia;

/// <summary>Fills shapes with particles and follows the groups that they form.</summary>
/// <remarks>A group's handle goes stale with its last particle.</remarks>
public static class FvAPIParticleGroups
{
    /// <summary>
    /// Fills a shape, turned about the origin by <paramref name="angle"/>; zero if no particle was made.
    /// </summary>
    /// <param name="particleFlags">Bits of <see cref="ParticleFlags"/>.</param>
    /// <param name="groupFlags">Bits of <see cref="ParticleGroupFlags"/>.</param>
    /// <param name="strength">From 0 to 1: how firmly spring and elastic particles hold together.</param>
    /// <param name="stride">The distance between particles; zero for that of liquid at rest, 1.5 radii.</param>
    /// <param name="lifetime">In seconds; zero for ever.</param>
    public static nint CreateParticleGroup(
        nint system, int particleFlags, int groupFlags, float angle, float strength, float angularVelocity,
        float linearVelocityX, float linearVelocityY, nint shape, int r, int g, int b, int a, float stride,
        float lifetime, int userdata)
    {
        if (Handles.Find<ParticleSystem>(system) is not { } found
            || Handles.Find<ShapeDefinition>(shape) is not { } region
            || !Numbers.AreUsable(angle, strength, angularVelocity, linearVelocityX, linearVelocityY, stride, lifetime))
        {
            return 0;
        }

        // Packed any closer, every particle would be the neighbour of every other.
        stride = stride > 0 ? MathF.Max(stride, found.Scale.Radius / 4) : found.Scale.Spacing;
        var places = new List<Vector2>();
        region.Fill(stride, places);
        places = places.ConvertAll(Pose.At(0, 0, angle).ToWorld);

        var group = new ParticleGroup(found, (ParticleGroupFlags)groupFlags, strength, stride);
        var seed = new ParticleSeed((ParticleFlags)particleFlags, new(r, g, b, a), lifetime, userdata);
        return found.AddGroup(group, seed, places, new(linearVelocityX, linearVelocityY), angularVelocity)
            ? group.Handle
            : 0;
    }

    /// <summary>Makes two groups one, bonding them where they meet; both handles then stand for it.</summary>
    public static void JoinParticleGroups(nint system, nint groupA, nint groupB)
    {
        if (Handles.Find<ParticleGroup>(groupA) is { } first && Handles.Find<ParticleGroup>(groupB) is { } second)
        {
            Handles.Find<ParticleSystem>(system)?.Join(first, second);
        }
    }

    /// <summary>Has the group's particles removed at the start of the next step.</summary>
    public static void DeleteParticlesInGroup(nint group)
    {
        var found = Handles.Find<ParticleGroup>(group);
        found?.Members.ForEach(found.System.Particles.Doom);
    }

    /// <summary>Two floats, without a count: the centre of the group's particles.</summary>
    public static nint GetParticleGroupPosition(nint group) => Report(Handles.Find<ParticleGroup>(group)?.Position);

    /// <summary>Two floats, without a count: the mean velocity of the group's particles.</summary>
    public static nint GetParticleGroupVelocity(nint group) => Report(Handles.Find<ParticleGroup>(group)?.Velocity);

    private static nint Report(Vector2? vector) => ResultBuffer<float>.Of(vector?.X ?? 0, vector?.Y ?? 0);
}
