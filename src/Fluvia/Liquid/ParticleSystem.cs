using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Fluvia;

/// <summary>Particles of one size that push each other and the bodies of their world.</summary>
/// <remarks>
/// What runs for every particle or contact in a substep is compiled fully at once. Left to tiering, it ran unoptimised
/// for seconds where the process has one processor, since the runtime then waits far longer before optimising.
/// </remarks>
internal sealed class ParticleSystem
{
    /// <summary>The most particles that a system holds, whatever its limit.</summary>
    public const int Capacity = 1 << 20;

    private readonly PhysicsWorld world;
    private readonly float gravityScale;
    private readonly List<ParticleGroup> groups = [];
    private readonly NeighbourGrid grid;
    private readonly NearbySurfaces nearby;
    private readonly PairFinder pairs;
    private readonly PressureSolver pressure;
    private readonly MaterialSolver materials;
    private readonly BondSolver bonds;
    private readonly BodyCoupling coupling;
    private readonly ParticleMover mover;
    private bool isGaugeDue = true;

    public ParticleSystem(PhysicsWorld world, float radius, float damping, float gravityScale)
    {
        this.world = world;
        this.gravityScale = gravityScale;
        Scale = new(radius);
        Handle = world.Objects.Add(this);
        grid = new(Particles, Scale.Reach);
        nearby = new(Particles, grid, Scale);
        pairs = new(Particles, grid);
        pressure = new(Particles, grid, Scale, damping);
        materials = new(Particles, Scale);
        bonds = new(Particles, grid, Scale);
        coupling = new(Particles, nearby, Scale, damping);
        mover = new(Particles, nearby, Scale);
    }

    public nint Handle { get; }

    public PhysicsWorld World => world;

    public ParticleScale Scale { get; }

    public ParticleStore Particles { get; } = new();

    /// <summary>The number that names the system in contacts and ray hits.</summary>
    public int Index { get; set; }

    public int Limit { get; set; } = Capacity;

    /// <summary>At the limit, whether the oldest particles make room; otherwise new ones are refused.</summary>
    public bool DestroysByAge { get; set; } = true;

    public void AddParticle(ParticleSeed seed, Vector2 position, Vector2 velocity)
    {
        if (MakeRoom(1) == 1)
        {
            Particles.Add(seed, position, velocity, null);
        }
    }

    /// <summary>Fills a group with particles that move and spin as one; false, and no group, if none fits.</summary>
    public bool AddGroup(ParticleGroup group, ParticleSeed seed, List<Vector2> places, Vector2 velocity, float spin)
    {
        var count = MakeRoom(places.Count);
        if (count == 0)
        {
            group.ReleaseHandles();
            return false;
        }
        foreach (var place in places.Take(count))
        {
            Particles.Add(seed, place, velocity, group);
        }
        var centre = group.Position;
        group.Members.ForEach(i => Particles.Velocities[i] += (Particles.Positions[i] - centre).Left() * spin);
        groups.Add(group);
        Knit(group);
        return true;
    }

    /// <summary>Makes two groups one, which the handles of both then stand for.</summary>
    public void Join(ParticleGroup group, ParticleGroup other)
    {
        if (group != other && group.System == this && groups.Remove(other))
        {
            group.Absorb(other);
            Knit(group);
        }
    }

    /// <summary>The contacts with fixtures as things stand; valid until the next search or step.</summary>
    public ReadOnlySpan<BodyContact> FindBodyContacts()
    {
        grid.Build();
        nearby.Find(world.Bodies);
        return nearby.Contacts;
    }

    /// <summary>The overlapping pairs in which a particle has one of the flags, or all of them without flags.</summary>
    public ReadOnlySpan<ParticlePair> FindTouchingPairs(ParticleFlags? flags = null)
    {
        if (flags is { } wanted && !Particles.Any(wanted))
        {
            return [];
        }
        grid.Build();
        return pairs.Find(flags, Scale.Diameter / Scale.Reach);
    }

    /// <summary>Ages the particles, removes the doomed ones and lets the reactive ones bond.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void BeginStep(float seconds)
    {
        isGaugeDue = true;
        for (var i = 0; i < Particles.Count; i++)
        {
            if ((Particles.Lifetimes[i] -= seconds) <= 0)
            {
                Particles.Doom(i);
            }
        }
        Sweep();
        if (Particles.Any(ParticleFlags.Reactive))
        {
            React();
        }
    }

