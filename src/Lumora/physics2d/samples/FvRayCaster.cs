/*
 * Asks the physics library what lies between two scene objects and unpacks its flat reply into
 * typed hits, looking up the manager on the first cast and keeping it.
 */
using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Casts a ray from one object to another.</summary>
[LuaExport]
public sealed class FvRayCaster : Behaviour
{
    public bool QueryParticleSystem = true;
    public FvRaycastModes Mode = FvRaycastModes.HitEverything;
    public SceneObject? StartPoint;
    public SceneObject? EndPoint;

    private FvManager? manager;

    /// <summary>The fixtures that are hit, then the particles, each nearest first; none without both ends.</summary>
    public FvRayCastHit[] RaycastWorld()
    {
        if (!StartPoint.IsAlive() || !EndPoint.IsAlive())
        {
            return [];
        }
        manager ??= FvManager.Find();
        var (from, to) = (StartPoint.Transform.Position, EndPoint.Transform.Position);
        var reader = new ResultReader(
            FvAPIRaycast.RaycastWorld(manager.GetPtr(), from.X, from.Y, to.X, to.Y, (int)Mode, QueryParticleSystem));
        // Two counts lead the reply, fixtures before particles: with 2 and 3, five hits follow,
        // and only i = 0 and 1 are fixtures.
        var fixtureHits = reader.Int();
        var hits = new FvRayCastHit[fixtureHits + reader.Int()];
        for (var i = 0; i < hits.Length; i++)
        {
            var type = i < fixtureHits ? FvRayCastHitType.FvFixture : FvRayCastHitType.FvParticle;
            var (parent, index) = (reader.Int(), reader.Int());
            // Arguments are evaluated left to right and each read moves the reader on, so the
            // order must stay position, normal, fraction, after parent and index.
            hits[i] = new(type, parent, reader.Vector(), reader.Vector(), index, reader.Float());
        }
        return hits;
    }

    protected override void OnDrawGizmos()
    {
        if (StartPoint.IsAlive() && EndPoint.IsAlive())
        {
            Gizmos.DrawLine(StartPoint.Transform.Position, EndPoint.Transform.Position, FvColors.Raycast);
        }
    }
}
