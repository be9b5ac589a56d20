namespace Fluvia;

/// <summary>The particles of one system in parallel arrays, oldest first.</summary>
internal sealed class ParticleStore
{
    public Vector2[] Positions = [];
    public Vector2[] Velocities = [];
    public Vector2[] Forces = [];
    public Vector4[] Colours = [];
    public ParticleFlags[] Flags = [];
    public ParticleGroup?[] Groups = [];
    public int[] UserData = [];

    /// <summary>The seconds left to live; infinity for a particle that never expires.</summary>
    public float[] Lifetimes = [];

    /// <summary>How crowded each particle is: 0 alone, 1 in liquid at rest, more under pressure.</summary>
    public float[] Weights = [];

    /// <summary>
    /// The pressure of the weight of the unbroken liquid above each particle, in reaches per substep; 0 where it is
    /// not known.
    /// </summary>
    public float[] Heads = [];

    /// <summary>The part of that pressure, deep down, that lifts each particle without pushing its neighbours.</summary>
    public float[] Lifts = [];

    /// <summary>For a particle of a rigid group, its place in the group's shape.</summary>
    public Vector2[] RestPlaces = [];

    /// <summary>For a particle of a solid group, its distance from the group's rim, in reaches.</summary>
    public float[] Depths = [];

    private int[] newIndices = [];

    // May name flags that no particle has any more, until the next sweep.
    private ParticleFlags flagsInUse;

    public int Count { get; private set; }

    /// <summary>Whether some particle may have one of the flags; lets the solver skip whole materials.</summary>
    public bool Any(ParticleFlags flags) => (flagsInUse & flags) != 0;

    public bool Has(int particle, ParticleFlags flags) => (Flags[particle] & flags) != 0;

    /// <summary>0 for a wall particle and 1 for any other: its part in a push.</summary>
    public float Mobility(int particle) => Has(particle, ParticleFlags.Wall) ? 0 : 1;

    public void Add(ParticleSeed seed, Vector2 position, Vector2 velocity, ParticleGroup? group)
    {
        if (Count == Positions.Length)
        {
            Resize(Math.Max(64, 2 * Count));
        }
        var i = Count++;
        Positions[i] = position;
        Velocities[i] = velocity;
        Forces[i] = RestPlaces[i] = Vector2.Zero;
        Colours[i] = seed.Colour;
        Flags[i] = seed.Flags;
        Groups[i] = group;
        UserData[i] = seed.UserData;
        Lifetimes[i] = seed.Lifetime > 0 ? seed.Lifetime : float.PositiveInfinity;
        Weights[i] = Heads[i] = Lifts[i] = Depths[i] = 0;
        flagsInUse |= seed.Flags;
        group?.Members.Add(i);
    }

    /// <summary>Marks a particle for the next sweep; until then every index keeps its meaning.</summary>
    public void Doom(int particle)
    {
        Flags[particle] |= ParticleFlags.Zombie;
        flagsInUse |= ParticleFlags.Zombie;
    }

    /// <summary>Takes a flag from every particle.</summary>
    public void Clear(ParticleFlags flags)
    {
        for (var i = 0; i < Count; i++)
        {
            Flags[i] &= ~flags;
        }
        flagsInUse &= ~flags;
    }

    /// <summary>Removes the doomed particles and returns each old index's new one, -1 for those that went.</summary>
    public ReadOnlySpan<int> Sweep()
    {
        var before = Count;
        (Count, flagsInUse) = (0, ParticleFlags.Water);
        for (var i = 0; i < before; i++)
        {
            newIndices[i] = Has(i, ParticleFlags.Zombie) ? -1 : Count;
            if (newIndices[i] >= 0)
            {
                flagsInUse |= Flags[i];
                Copy(i, Count++);
            }
        }
        Array.Clear(Groups, Count, before - Count);
        return newIndices.AsSpan(0, before);
    }

    private void Copy(int from, int to)
    {
        Positions[to] = Positions[from];
        Velocities[to] = Velocities[from];
        Forces[to] = Forces[from];
        Colours[to] = Colours[from];
        Flags[to] = Flags[from];
        Groups[to] = Groups[from];
        UserData[to] = UserData[from];
        Lifetimes[to] = Lifetimes[from];
        Weights[to] = Weights[from];
        Heads[to] = Heads[from];
        Lifts[to] = Lifts[from];
        RestPlaces[to] = RestPlaces[from];
        Depths[to] = Depths[from];
    }

    private void Resize(int capacity)
    {
        Array.Resize(ref Positions, capacity);
        Array.Resize(ref Velocities, capacity);
        Array.Resize(ref Forces, capacity);
        Array.Resize(ref Colours, capacity);
        Array.Resize(ref Flags, capacity);
        Array.Resize(ref Groups, capacity);
        Array.Resize(ref UserData, capacity);
        Array.Resize(ref Lifetimes, capacity);
        Array.Resize(ref Weights, capacity);
        Array.Resize(ref Heads, capacity);
        Array.Resize(ref Lifts, capacity);
        Array.Resize(ref RestPlaces, capacity);
        Array.Resize(ref Depths, capacity);
        Array.Resize(ref newIndices, capacity);
    }
}
