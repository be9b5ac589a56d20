using nkast.Aether.Physics2D.Dynamics;

namespace Fluvia;

/// <summary>Creates, pushes, reads and deletes rigid bodies.</summary>
public static class FvAPIBody
{
    private static readonly BodyType[] Types = [BodyType.Static, BodyType.Dynamic, BodyType.Kinematic];
    [ThreadStatic]
    private static List<int>? touching;

    /// <summary>Creates a body that is static (type 0), dynamic (1) or kinematic (2).</summary>
    public static nint CreateBody(
        nint world, int type, float x, float y, float angle, float linearDamping, float angularDamping,
        bool allowSleep, bool fixedRotation, bool bullet, float gravityScale, int userData)
    {
        if (Handles.Find<PhysicsWorld>(world) is not { } found || (uint)type >= Types.Length
            || !Numbers.AreUsable(x, y, angle, linearDamping, angularDamping, gravityScale))
        {
            return 0;
        }
        var body = new Body
        {
            Position = new(x, y),
            Rotation = angle,
            BodyType = Types[type],
            LinearDamping = MathF.Max(linearDamping, 0),
            AngularDamping = MathF.Max(angularDamping, 0),
            SleepingAllowed = allowSleep,
            FixedRotation = fixedRotation,
            IsBullet = bullet,
        };
        return found.AddBody(body, gravityScale, userData).Handle;
    }

    /// <summary>Deletes a body with its fixtures and joints.</summary>
    public static void DeleteBody(nint world, nint body)
    {
        if (Handles.Find<RigidBody>(body) is { } found)
        {
            Handles.Find<PhysicsWorld>(world)?.RemoveBody(found);
        }
    }

    /// <summary>Floats, without a count: x, y and angle for each body given; zeros for a stale one.</summary>
    public static nint GetAllBodyInfo(ReadOnlySpan<nint> bodyArray, int numbodies)
    {
        ResultBuffer<float>.Begin();
        for (var i = 0; i < numbodies; i++)
        {
            var body = i < bodyArray.Length ? Handles.Find<RigidBody>(bodyArray[i])?.Body : null;
            ResultBuffer<float>.Append(body?.Position.X ?? 0, body?.Position.Y ?? 0, body?.Rotation ?? 0);
        }
        return ResultBuffer<float>.Address;
    }

    /// <summary>Ints: a count, then the user data of each body that touches this one.</summary>
    public static nint GetBodyContacts(nint body)
    {
        var found = touching ??= [];
        found.Clear();
        for (var edge = Handles.Find<RigidBody>(body)?.Body.ContactList; edge is not null; edge = edge.Next)
        {
            var other = RigidBody.Of(edge.Other).UserData;
            if (edge.Contact.IsTouching && !found.Contains(other))
            {
                found.Add(other);
            }
        }
        ResultBuffer<int>.Begin(found.Count);
        found.CopyTo(ResultBuffer<int>.Extend(found.Count));
        return ResultBuffer<int>.Address;
    }

    public static bool GetBodyActive(nint body) => Handles.Find<RigidBody>(body) is { Body.Enabled: true };

    public static bool GetBodyAwake(nint body) => Handles.Find<RigidBody>(body) is { Body.Awake: true };

    public static int GetBodyFixturesCount(nint body) => Handles.Find<RigidBody>(body)?.Fixtures.Count ?? 0;

    /// <summary>Handles, without a count: the body's fixtures, oldest first.</summary>
    public static nint GetBodyFixtures(nint body) => ResultBuffer<nint>.Of(GetBodyFixturesList(body));

    /// <summary>The handles of the body's fixtures, as an array that the caller owns.</summary>
    public static nint[] GetBodyFixturesList(nint body) =>
        [.. Handles.Find<RigidBody>(body)?.Fixtures.Select(fixture => fixture.Handle) ?? []];

    public static void SetBodyTransform(nint body, float x, float y, float angle)
    {
        if (Handles.Find<RigidBody>(body) is { } found && Numbers.AreUsable(x, y, angle))
        {
            found.WakeNeighbours();
            found.Body.SetTransform(new AetherVector(x, y), angle);
            found.Body.Awake = true;
        }
    }

    /// <summary>Pushes the centre of mass throughout the next step, waking the body.</summary>
    public static void ApplyForceToCentreOfBody(nint body, float forceX, float forceY)
    {
        var found = Pushed(body, wake: true, forceX, forceY);
        found?.AddForce(new(forceX, forceY), found.Body.WorldCenter.ToVector());
    }

    /// <summary>Pushes at a world point throughout the next step.</summary>
    public static void ApplyForceToBody(nint body, float forceX, float forceY, float x, float y, bool wake) =>
        Pushed(body, wake, forceX, forceY, x, y)?.AddForce(new(forceX, forceY), new(x, y));

    public static void ApplyLinearImpulseToBody(
        nint body, float impulseX, float impulseY, float x, float y, bool wake) =>
        Pushed(body, wake, impulseX, impulseY, x, y)?.ApplyImpulse(new(impulseX, impulseY), new(x, y));

    public static void ApplyAngularImpulseToBody(nint body, float impulse, bool wake) =>
        Pushed(body, wake, impulse)?.Body.ApplyAngularImpulse(impulse);

    private static RigidBody? Pushed(nint body, bool wake, params ReadOnlySpan<float> values) =>
        Handles.Find<RigidBody>(body) is { } found && Numbers.AreUsable(values) && found.AcceptsPush(wake)
            ? found
            : null;
}
