using Fluvia;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Pushes the particles inside the fixture on its object towards the target.</summary>
[LuaExport]
public sealed class FvParticleAccelerator : FvAimer
{
    public int ParticleSystemImIn;

    /// <summary>The force on each particle for each unit of the way to the target.</summary>
    public float Strenght = 3;

    private FvParticleSystem? system;

    public nint shape { get; private set; }

    protected override void Start() =>
        (system, shape) = (FvManager.Find().SystemAt(ParticleSystemImIn), FvFixture.QueryShapeOf(this));

    protected override void FixedUpdate()
    {
        if (Active && system is not null)
        {
            var force = getdiff() * Strenght;
            var indices = system.GetParticlesInShape(shape, Transform);
            FvAPIParticles.ApplyForceToSelectedParticles(system.GetPtr(), indices, force.X, force.Y);
        }
    }

    protected override void OnDestroy() => FvAPIUtility.ReleaseShape(shape);
}
