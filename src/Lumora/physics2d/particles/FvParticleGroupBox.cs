/*
 * Keeps a box outline in step with Size and Rotation, for both the gizmo and the particle shape.
 * GetShape and OnDrawGizmos each call FollowSettings first, so neither uses stale points.
 */
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A rectangle of particles.</summary>
[LuaExport]
public sealed class FvParticleGroupBox : FvParticleGroup
{
    public Vector2 Size = new(0.5f, 0.5f);
    public float Rotation;

    // The settings that the outline was last brought in line with.
    public float LastRotation;
    public Vector2 LastSize;

    public override nint GetShape()
    {
        FollowSettings();
        PointsCopy = Place(pointsList, Vector3.Zero);
        return FvShapeTools.Initialise(PointsCopy);
    }

    protected override void OnDrawGizmos()
    {
        FollowSettings();
        DrawOutline(GetColors());
    }

    private void FollowSettings()
    {
        // Rebuilt points are unturned, so LastRotation returns to 0 and FollowRotation then sees
        // the whole Rotation as new.
        if (LacksOutline || Differs(Size, LastSize))
        {
            (pointsList, LastSize, LastRotation) = (FvShapeTools.MakeBoxPoints(Size), Size, 0);
        }
        FollowRotation(Rotation, ref LastRotation, Vector2.Zero);
    }
}