    /// <summary>
    /// The first half of a substep: changes the velocities of the particles and of the bodies they touch.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Accelerate(float seconds, Vector2 gravity)
    {
        if (Particles.Count == 0)
        {
            return;
        }
        grid.Build();
        nearby.BeginFind(world.Bodies);
        pressure.Weigh();
        nearby.EndFind();
        if (isGaugeDue)
        {
            // The weight above changes slowly next to the pushes: once a step is enough.
            pressure.Gauge(seconds, gravity * gravityScale, nearby.Contacts);
            isGaugeDue = false;
        }
        coupling.AddWeights();

        ApplyForces(seconds, gravity * gravityScale);
        HoldWalls();
        pressure.Push(seconds);
        HoldWalls();
        var hasSolids = groups.Exists(group => group.IsSolid);
        if (hasSolids || Particles.Any(MaterialSolver.Flags))
        {
            var neighbours = pairs.Find(hasSolids ? null : MaterialSolver.Flags);
            materials.Apply(neighbours, nearby.Contacts, seconds);
        }
        bonds.Pull(seconds);
        coupling.Push(seconds);
        bonds.Block(seconds);
        KeepRigidShapes(seconds);
    }

    /// <summary>The second half of a substep, once the bodies have moved.</summary>
    public void Move(float seconds) => mover.Move(seconds);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void EndStep() => Array.Clear(Particles.Forces, 0, Particles.Count);

    /// <summary>Adds gravity and the forces of the step, a vector of coordinates at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ApplyForces(float seconds, Vector2 gravity)
    {
        var (fall, response) = (gravity * seconds, seconds / Scale.Mass);
        var velocities = MemoryMarshal.Cast<Vector2, float>(Particles.Velocities.AsSpan(0, Particles.Count));
        var forces = MemoryMarshal.Cast<Vector2, float>(Particles.Forces.AsSpan(0, Particles.Count));
        ref var velocity = ref MemoryMarshal.GetReference(velocities);
        ref var force = ref MemoryMarshal.GetReference(forces);

        // Even lanes hold x and odd ones y.
        var (falls, responses) = (Vector256.Create(fall.X, fall.Y, fall.X, fall.Y, fall.X, fall.Y, fall.X, fall.Y),
            Vector256.Create(response));
        var vectors = velocities.Length / Vector256<float>.Count;
        for (var i = 0; i < vectors; i++)
        {
            var at = (nuint)(i * Vector256<float>.Count);
            var change = falls + Vector256.LoadUnsafe(ref force, at) * responses;
            (Vector256.LoadUnsafe(ref velocity, at) + change).StoreUnsafe(ref velocity, at);
        }
        for (var i = vectors * Vector256<float>.Count / 2; i < Particles.Count; i++)
        {
            Particles.Velocities[i] += fall + Particles.Forces[i] * response;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void HoldWalls()
    {
        if (!Particles.Any(ParticleFlags.Wall))
        {
            return;
        }
        for (var i = 0; i < Particles.Count; i++)
        {
            Particles.Velocities[i] *= Particles.Mobility(i);
        }
    }

    private void KeepRigidShapes(float seconds)
    {
        foreach (var group in groups)
        {
            if (group.IsRigid)
            {
                group.KeepShape(seconds);
            }
        }
        HoldWalls();
    }

    /// <summary>Gives a new or newly joined group its bonds, its rest shape and its depths.</summary>
    private void Knit(ParticleGroup group)
    {
        group.RememberShape();
        if (!group.IsSolid && !group.Members.Exists(member => Particles.Has(member, BondSolver.Flags)))
        {
            return;
        }
        grid.Build();
        group.Members.ForEach(member => bonds.Tie(member, group));
        if (group.IsSolid)
        {
            group.MeasureDepths(pairs.Find(null));
        }
    }

    private void React()
    {
        grid.Build();
        for (var i = 0; i < Particles.Count; i++)
        {
            if (Particles.Has(i, ParticleFlags.Reactive))
            {
                bonds.Tie(i, null);
            }
        }
        Particles.Clear(ParticleFlags.Reactive);
    }

    /// <summary>Returns how many of the wanted particles may be added.</summary>
    private int MakeRoom(int wanted)
    {
        wanted = Math.Min(wanted, Limit);
        if (Particles.Count + wanted <= Limit)
        {
            return wanted;
        }
        Sweep();
        for (var i = 0; DestroysByAge && i < Particles.Count + wanted - Limit; i++)
        {
            Particles.Doom(i);
        }
        Sweep();
        return Math.Clamp(Limit - Particles.Count, 0, wanted);
    }

    private void Sweep()
    {
        if (!Particles.Any(ParticleFlags.Zombie))
        {
            return;
        }
        var newIndices = Particles.Sweep();
        bonds.Renumber(newIndices);
        foreach (var group in groups)
        {
            group.Renumber(newIndices);
            if (group.Members.Count == 0)
            {
                group.ReleaseHandles();
            }
        }
        groups.RemoveAll(group => group.Members.Count == 0);
    }
}
