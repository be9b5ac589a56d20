using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>A rigid body, shaped by the fixtures on its object.</summary>
[LuaExport]
public sealed class FvBody : FvThing
{
    public FvBodyTypes BodyType;
    public float LinearDamping = 0.1f;
    public float AngularDamping = 0.1f;
    public bool AllowSleep = true;
    public bool FixedRotation;

    /// <summary>Keeps a fast body from passing through other moving bodies.</summary>
    public bool IsBullet;

    public float GravityScale = 1;

    /// <summary>Has the manager create the body together with the world.</summary>
    public bool SpawnOnPlay = true;

    private FvManager? manager;
    private Action<object>? listener;
    private int fixturesIndex;
    private float diff;

    /// <summary>The index that names the body in contacts and ray hits.</summary>
    public int myIndex { get; private set; }

    public bool Initialised { get; private set; }

    /// <summary>The object's local rotation about z when the body was created, in degrees.</summary>
    public float StartRotation { get; private set; }

    public Vector3 StartRotationInWorld { get; private set; }

    /// <summary>The body's fixtures by the index that names them in contacts and ray hits.</summary>
    public Dictionary<int, FvFixture> myFixtures { get; } = [];

    /// <summary>Creates the body where its object is, with the fixtures that the object has now.</summary>
    public void Initialise(FvManager man)
    {
        (StartRotation, StartRotationInWorld, diff) = (Transform.LocalEulerAngles.Z, Transform.EulerAngles, 0);
        manager = man;
        myIndex = man.AddBody(this);

        // The body starts unturned: the object's rotation and scale are built into the outlines.
        ThingPtr = FvAPIBody.CreateBody(
            man.GetPtr(), (int)BodyType, Transform.Position.X, Transform.Position.Y, 0, LinearDamping, AngularDamping,
            AllowSleep, FixedRotation, IsBullet, GravityScale, myIndex);
        foreach (var fixture in GetComponents<FvFixture>())
        {
            fixture.Initialise(this);
        }
        Initialised = true;
    }

    /// <summary>Whether the object is to follow the body.</summary>
    public bool shouldUpdate() => SceneObject.ActiveSelf && Initialised && BodyType != FvBodyTypes.Static;

    /// <summary>Moves the object to the body's pose; the angle is in radians.</summary>
    public void FvmanUpdate(float x, float y, float ang)
    {
        diff = ang * Maths.RadiansToDegrees;
        Transform.Position = new Vector3(x, y, Transform.Position.Z);
        Transform.LocalEulerAngles = new Vector3(0, 0, diff + StartRotation);
    }

    /// <summary>The degrees that the body has turned since it was created.</summary>
    public float GetDiff() => diff;

    /// <summary>A count, then the indices of the bodies that touch this one.</summary>
    public int[] GetContacts() => ResultReader.CountedInts(FvAPIBody.GetBodyContacts(ThingPtr));

    public void ApplyForceToCentreOfBody(Vector2 force) =>
        FvAPIBody.ApplyForceToCentreOfBody(ThingPtr, force.X, force.Y);

    public void ApplyAngularImpulseToBody(float impulse, bool awake) =>
        FvAPIBody.ApplyAngularImpulseToBody(ThingPtr, impulse, awake);

    public void ApplyForceToBody(Vector2 force, Vector2 position, bool wake) =>
        FvAPIBody.ApplyForceToBody(ThingPtr, force.X, force.Y, position.X, position.Y, wake);

    /// <summary>Places the body, turned by the rotation's z in degrees; a moving body's object follows.</summary>
    public void SetBodyTransform(Vector3 position, Vector3 rotation) =>
        FvAPIBody.SetBodyTransform(ThingPtr, position.X, position.Y, rotation.Z * Maths.DegreesToRadians);

    /// <summary>Sets the one handler that gets each <see cref="FvContactFixFix"/> of this body, every step.</summary>
    public void RegisterHandler(Action<object>? callback) => listener = callback;

    /// <summary>Removes the handler, whichever callback is given.</summary>
    public void UnRegisterHandler(Action<object>? callback = null) => listener = null;

    /// <summary>Calls the handler; its failure is logged, so that the step goes on.</summary>
    public void InvokeHandle(FvContactFixFix contact)
    {
        if (listener is not null)
        {
            EngineLog.Guard<object>(listener, contact);
        }
    }

    public int AddFixture(FvFixture fixture)
    {
        myFixtures[fixturesIndex] = fixture;
        return fixturesIndex++;
    }

    public void RemoveFixture(int index) => myFixtures.Remove(index);

    /// <summary>Deletes the body and destroys its object at once.</summary>
    public override void Delete()
    {
        DeleteBody();
        DestroyImmediate(IsDestroyed ? null : SceneObject);
    }

    /// <summary>Deletes the body with its fixtures and joints, and leaves the object.</summary>
    public void DeleteBody()
    {
        manager?.RemoveBody(myIndex);
        FvAPIBody.DeleteBody(manager?.GetPtr() ?? 0, ThingPtr);
    }

    /// <summary>The colour of the body's gizmos, which shows its type and whether it sleeps.</summary>
    public Color GetColor()
    {
        var (awake, asleep, inactive) = BodyType switch
        {
            FvBodyTypes.Static => (FvColors.StaticAwake, FvColors.StaticAsleep, FvColors.StaticInactive),
            FvBodyTypes.Dynamic => (FvColors.DynamicAwake, FvColors.DynamicAsleep, FvColors.DynamicInActive),
            FvBodyTypes.Kinematic => (FvColors.KinematicAwake, FvColors.KinematicAsleep, FvColors.KinematicInActive),
            _ => (Color.White, Color.White, Color.White),
        };
        return !Initialised ? awake
            : !FvAPIBody.GetBodyActive(ThingPtr) ? inactive
            : FvAPIBody.GetBodyAwake(ThingPtr) ? awake : asleep;
    }

    protected override void FixedUpdate()
    {
        if (FixedRotation && Initialised)
        {
            Transform.EulerAngles = StartRotationInWorld;
        }
    }

    protected override void OnDestroy() => listener = null;
}
