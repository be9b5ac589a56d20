using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A region that is filled with particles of one material, colour and kind.</summary>
[LuaExport]
public abstract class FvParticleGroup : FvCorporeal
{
    /// <summary>Plain water when not set.</summary>
    public FvParticleMaterial? ParticlesMaterial;

    public FvParticleGroupMaterial? GroupMaterial;
    public Color _Color = FvColors.DefaultParticleCol;

    /// <summary>The index of the system to fill.</summary>
    public int ParticleSystemImIn;

    /// <summary>From 0 to 1: how firmly spring and elastic particles hold together.</summary>
    public float Strenght = 1;

    /// <summary>In radians a second.</summary>
    public float AngularVelocity;

    public Vector2 LinearVelocity;

    /// <summary>In seconds; zero for ever.</summary>
    public float LifeTime;

    /// <summary>The distance between particles; zero for that of liquid at rest.</summary>
    public float Stride;

    /// <summary>Has the system fill the region when it is created.</summary>
    public bool SpawnOnPlay = true;

    /// <summary>An <see cref="FvParticleType"/>, or any number that a drawer selects by.</summary>
    public int UserData;

    /// <summary>The system that was last filled.</summary>
    public FvParticleSystem? sys { get; private set; }

    /// <summary>The colour as the library takes it.</summary>
    internal (int R, int G, int B, int A) Channels =>
        ((int)(_Color.R * 255), (int)(_Color.G * 255), (int)(_Color.B * 255), (int)(_Color.A * 255));

    /// <summary>Defines the region in world space, or its first piece; the caller releases the shape.</summary>
    public abstract nint GetShape();

    /// <summary>Fills the region. Each call makes a new group, which the component stands for from then on.</summary>
    public void Initialise(FvParticleSystem s)
    {
        (sys, SubPtrs) = (s, null);
        var shape = GetShape();
        ThingPtr = Create(shape);
        FvAPIUtility.ReleaseShape(shape);

        // A sliver of a split polygon may hold no particle, and then there is no group to stand for the rest.
        ThingPtr = ThingPtr == 0 ? SubPtrs?.Find(piece => piece != 0) ?? 0 : ThingPtr;
        if (ParticlesMaterial is { elastic: true } or { spring: true })
        {
            SubPtrs?.ForEach(piece => FvAPIParticleGroups.JoinParticleGroups(s.GetPtr(), ThingPtr, piece));
        }
    }

    /// <summary>The particle flags as the library takes them.</summary>
    public int getPartNum() => ParticlesMaterial?.GetInt() ?? 0;

    /// <summary>The group flags as the library takes them.</summary>
    public int getGroupNum() => GroupMaterial?.GetInt() ?? 0;

    public override void InitialiseWithShape(nint shape) => (SubPtrs ??= []).Add(Create(shape));

    /// <summary>Removes the particles of every piece, and destroys this component at the end of the frame.</summary>
    public override void Delete()
    {
        FvAPIParticleGroups.DeleteParticlesInGroup(ThingPtr);
        SubPtrs?.ForEach(FvAPIParticleGroups.DeleteParticlesInGroup);
        Destroy(this);
    }

    public Vector2 GetPosition() => new ResultReader(FvAPIParticleGroups.GetParticleGroupPosition(ThingPtr)).Vector();

    public Vector2 GetVelocity() => new ResultReader(FvAPIParticleGroups.GetParticleGroupVelocity(ThingPtr)).Vector();

    /// <summary>The colour of the gizmo.</summary>
    public Color GetColors() => FvColors.ParticleGroup;

    public override void LogComplex() => EngineLog.Error(
        "Particle Group # ? is complex! ie. has self intersecting edges. Creating default shape instead");

    private nint Create(nint shape)
    {
        var (r, g, b, a) = Channels;
        return FvAPIParticleGroups.CreateParticleGroup(
            sys?.GetPtr() ?? 0, getPartNum(), getGroupNum(), 0, Strenght, AngularVelocity, LinearVelocity.X,
            LinearVelocity.Y, shape, r, g, b, a, Stride, LifeTime, UserData);
    }
}
