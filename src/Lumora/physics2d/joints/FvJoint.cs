using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Connects the bodies of two objects; the manager creates it together with the world.</summary>
[LuaExport]
public abstract class FvJoint : FvThing
{
    public SceneObject? BodyA;
    public SceneObject? BodyB;

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool CollideConnected;

    private FvManager? manager;

    /// <summary>The name of the gizmo's icon.</summary>
    protected abstract string Icon { get; }

    protected nint PtrA => BodyA!.GetComponent<FvBody>()!.GetPtr();

    protected nint PtrB => BodyB!.GetComponent<FvBody>()!.GetPtr();

    protected Vector3 PositionA => BodyA!.Transform.Position;

    protected Vector3 PositionB => BodyB!.Transform.Position;

    /// <summary>This object's position as seen from body A.</summary>
    protected Vector2 AnchorA => Transform.Position - PositionA;

    /// <summary>This object's position as seen from body B.</summary>
    protected Vector2 AnchorB => Transform.Position - PositionB;

    private bool HasBodies => IsBody(BodyA) && IsBody(BodyB);

    public void Initialise(FvManager man)
    {
        if (!HasBodies)
        {
            EngineLog.Error("This Joint must be assigned 2 Bodies to connect in order to be created");
            return;
        }
        manager = man;
        Initialise2(man.GetPtr());
    }

    /// <summary>Deletes the joint, and destroys this component at the end of the frame.</summary>
    public override void Delete()
    {
        FvAPIJoint.DeleteJoint(manager?.GetPtr() ?? 0, ThingPtr);
        Destroy(this);
    }

    /// <summary>Creates the joint between two bodies that are known to be there.</summary>
    protected abstract void Initialise2(nint world);

    /// <summary>Draws how the joint runs between two bodies that are known to be there.</summary>
    protected virtual void DrawLinks()
    {
        Gizmos.DrawLine(PositionA, Transform.Position);
        Gizmos.DrawLine(Transform.Position, PositionB);
    }

    protected override void OnDrawGizmos()
    {
        if (Resources.Load(Icon) is null)
        {
            Resources.RegisterEmbedded(typeof(FvJoint).Assembly);
        }
        Gizmos.Color = FvColors.Joint;
        Gizmos.DrawIcon(Transform.Position, Icon);
        if (HasBodies)
        {
            DrawLinks();
        }
    }

    private static bool IsBody(SceneObject? candidate) =>
        candidate.IsAlive() && candidate.GetComponent<FvBody>() is not null;
}
