using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Lets body B slide along an axis of body A, without turning.</summary>
[LuaExport]
public sealed class FvJointPrismatic : FvJoint
{
    public bool HasMotor;
    public float MaxMotorForce = 500;
    public float MotorSpeed = 1.5f;
    public bool HasLimits;
    public float LowerLimit = -1;
    public float UpperLimit = 1;

    /// <summary>The axis, which is turned by the object's rotation when the joint is created.</summary>
    public Vector2 Translation = new(2, 2);

    /// <summary>One end of the rail when the joint was created, before the axis was turned.</summary>
    public Vector3 Back { get; private set; }

    /// <summary>The other end of the rail.</summary>
    public Vector3 Forward { get; private set; }

    public Vector3 BodyAStartPos { get; private set; }

    protected override string Icon => "Fluvia/Icon_prismatic";

    protected override void Initialise2(nint world)
    {
        BodyAStartPos = PositionA;
        Back = Transform.Position + (Vector3)(HasLimits ? Translation.Normalized * LowerLimit : -Translation);
        Forward = Transform.Position + (Vector3)(HasLimits ? Translation.Normalized * UpperLimit : Translation);
        Translation = FvShapeTools.RotatePoint(Translation, Transform.EulerAngles.Z, Vector3.Zero);

        ThingPtr = FvAPIJoint.CreatePrismaticJoint(
            world, PtrA, PtrB, AnchorA.X, AnchorA.Y, AnchorB.X, AnchorB.Y, Translation.X, Translation.Y,
            CollideConnected);
        if (HasMotor)
        {
            FvAPIJoint.EnablePrismaticJointMotor(ThingPtr, true);
            FvAPIJoint.SetPrismaticJointMaxMotorForce(ThingPtr, MaxMotorForce);
            FvAPIJoint.SetPrismaticJointMotorSpeed(ThingPtr, MotorSpeed);
        }
        if (HasLimits)
        {
            FvAPIJoint.EnablePrismaticJointLimits(ThingPtr, true);
            FvAPIJoint.SetPrismaticJointLimits(ThingPtr, LowerLimit, UpperLimit);
        }
    }

    protected override void DrawLinks()
    {
        base.DrawLinks();
        var (moved, angle, centre) = (PositionA - BodyAStartPos, Transform.EulerAngles.Z, Transform.Position);
        Gizmos.DrawLine(
            FvShapeTools.RotatePoint(Back, angle, centre) + moved,
            FvShapeTools.RotatePoint(Forward, angle, centre) + moved);
    }
}
