using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Particles of one size: fills the groups placed for it, and feeds its drawers after every step.</summary>
[LuaExport]
public sealed class FvParticleSystem : Behaviour
{
    /// <summary>The system's place in the manager's list, set when it is created.</summary>
    public int Index;

    public float ParticleRadius = 0.1f;

    /// <summary>From 0 (lively) to 1 (calm).</summary>
    public float Damping = 0.6f;

    public float GravityScale = 1;

    /// <summary>At the limit, whether the oldest particles make room; otherwise new ones are refused.</summary>
    public bool DestroyByAgeAllowed = true;

    /// <summary>Zero for no limit.</summary>
    public int ParticleAmountLimit;

    // The details that are fetched into Particles after every step.
    public bool GetPositions = true;
    public bool GetColors = true;
    public bool GetLifeTimes;
    public bool GetWeights;
    public bool GetVelocities;
    public bool GetUserData;

    private FvParticle[]? particles;

    /// <summary>The drawers on this object and below it.</summary>
    public FvDrawParticleSystem[] Drawers { get; private set; } = [];

    /// <summary>The particles after the latest step.</summary>
    public FvParticle[] Particles => particles ?? [];

    [LuaHidden]
    public ObjectPool<FvParticle> FvParticlePool { get; } = new();

    public nint PartSysPtr { get; private set; }

    public nint GetPtr() => PartSysPtr;

    public void Initialise(nint world, bool debug, int index)
    {
        if (particles is not null)
        {
            EngineLog.Info(particles.Length);
        }
        Index = index;
        PartSysPtr = FvAPIParticleSystems.CreateParticleSystem(world, ParticleRadius, Damping, GravityScale, index);
        FvAPIParticleSystems.SetDestructionByAge(PartSysPtr, DestroyByAgeAllowed);
        FvAPIParticleSystems.SetMaxParticleCount(PartSysPtr, ParticleAmountLimit);
        FvAPIParticleSystems.SetParticleSystemIndex(PartSysPtr, Index);
        if (debug)
        {
            EngineLog.Info($"Particle System Created at: 0x{PartSysPtr:x}");
        }
        foreach (var group in FindObjectsOfType<FvParticleGroup>())
        {
            if (group.ParticleSystemImIn == Index && group.SpawnOnPlay)
            {
                group.Initialise(this);
            }
        }
        if (debug)
        {
            EngineLog.Info($"{FvAPIParticleSystems.GetNumberOfParticles(PartSysPtr)} Particles created");
        }
        Drawers = GetComponentsInChildren<FvDrawParticleSystem>();
        Array.ForEach(Drawers, drawer => drawer.Initialise(this));
    }

    /// <summary>Refills <see cref="Particles"/>.</summary>
    public void UpdateData()
    {
        // Only now, or a selection made since the last step would have overwritten records that were still in use.
        foreach (var particle in Particles)
        {
            FvParticlePool.Set(particle);
        }

        // Several drawers share the particles out by their user data.
        var details = new Details(
            GetPositions, GetColors, GetLifeTimes, GetWeights, GetVelocities, GetUserData || Drawers.Length > 1);
        var buffer = FvAPIParticleSystems.GetParticlesDetails(
            PartSysPtr, details.Position, details.Color, details.Age, details.Weight, details.Velocity,
            details.UserData);
        particles = Read(buffer, details, Particles);
    }

    /// <summary>
    /// A count, then the indices of the particles in a shape that is placed and turned like an object.
    /// </summary>
    public int[] GetParticlesInShape(nint shape, Transform tran) => ResultReader.CountedInts(
        FvAPIParticleSystems.GetParticlesInShape(
            PartSysPtr, shape, tran.Position.X, tran.Position.Y, tran.EulerAngles.Z * Maths.DegreesToRadians));

    /// <summary>The chosen details for [count, index, ...], in records that the caller may keep.</summary>
    public FvParticle[] GetSelectedPartDetails(
        int[] indices, bool position, bool color, bool age, bool weight, bool velocity, bool userdata)
    {
        var buffer = FvAPIParticleSystems.GetSelectedParticlesDetails(
            PartSysPtr, indices, position, color, age, weight, velocity, userdata);
        return Read(buffer, new(position, color, age, weight, velocity, userdata), []);
    }

    /// <summary>Every contact between a particle and a fixture.</summary>
    public List<FvSystemFixPartContact> GetBodyContacts()
    {
        var reader = new ResultReader(FvAPIParticleSystems.GetParticleSystemBodyContacts(PartSysPtr));
        var contacts = new List<FvSystemFixPartContact>();
        for (var left = reader.Int(); left > 0; left--)
        {
            contacts.Add(new(reader.Int(), reader.Int(), reader.Int(), reader.Int(), reader.Vector(), reader.Float()));
        }
        return contacts;
    }

    /// <summary>Every contact between two particles.</summary>
    public List<FvSystemPartPartContact> GetParticleContacts() =>
    [
        .. ResultReader.CountedInts(FvAPIParticleSystems.GetParticleSystemContacts(PartSysPtr), width: 4)
            .Skip(1).Chunk(4).Select(pair => new FvSystemPartPartContact(pair[0], pair[1], pair[2], pair[3])),
    ];

    /// <summary>Does nothing: particles are not stored. Scripts that call it keep working.</summary>
    public void Save()
    {
    }

    protected override void FixedUpdate()
    {
        UpdateData();
        foreach (var drawer in Drawers)
        {
            if (drawer.IsDestroyed)
            {
                continue;
            }
            if (Drawers.Length == 1)
            {
                drawer.UpdateParticles(Particles);
            }
            else
            {
                drawer.UpdateParticles(Particles, multi: true);
            }
        }
    }

    /// <summary>Reads a buffer into records from the pool, in the given array if that has the right length.</summary>
    private FvParticle[] Read(nint buffer, Details details, FvParticle[] array)
    {
        var reader = new ResultReader(buffer);
        var count = reader.Int();
        var positions = reader.Record(details.Position ? 2 * count : 0);
        var colors = reader.Record(details.Color ? 4 * count : 0);
        var ages = reader.Record(details.Age ? count : 0);
        var weights = reader.Record(details.Weight ? count : 0);
        var velocities = reader.Record(details.Velocity ? 2 * count : 0);

        array = array.Length == count ? array : new FvParticle[count];
        for (var i = 0; i < count; i++)
        {
            var particle = array[i] = FvParticlePool.Get();
            particle.Position = details.Position ? positions.Vector() : particle.Position;
            particle._Color = details.Color ? colors.Color() : particle._Color;
            particle.LifeTime = details.Age ? ages.Float() : particle.LifeTime;
            particle.Weight = details.Weight ? weights.Float() : particle.Weight;
            particle.Velocity = details.Velocity ? velocities.Vector() : particle.Velocity;
            particle.UserData = details.UserData ? reader.Int() : particle.UserData;
        }
        return array;
    }

    private readonly record struct Details(
        bool Position, bool Color, bool Age, bool Weight, bool Velocity, bool UserData);
}
