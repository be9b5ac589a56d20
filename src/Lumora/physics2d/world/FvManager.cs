using System.Runtime.InteropServices;
using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>
/// Owns the scene's physics world: creates what is placed in the scene, steps it and moves the bodies.
/// </summary>
[LuaExport]
public sealed class FvManager : Behaviour
{
    public Vector2 Gravity = new(0, -9.81f);

    /// <summary>The seconds simulated in each of the engine's fixed steps, however long those are.</summary>
    public float TimeStep = 1 / 60f;

    public int VelocityIterations = 6;
    public int m_positionIterations = 2;

    /// <summary>Logs what is created; only in development mode and debug builds.</summary>
    public bool DebugMessages = true;

    /// <summary>Takes <see cref="ParticleIterationsOverride"/> instead of the library's recommendation.</summary>
    public bool OverrideParticleIterations;

    public int ParticleIterationsOverride = 2;

    /// <summary>Reads the contacts of every step, which the bodies' contact handlers depend on.</summary>
    public bool UseContactListener;

    private readonly List<FvBody> bodies = [];
    private readonly List<nint> bodyPtrs = [];
    private int bodiesIndex;
    private nint worldPtr;

    public int m_particleIterations { get; private set; } = 2;

    /// <summary>The systems that the scene held at creation; a system's place here is its index.</summary>
    public FvParticleSystem[] ParticleSystems { get; private set; } = [];

    [NotCopied]
    public FvContactListener? ContactListener { get; set; }

    /// <summary>Every registered body by the index that names it in contacts and ray hits.</summary>
    public Dictionary<int, FvBody> allBodies { get; } = [];

    public nint GetPtr() => worldPtr;

    /// <summary>Registers a body under a new index; indices are never reused.</summary>
    public int AddBody(FvBody body)
    {
        allBodies[bodiesIndex] = body;
        return bodiesIndex++;
    }

    public void RemoveBody(int index) => allBodies.Remove(index);

    /// <summary>The registered body with an index, unless its object has been destroyed.</summary>
    public FvBody? FindBody(int index) => allBodies.TryGetValue(index, out var body) && body.IsAlive() ? body : null;

    /// <summary>Copies the pose of every moving body to its scene object.</summary>
    public void UpdateBody()
    {
        bodies.Clear();
        bodyPtrs.Clear();
        foreach (var body in allBodies.Values)
        {
            if (body.IsAlive() && body.shouldUpdate() && FvAPIBody.GetBodyActive(body.GetPtr()))
            {
                bodies.Add(body);
                bodyPtrs.Add(body.GetPtr());
            }
        }
        if (bodies is [])
        {
            return;
        }
        var poses = new ResultReader(FvAPIBody.GetAllBodyInfo(CollectionsMarshal.AsSpan(bodyPtrs), bodies.Count));
        foreach (var body in bodies)
        {
            body.FvmanUpdate(poses.Float(), poses.Float(), poses.Float());
        }
    }

    /// <summary>The scene's manager, for components that cannot work without one.</summary>
    internal static FvManager Find() =>
        FindObjectOfType<FvManager>() ?? throw new InvalidOperationException("The scene needs an FvManager.");

    internal FvParticleSystem SystemAt(int index) => ParticleSystems.ElementAtOrDefault(index)
        ?? throw new InvalidOperationException($"The scene has no particle system with the index {index}.");

    protected override void Awake()
    {
        DebugMessages &= Application.IsDevelopment || Application.IsDebugBuild;
        if (FindObjectsOfType<FvManager>().Length > 1)
        {
            EngineLog.Error("There is more than one VidovuVozAridoru in your scene. There can be only one!");
            return;
        }
        ContactListener = new FvContactListener(11, 6, 3);
        worldPtr = FvAPIWorld.CreateWorld(Gravity.X, Gravity.Y);
        Report($"World Created at: 0x{worldPtr:x}");
        if (UseContactListener)
        {
            ContactListener.Initialise(worldPtr);
        }
        CreateBodies();
        CreateJoints();
        CreateParticleSystems();
    }

    protected override void FixedUpdate()
    {
        if (worldPtr == 0)
        {
            return;
        }
        FvAPIWorld.StepWithParticleIterations(
            worldPtr, TimeStep, VelocityIterations, m_positionIterations, m_particleIterations);
        if (UseContactListener)
        {
            ContactListener?.Update();
        }
        UpdateBody();
    }

    protected override void OnDestroy()
    {
        FvAPIWorld.End(worldPtr);
        worldPtr = 0;
    }

    private void CreateBodies()
    {
        var placed = FindObjectsOfType<FvBody>();
        foreach (var body in placed.Where(body => body.SpawnOnPlay))
        {
            body.Initialise(this);
        }
        Report($"{placed.Length} Bodies created");
    }

    private void CreateJoints()
    {
        // Gears last: each takes two joints that already exist.
        foreach (var joint in FindObjectsOfType<FvJoint>().OrderBy(joint => joint is FvJointGear))
        {
            joint.Initialise(this);
        }
    }

    private void CreateParticleSystems()
    {
        ParticleSystems = FindObjectsOfType<FvParticleSystem>();
        foreach (var (index, system) in ParticleSystems.Index())
        {
            system.Initialise(worldPtr, DebugMessages, index);
        }
        if (ParticleSystems is not [var first, ..])
        {
            return;
        }
        if (OverrideParticleIterations)
        {
            m_particleIterations = ParticleIterationsOverride;
            return;
        }
        m_particleIterations =
            FvAPIParticleSystems.GetParticleIterations(Gravity.Magnitude, first.ParticleRadius, TimeStep);
        Report($"Recommended number of particle iterations is {m_particleIterations}");
    }

    private void Report(string message)
    {
        if (DebugMessages)
        {
            EngineLog.Info(message);
        }
    }
}
