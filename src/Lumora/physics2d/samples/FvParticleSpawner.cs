using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>
/// Pours a particle group, or one particle of it, again and again; the way to the target is the velocity.
/// </summary>
[LuaExport]
public sealed class FvParticleSpawner : FvSpawner
{
    public bool SpawnOnlyOneParticle;

    /// <summary>What to pour; the group on this object when not set.</summary>
    public FvParticleGroup? pg;

    /// <summary>Joins each new group to the one before.</summary>
    public bool JoinGroups;

    private nint lastgroup;

    protected override Color GizmoColor => pg?._Color ?? _Color;

    protected override void Start2() => pg ??= GetComponent<FvParticleGroup>()
        ?? throw new InvalidOperationException($"The spawner \"{Name}\" needs a particle group to pour.");

    protected override void DoSpawn()
    {
        if (!pg.IsAlive())
        {
            return;
        }
        var (system, velocity) = (Manager.SystemAt(pg.ParticleSystemImIn), getdiff());
        if (SpawnOnlyOneParticle)
        {
            var (r, g, b, a) = pg.Channels;
            FvAPIParticles.CreateParticleInSystem(
                system.GetPtr(), pg.getPartNum(), Transform.Position.X, Transform.Position.Y, velocity.X, velocity.Y,
                r, g, b, a, pg.LifeTime);
            return;
        }
        pg.LinearVelocity = velocity;
        pg.Initialise(system);
        if (JoinGroups)
        {
            FvAPIParticleGroups.JoinParticleGroups(system.GetPtr(), lastgroup, pg.GetPtr());
            lastgroup = pg.GetPtr();
        }
    }
}
