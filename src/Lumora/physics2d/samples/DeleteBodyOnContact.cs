/*
 * Looks through the manager's fixture contacts on each fixed step and deletes the other body of
 * each contact that involves this object's own. Start must have found the body and the manager
 * first.
 */
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Deletes every body that touches the body on its object.</summary>
[LuaExport]
[RequiresComponent(typeof(FvBody))]
public sealed class DeleteBodyOnContact : Behaviour
{
    private FvManager? manager;

    public FvBody? bod { get; private set; }

    protected override void Start()
    {
        (bod, manager) = (GetComponent<FvBody>(), FvManager.Find());
        if (!manager.UseContactListener)
        {
            EngineLog.Error(
                "This body destroyer needs 'Use Contact Listener' in the FvManager component in this scene to be set "
                + "to reue in order to work");
        }
    }

    protected override void FixedUpdate()
    {
        // Without a contact list there is nothing to do, so a disabled listener is reported once
        // in Start and then passed over here.
        if (bod is not { Initialised: true } || manager?.ContactListener?.FixtureFixtureContacts is not { } contacts)
        {
            return;
        }
        foreach (var contact in contacts)
        {
            // This body may be on either side: if its index is 3, contacts (3, 7) and (7, 3) both
            // delete body 7.
            if (contact.BodyAIndex == bod.myIndex)
            {
                manager.FindBody(contact.BodyBIndex)?.Delete();
            }
            if (contact.BodyBIndex == bod.myIndex)
            {
                manager.FindBody(contact.BodyAIndex)?.Delete();
            }
        }
    }
}
