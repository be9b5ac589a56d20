/*
 * Gathers the contacts of one world and writes them as a single float result. The constructor
 * subscribes to Aether's end-of-contact event, so partings are collected while the world steps,
 * and PhysicsWorld.Step calls BeginStep first to drop those of the step before. Touching fixtures
 * and particle contacts are instead looked up when Report runs. Report leaves the collected
 * partings in place, so it can run again before the next step.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Result = Fluvia.ResultBuffer<float>;

namespace Fluvia;

/// <summary>Reports the contacts of a world's latest step.</summary>
internal sealed class ContactListener
{
    private readonly PhysicsWorld world;

    // Without these, a bounce that begins and ends within one step would go unreported.
    private readonly List<(BodyFixture A, BodyFixture B)> parted = [];

    public ContactListener(PhysicsWorld world)
    {
        this.world = world;
        Handle = world.Objects.Add(this);
        world.Rigid.ContactManager.EndContact += OnParted;
    }

    public nint Handle { get; }

    public void BeginStep() => parted.Clear();

    /// <summary>Writes the three counts and the three kinds of record to the result buffer.</summary>
    public nint Report()
    {
        // The counts are known only after the records are appended, so three zeros hold their
        // places and Set fills them in. The order of these calls is the order of the records.
        Result.Begin(0, 0, 0);
        Result.Set(0, AppendFixtureContacts());
        Result.Set(1, AppendParticleFixtureContacts());
        Result.Set(2, AppendParticlePairs());
        return Result.Address;
    }

    private void OnParted(Contact contact)
    {
        // Outside a step, a contact ends because a fixture is being deleted.
        if (world.Rigid.IsLocked)
        {
            parted.Add((BodyFixture.Of(contact.FixtureA), BodyFixture.Of(contact.FixtureB)));
        }
    }

    private int AppendFixtureContacts()
    {
        foreach (var (a, b) in parted)
        {
            // A parting has no points or normal left to give; its closing 0 tells it from a
            // touching contact, which ends in 1. Both kinds take 11 floats.
            Result.Append(a.Owner.UserData, b.Owner.UserData, a.UserData, b.UserData, 0, 0, 0, 0, 0, 0, 0);
        }
        var count = parted.Count;
        // The list is a ring whose head is no contact itself, so an empty one ends at once.
        var head = world.Rigid.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            // Aether also keeps contacts for fixtures whose bounding boxes merely overlap.
            if (contact.IsTouching)
            {
                AppendTouching(contact);
                count++;
            }
        }
        return count;
    }

    private static void AppendTouching(Contact contact)
    {
        var (a, b) = (BodyFixture.Of(contact.FixtureA), BodyFixture.Of(contact.FixtureB));
        contact.GetWorldManifold(out var normal, out var points);
        // With a single contact point the second repeats the first, which keeps the record's
        // length fixed.
        var (first, second) = (points[0], points[contact.Manifold.PointCount > 1 ? 1 : 0]);
        Result.Append(a.Owner.UserData, b.Owner.UserData, a.UserData, b.UserData);
        Result.Append(first.X, first.Y, second.X, second.Y, normal.X, normal.Y, 1);
    }

    private int AppendParticleFixtureContacts()
    {
        const ParticleFlags Wanted = ParticleFlags.FixtureContactListener;
        var count = 0;
        foreach (var system in world.Systems)
        {
            // The search is skipped unless some particle has the flag; it also returns contacts of
            // particles without it, hence the check inside.
            foreach (var contact in system.Particles.Any(Wanted) ? system.FindBodyContacts() : [])
            {
                if (system.Particles.Has(contact.Particle, Wanted))
                {
                    var (fixture, normal) = (contact.Fixture, contact.Normal);
                    Result.Append(system.Index, contact.Particle, fixture.Owner.UserData, fixture.UserData);
                    Result.Append(normal.X, normal.Y);
                    count++;
                }
            }
        }
        return count;
    }

    private int AppendParticlePairs()
    {
        var count = 0;
        foreach (var system in world.Systems)
        {
            foreach (var pair in system.FindTouchingPairs(ParticleFlags.ParticleContactListener))
            {
                Result.Append(system.Index, pair.A, pair.B);
                count++;
            }
        }
        return count;
    }
}
