/*
 * Runs a 2D physics step in the Physics phase, keeping one solver object for each registered
 * rigidbody and collider. While at least one rigidbody is registered, a step copies component
 * state into the solver, advances it by the fixed time step, gathers the touching pairs, then
 * copies the bodies' results back. Contacts go into a tracker, whose announcement reaches trigger
 * or collision handlers through Tell. Layer and body rules sit in MayTouch, which both the
 * solver's callback and the contact gathering consult.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Omnir;

/// <summary>
/// Steps the 2D bodies. The components are the truth: each step copies them into the solver and the result back, so
/// they can be changed at any time. A scene without a rigid body never starts the solver.
/// </summary>
internal sealed class World2D : EngineSystem
{
    /// <summary>
    /// A value stays null from registration until the next step builds its solver object, so
    /// removal has to cope with null.
    /// </summary>
    private readonly OrderedDictionary<Rigidbody2D, SolverBody?> bodies = [];
    private readonly OrderedDictionary<Collider2D, SolverShape?> shapes = [];
    private readonly ContactTracker<Collider2D> contacts = new(Tell);
    private World? solver;

    public World2D() => Engine.Current.On(FramePhase.Physics, Step);

    public static World2D Current => Engine.Current.GetSystem<World2D>();

    /// <summary>
    /// Handed to the bodies in each step, so a change counts from the next one.
    /// </summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public IEnumerable<Collider2D> Colliders => shapes.Keys;

    public void Add(Rigidbody2D body) => bodies.Add(body, null);

    public void Add(Collider2D collider) => shapes.Add(collider, null);

    public void Remove(Rigidbody2D body)
    {
        bodies.Remove(body, out var solverBody);
        solverBody?.Remove();
    }

    public void Remove(Collider2D collider)
    {
        shapes.Remove(collider, out var shape);
        shape?.Remove();
    }

    private static void Tell(ContactPhase phase, Collider2D own, Collider2D other, ContactPoint point)
    {
        var bodyOwner = own.OrNull()?.AttachedRigidbody?.Owner;
        // The collider's object hears first, then its rigidbody's object if that is another one.
        // When both are the same, the second entry is null and Call does nothing, so nobody hears
        // twice.
        foreach (var target in (ReadOnlySpan<SceneObject?>)[own.Owner, bodyOwner == own.Owner ? null : bodyOwner])
        {
            if (own.IsTrigger || other.IsTrigger)
            {
                Handlers<ITrigger2DHandler>.Call(
                    target, (phase, other), static (handler, e) => handler.OnTrigger2D(e.phase, e.other));
            }
            else
            {
                var collision = new Collision2D(other, point.Position, point.Normal, point.RelativeVelocity);
                Handlers<ICollision2DHandler>.Call(
                    target, (phase, collision), static (handler, e) => handler.OnCollision2D(e.phase, e.collision));
            }
        }
    }

    /// <summary>
    /// Ignored layers never touch. Otherwise one trigger or one dynamic body is enough, so two
    /// solid, non-dynamic bodies pass unreported.
    /// </summary>
    private static bool MayTouch(Contact contact)
    {
        var (a, b) = ((SolverShape)contact.FixtureA.Tag, (SolverShape)contact.FixtureB.Tag);
        return !Physics2D.GetIgnoreLayerCollision(a.Collider.Owner.Layer, b.Collider.Owner.Layer)
            && (a.Collider.IsTrigger || b.Collider.IsTrigger || a.Body.IsDynamic || b.Body.IsDynamic);
    }

    private static World CreateSolver()
    {
        // The solver's own gravity is zero because CopyIn hands Gravity to each body instead.
        var world = new World(default(nkast.Aether.Physics2D.Common.Vector2));
        world.ContactManager.PreSolve += static (Contact contact, ref nkast.Aether.Physics2D.Collision.Manifold _) =>
            contact.Enabled = MayTouch(contact);
        return world;
    }

    private void Step()
    {
        if (bodies.Count > 0)
        {
            solver ??= CreateSolver();
            CopyIn(solver);
            solver.Step(Time.FixedDeltaTime);
            CollectContacts(solver);
            foreach (var (_, body) in bodies)
            {
                body!.CopyOut();
            }
        }
        contacts.Announce();
    }

    /// <summary>
    /// Bodies must be built before shapes: a null entry would look like a collider without a
    /// rigidbody and get a separate body.
    /// </summary>
    private void CopyIn(World world)
    {
        for (var index = 0; index < bodies.Count; index++)
        {
            var (rigidbody, body) = bodies.GetAt(index);
            bodies.SetAt(index, body ?? new SolverBody(world, rigidbody.Owner, rigidbody));
        }
        for (var index = 0; index < shapes.Count; index++)
        {
            var (collider, shape) = shapes.GetAt(index);
            // The indexer throws if the attached rigidbody is not registered here.
            var body = collider.AttachedRigidbody is { } rigidbody ? bodies[rigidbody] : null;
            // True both for a collider that has no shape yet and for one whose shape no longer
            // fits its body.
            if (shape?.Fits(body) != true)
            {
                shape?.Remove();
                shapes.SetAt(
                    index, shape = new SolverShape(collider, body ?? new SolverBody(world, collider.Owner, null)));
            }
            shape.CopyIn();
        }

        // Last, because new shapes reset a body's mass.
        foreach (var (_, body) in bodies)
        {
            body!.CopyIn(Gravity);
        }
    }

    private void CollectContacts(World world)
    {
        // The list is a ring whose head holds no contact, so the walk ends on returning to it.
        for (var contact = world.ContactList.Next; contact != world.ContactList; contact = contact.Next)
        {
            // A contact can exist before its shapes meet, and disabling one in PreSolve does not
            // remove it, so both are checked.
            if (contact.IsTouching && MayTouch(contact))
            {
                var (a, b) = ((SolverShape)contact.FixtureA.Tag, (SolverShape)contact.FixtureB.Tag);
                contact.GetWorldManifold(out var normal, out var points);
                // The solver's normal runs from A to B; negated, it points away from b. Velocities
                // date from before the step, since solving has already changed them: a falling at
                // (0, -5) onto a resting b gives (0, 5).
                contacts.Add(a.Collider, b.Collider, new ContactPoint(
                    new Vector3(points[0].X, points[0].Y),
                    new Vector3(-normal.X, -normal.Y),
                    b.Body.VelocityBeforeStep - a.Body.VelocityBeforeStep));
            }
        }
    }
}
