using Fluvia;
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Keeps the contacts of the latest step, and hands those between fixtures to the bodies' handlers.</summary>
/// <param name="ff">The floats in a record of two fixtures.</param>
/// <param name="pf">The floats in a record of a particle and a fixture.</param>
/// <param name="pp">The floats in a record of two particles.</param>
[LuaExport]
public sealed class FvContactListener(int ff, int pf, int pp)
{
    private FvManager? manager;

    public nint ContactListenerPtr { get; private set; }

    /// <summary>Null, like the other two lists, until the listener has been updated.</summary>
    public FvContactFixFix[]? FixtureFixtureContacts { get; private set; }

    /// <summary>Only of particles whose material has <c>fixtureContactListener</c>.</summary>
    public FvContactPartFix[]? ParticleFixtureContacts { get; private set; }

    /// <summary>Only of particles whose material has <c>particleContactListener</c>.</summary>
    public FvContactPartPart[]? ParticleParticleContacts { get; private set; }

    public static bool floattoBool(float input) => input == 1;

    public nint GetPtr() => ContactListenerPtr;

    public void Initialise(nint worldptr)
    {
        ContactListenerPtr = FvAPIContacts.SetContactListener(worldptr);
        manager = EngineObject.FindObjectOfType<FvManager>();
    }

    /// <summary>Reads the step's contacts and calls the handlers, which may delete bodies.</summary>
    public void Update()
    {
        // Everything is read before any handler runs: a handler's own calls reuse the library's buffer.
        var reader = new ResultReader(FvAPIContacts.UpdateContactListener(ContactListenerPtr));
        var (fixtures, particles, pairs) = (reader.Int(), reader.Int(), reader.Int());
        FixtureFixtureContacts = fixtures == 0 ? [] : ReadFixtureContacts(ref reader, fixtures);
        ParticleFixtureContacts = particles == 0 ? [] : ReadParticleContacts(ref reader, particles);
        ParticleParticleContacts = pairs == 0 ? [] : ReadPairs(ref reader, pairs);

        foreach (var contact in FixtureFixtureContacts)
        {
            manager?.FindBody(contact.BodyAIndex)?.InvokeHandle(contact);
            manager?.FindBody(contact.BodyBIndex)?.InvokeHandle(contact);
        }
    }

    private FvContactFixFix[] ReadFixtureContacts(ref ResultReader reader, int count)
    {
        var contacts = new FvContactFixFix[count];
        foreach (ref var contact in contacts.AsSpan())
        {
            var record = reader.Record(ff);
            var (bodyA, bodyB, fixtureA, fixtureB) = (record.Int(), record.Int(), record.Int(), record.Int());
            contact = new(
                bodyA, fixtureA, bodyB, fixtureB, record.Vector(), record.Vector(), record.Vector(),
                floattoBool(record.Float()));
        }
        return contacts;
    }

    private FvContactPartFix[] ReadParticleContacts(ref ResultReader reader, int count)
    {
        var contacts = new FvContactPartFix[count];
        foreach (ref var contact in contacts.AsSpan())
        {
            var record = reader.Record(pf);
            contact = new(record.Int(), record.Int(), record.Int(), record.Int(), record.Vector());
        }
        return contacts;
    }

    private FvContactPartPart[] ReadPairs(ref ResultReader reader, int count)
    {
        var contacts = new FvContactPartPart[count];
        foreach (ref var contact in contacts.AsSpan())
        {
            var record = reader.Record(pp);
            contact = new(record.Int(), record.Int(), record.Int());
        }
        return contacts;
    }
}
