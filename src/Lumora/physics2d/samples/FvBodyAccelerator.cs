/*
 * Pushes touching bodies in each physics step while active, using the body and manager that Start
 * looked up.
 */
using Omnir;
using Omnir.Lua;

namespace Lumora.Modules.External.Fluvia;

/// <summary>Pushes the bodies that touch the body on its object towards the target.</summary>
[LuaExport]
[RequiresComponent(typeof(FvBody))]
public sealed class FvBodyAccelerator : FvAimer
{
    private FvManager? manager;

    public FvBody? bod { get; private set; }

    protected override void Start() => (bod, manager) = (GetComponent<FvBody>(), FvManager.Find());

    protected override void FixedUpdate()
    {
        if (!Active || bod is null)
        {
            return;
        }
        // Skips element 0, so body indices are read from element 1 on; an empty array would throw
        // here.
        foreach (var index in bod.GetContacts().AsSpan(1))
        {
            manager?.FindBody(index)?.ApplyForceToCentreOfBody(getdiff());
        }
    }
}
